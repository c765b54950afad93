using Nightlatch.Game.Common;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Flow;

/// <summary>
/// The catch state. Every way of losing a day raises a flag here; it plays one sequence for it and then asks the house
/// to end the day.
/// </summary>
public sealed class playerCaught : Component
{
    public const float UsualFieldOfView = 60f;
    private const float NarrowFieldOfView = 30f;
    private const float NarrowingDegreesPerSecond = 100f;

    /// <summary>Where a captor who lifts nobody holds the player, ahead of his face.</summary>
    private const float ArmsLength = 1.1f;

    private const float ShortestReach = 0.5f;

    /// <summary>Nearer than this, the face fills the view, or the view is inside the head.</summary>
    private const float NearestFace = 0.9f;
    private const float Clearance = 0.3f;

    [FromScene]
    public FPSControllerNEW player;

    [FromScene]
    public PlayerControls controls;

    [FromScene]
    public soundEffects soundHolder;

    [FromScene]
    public IHouse house;
    public Camera MainCam;

    // Each house sets the takers that it has.
    public Captor? bob;
    public Captor? buck;
    public Captor? skalbagge;
    public SceneObject? ElectricBaton;
    public SceneObject? ElectricPlayerHead;

    /// <summary>Radians a second for the view, and units a second for the lifted body.</summary>
    public float speed = 12f;
    public float playerLife = FPSControllerNEW.FullLife;

    public bool bobTakePlayer;
    public bool buckTakePlayer;
    public bool skalbaggeTakePlayer;
    public bool playerFallDead;
    public bool explodingPlayer;

    /// <summary>Raise it to narrow the view.</summary>
    public bool startFOV;

    /// <summary>Whoever has the player now.</summary>
    private Captor? captor;

    /// <summary>Where the player is being pulled to, through whatever stood between him and the captor's face.</summary>
    private Vector3? pulledTo;

    /// <summary>Whose face the player looks at, from the seizure until the black, even after he has been let go.</summary>
    private Captor? facing;

    /// <summary>A sequence is running, or has ended the day.</summary>
    public bool playerLostLife { get; private set; }

    /// <summary>From the request for the day's end until the next morning's release.</summary>
    public bool DayOver { get; private set; }

    /// <summary>Ends the day without a sequence.</summary>
    public void GiveOut()
    {
        Freeze();
        ToEndDay();
    }

    /// <summary>While the screen is black: the player is whole again and sees through his own eyes, straight ahead.</summary>
    public void PutBack()
    {
        StopRoutines();
        LetGo();
        facing = null;
        bob?.Grip?.PlayerHeadInHand.Active = false;
        buck?.Grip?.PlayerHeadInHand.Active = false;
        player.PutBack();
        player.view.Level();
        MainCam.Owner.Active = true;
        MainCam.Owner.LocalRotation = Quaternion.Identity;
        MainCam.FieldOfView = UsualFieldOfView;
        startFOV = false;
    }

    /// <summary>The morning: the player has his body and his controls back, and can be caught again.</summary>
    public void StartDay()
    {
        ClearTakers();
        playerLostLife = DayOver = player.playerCaught = false;
        player.Enabled = player.view.Enabled = true;
        player.resetPlayerMovement();
        player.Release();
        controls.Show(Controls.All);
    }

    /// <summary>The captor's hand opens.</summary>
    internal void LetGo() => (captor, pulledTo) = (null, null);

    protected override void OnFrame()
    {
        if (!playerLostLife && NextSequence() is { } sequence)
        {
            // Flags raised together would each end the day: the first has it, and the others are dropped.
            ClearTakers();
            Freeze();
            Run(Play(sequence));
        }
        if (startFOV)
            NarrowView();
        if (captor is not null)
            BeDrawnTo(captor);
        // Held up, and then dropped at his feet, the player still looks him in the face.
        if (facing?.Grip?.PlayerHeadInHand is { ActiveInScene: true } inHand)
            TurnToFace(inHand, facing);
    }

    private IEnumerator<Wait>? NextSequence() =>
        bobTakePlayer ? faceBob()
        : buckTakePlayer ? faceBuck()
        : skalbaggeTakePlayer ? faceSkalbagge()
        : playerFallDead || explodingPlayer ? fallingDead()
        : null;

    private IEnumerator<Wait> Play(IEnumerator<Wait> sequence)
    {
        yield return Wait.For(sequence);
        ToEndDay();
    }

    private IEnumerator<Wait> faceBob()
    {
        if (BeSeizedBy(bob) is { } grip)
        {
            yield return Wait.Seconds(0.2f);
            HangFrom(grip);
            yield return Wait.Seconds(3.2f);
            if (!player.playerExplode)
                soundHolder.playerGetHit();
            player.PlayerGetsCaught();
        }
        yield return Wait.Seconds(3.8f);
    }

    private IEnumerator<Wait> faceBuck()
    {
        if (BeSeizedBy(buck) is { } grip)
        {
            yield return Wait.Seconds(0.2f);
            HangFrom(grip);
            yield return Wait.Seconds(0.4f);
            ElectricBaton?.Active = true;
            yield return Wait.Seconds(2f);
            ElectricPlayerHead?.Active = !player.playerExplode;
            yield return Wait.Seconds(1.1f);
            ElectricPlayerHead?.Active = false;
            player.PlayerGetsCaught();
        }
        yield return Wait.Seconds(1f);
        ElectricBaton?.Active = false;
        yield return Wait.Seconds(2.8f);
    }

    private IEnumerator<Wait> faceSkalbagge()
    {
        player.crouchButtonScript.standUp();
        // He falls facing it.
        if (skalbagge is not null)
            player.Owner.Rotation = Rotations.Yaw((skalbagge.Eye.Position - player.Owner.Position).Yaw());
        player.PlayerGetsCaught();
        yield return Wait.Seconds(3f);
    }

    /// <summary>After a deadly landing or a blast. The body has already taken its own hurt.</summary>
    private IEnumerator<Wait> fallingDead()
    {
        house.CallOffHunt();
        yield return Wait.Seconds(2.2f);
    }

    private void Freeze()
    {
        playerLostLife = player.playerCaught = true;
        player.footstepScriptHolder.stopwalk();
        player.Freeze();
        player.view.Enabled = false;
        house.DropHandItem();
        house.BlockRays();
        controls.Hide(Controls.Play);
    }

    private Grip? BeSeizedBy(Captor? taker)
    {
        if (Preferences.Nightmare())
            soundHolder.playerCaughtNightmare();
        captor = facing = taker;
        return taker?.Grip;
    }

    /// <summary>
    /// A player caught in a wardrobe, or round a corner, is pulled out to stand before the captor's face, and one whom
    /// the captor leans into is held off at arm's length; one who can see the face whole already stays where he is.
    /// </summary>
    private Vector3? OutInTheOpen(Captor taker)
    {
        var (eye, face) = (player.view.playerHead.Position, taker.Eye.Position);
        if (
            Vector3.Distance(eye, face) >= NearestFace
            && !Scene.Physics.Linecast(eye, face, out _, Layers.World, solidsOnly: true)
        )
            return null;
        var away = (eye - face).Flat();
        var ahead = away.LengthSquared() > 0 ? away.Normalized() : taker.Eye.Forward.Flat().Normalized();
        // Short of anything in the way, such as the leaf of the wardrobe that he came out of.
        var reach = Scene.Physics.Raycast(
            face,
            ahead,
            out var wall,
            ArmsLength + Clearance,
            Layers.World,
            solidsOnly: true
        )
            ? MathF.Max(wall.Distance - Clearance, ShortestReach)
            : ArmsLength;
        var headFromFeet = (eye - player.Owner.Position).Flat();
        return (face + ahead * reach - headFromFeet) with { Y = player.Owner.Position.Y };
    }

    private void HangFrom(Grip grip)
    {
        if (player.playerExplode)
            return;
        MainCam.Owner.Active = false;
        grip.PlayerHeadInHand.Active = true;
    }

    private void BeDrawnTo(Captor taker)
    {
        TurnToFace(player.view.playerHead, taker);
        if (taker.Grip is not { } grip)
        {
            pulledTo ??= OutInTheOpen(taker);
            if (pulledTo is not { } spot)
                return;
            player.Owner.Position = Maths.MoveTowards(player.Owner.Position, spot, speed * DeltaTime);
            if (player.Owner.Position == spot)
                pulledTo = null;
            return;
        }
        var hanging = grip.HoldingHand.Position with { Y = grip.Pelvis.Position.Y };
        player.Owner.Position = Maths.MoveTowards(player.Owner.Position, hanging, speed * DeltaTime);
    }

    private void TurnToFace(SceneObject view, Captor taker) =>
        view.Rotation = Rotations.RotateTowards(
            view.Rotation,
            Rotations.Look(taker.Eye.Position - view.Position),
            speed * Maths.RadiansToDegrees * DeltaTime
        );

    private void NarrowView()
    {
        MainCam.FieldOfView = Maths.MoveTowards(
            MainCam.FieldOfView,
            NarrowFieldOfView,
            NarrowingDegreesPerSecond * DeltaTime
        );
        startFOV = MainCam.FieldOfView > NarrowFieldOfView;
    }

    private void ClearTakers() =>
        bobTakePlayer = buckTakePlayer = skalbaggeTakePlayer = playerFallDead = explodingPlayer = false;

    private void ToEndDay()
    {
        if (DayOver)
            return;
        DayOver = true;
        house.EndDay();
    }
}
