using Nightlatch.Game.Common;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>Where a forward drive ends: at the shut garage door, or at the brick wall, which gives at the third blow.</summary>
public sealed class carFrontSensor : Component
{
    private const float DazedSeconds = 1;
    private const float BrickSpeed = 11;

    /// <summary>Where this sensor goes when the door is out of the way.</summary>
    public SceneObject wallPlace;
    public SceneObject brickWallStart;
    public BrickWall brickWallBroken;

    /// <summary>The cracks and the dust of each blow that the wall withstands.</summary>
    public SceneObject[] damage;

    /// <summary>The figure at the wheel, who lifts the fog, and the camera in the lane.</summary>
    public SceneObject[] escapeView;
    public Cameo hagwen;
    public AudioClip crashSound;
    public AudioClip crashSoundPort;

    [FromScene]
    public checkTheCar gameController;

    [FromScene]
    public CheckExitDoor exits;

    private bool textShown;

    public bool garagedoorOpen { get; private set; }

    /// <summary>Blows that the wall has taken.</summary>
    public int hitGaragedoorCounter { get; private set; }

    public bool WallWillGive => hitGaragedoorCounter == damage.Length;

    public void DoorOpened()
    {
        garagedoorOpen = true;
        Owner.Position = wallPlace.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(checkTheCar.Tag) || !gameController.carMoving || !gameController.forwardOK)
            return;
        gameController.forwardOK = false;
        if (WallWillGive)
            BreakThrough();
        else
            Run(Rebound());
    }

    private IEnumerator<Wait> Rebound()
    {
        if (garagedoorOpen)
            damage[hitGaragedoorCounter++].Active = true;
        gameController.Crash("HeadForward", garagedoorOpen ? crashSound : crashSoundPort);
        yield return Wait.Seconds(DazedSeconds);
        gameController.OfferControls();
        if (garagedoorOpen || textShown)
            yield break;
        textShown = true;
        gameController.inventory.Tell(NeedTexts.shouldOpenDoorFirstText);
    }

    private void BreakThrough()
    {
        exits.BeginGetaway();
        (brickWallStart.Active, brickWallBroken.Owner.Active) = (false, true);
        brickWallBroken.Collapse();
        foreach (var piece in brickWallBroken.pieces)
            piece.Velocity =
                new Vector3(Random.Range(-0.4f, 0.4f), Random.Range(0.1f, 0.5f), Random.Range(0.3f, 1.2f)) * BrickSpeed;
        gameController.audio.PlayOneShot(crashSound);
        hagwen.Appear();
        foreach (var part in escapeView)
            part.Active = true;
    }
}

/// <summary>Where a drive in reverse ends. The first bump costs the car its tailgate.</summary>
public sealed class carBackSensor : Component
{
    public destroyCarDoor baklucka;
    public AudioClip crashSound;

    [FromScene]
    public checkTheCar gameController;

    private bool bakluckaLoss;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(checkTheCar.Tag) || !gameController.carMoving || gameController.forwardOK)
            return;
        gameController.forwardOK = true;
        gameController.Crash("HeadBackward", crashSound);
        gameController.OfferControls();
        if (bakluckaLoss)
            return;
        bakluckaLoss = true;
        baklucka.FallOff();
    }
}

/// <summary>A bumper so rusty that it drops off when the player brushes past.</summary>
public sealed class carbumberTrigger : PlayerZone
{
    public destroyCarDoor bumper;

    protected override void OnPlayerEnter()
    {
        if (!bumper.destroyBrokenCardorr)
            bumper.FallOff();
    }
}

/// <summary>A loose part of the car, a door or a bumper, which is cleared away a while after it has broken off.</summary>
public sealed class destroyCarDoor : Component
{
    public bool destroyBrokenCardorr;

    /// <summary>Seconds that it lies once it is off.</summary>
    public float timer = 20;

    /// <summary>It leaves the car and drops.</summary>
    public void FallOff()
    {
        Owner.SetParent(null);
        Owner.Get<RigidBody>().IsKinematic = false;
        destroyBrokenCardorr = true;
    }

    protected override void OnFrame()
    {
        if (destroyBrokenCardorr && (timer -= DeltaTime) <= 0)
            Owner.Destroy();
    }
}
