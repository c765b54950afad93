/*
 * Plays the crow's behaviour as acts that are requested through public flags. While no act is
 * running, OnFrame takes one raised flag and hands its routine to Perform, which holds busy until
 * the act is over, so that two acts never drive the same animations at once. A flag stays up
 * during its act and is lowered near the end of it. The two trigger components react to arrows:
 * one raises a flag, the other has the crow cry at once, outside the queue.
 */
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
using Nightlatch.Game.Player;

namespace Nightlatch.Game.Enemies;

/// <summary>The caged crow: pecks at a thief and screams for the old people, but leaves its hoard for seed.</summary>
public sealed class CrowControl : Component
{
    public const float FlightSeconds = 1.1f;
    public const float StartleSeconds = 0.3f;

    private const float ShotVolume = 0.7f;

    [FromScene]
    public FPSControllerNEW player;

    /// <summary>The bird's own clips, and those that carry it about.</summary>
    public AnimationPlayer CrowAnimHolder;

    /// <inheritdoc cref="CrowAnimHolder"/>
    public AnimationPlayer CrowFlyAnim;
    public AnimationPlayer BurDoor;
    public SceneObject Seed;
    public SceneObject seedPlate;

    /// <summary>Keeps hands out of the cage while the crow is in it.</summary>
    public SceneObject crowGone;
    public Template HagwenHear;
    public AudioSource voice;
    public AudioClip crowShootLjud;
    public AudioClip wings;
    public AudioClip doorSound;
    public AudioClip[] caws;

    // Requests.
    public bool CrowStartEat;
    public bool playerSteal;
    public bool shootInBur;

    private bool burdoorIsOpen;
    private bool crowNotShotAgain;
    private bool busy;

    public void Cry() => voice.PlayOneShot(crowShootLjud, ShotVolume);

    protected override void OnFrame()
    {
        if (busy)
            return;
        // Seed goes before theft, and theft before an arrow. An arrow that comes during the theft
        // act leaves its flag up, and is answered once busy falls.
        if (CrowStartEat)
            Run(Perform(crowStartFly()));
        else if (playerSteal)
            Run(Perform(crowProtectItem()));
        else if (shootInBur)
            Run(Perform(crowStartFlyShoot()));
    }

    private IEnumerator<Wait> Perform(IEnumerator<Wait> act)
    {
        busy = true;
        yield return Wait.For(act);
        CrowAnimHolder.CrossFade("CrowIdle");
        busy = false;
    }

    private IEnumerator<Wait> crowStartFly()
    {
        OpenDoor();
        crowGone.Active = false;
        voice.PlayOneShot(Random.Pick(caws));
        Fly("FlyEat");
        yield return Wait.Seconds(FlightSeconds);
        CrowAnimHolder.CrossFade("Eat");
        yield return Wait.Seconds(3);
        Seed.Active = false;
        yield return Wait.Seconds(2);
        Fly("CrowFlyBack");
        yield return Wait.Seconds(FlightSeconds);
        crowGone.Active = true;
        // Lowers all three, so a theft or a shot requested during the meal's 7.2 seconds (1.1 + 3
        // + 2 + 1.1) is dropped, not played afterwards.
        CrowStartEat = playerSteal = shootInBur = false;
        seedPlate.Tag = SeedPlate.PlateTag;
    }

    private IEnumerator<Wait> crowProtectItem()
    {
        CrowAnimHolder.CrossFade("Attack", 0.1f);
        player.footstepScriptHolder.headBob.Play(HeadClips.Flinch);
        for (var caw = 0; caw < 3; caw++)
        {
            voice.PlayOneShot(Random.Pick(caws));
            yield return Wait.Seconds(0.5f);
        }
        playerSteal = false;
        // Comes after three caws of half a second each, so 1.5 seconds after the act began.
        Scene.Spawn(HagwenHear, Owner);
    }

    private IEnumerator<Wait> crowStartFlyShoot()
    {
        Cry();
        // Only the first shot drives the bird out and back, 0.3 seconds each way; later ones end
        // with the cry.
        if (!crowNotShotAgain)
        {
            crowNotShotAgain = true;
            OpenDoor();
            Fly("crowShootOut");
            yield return Wait.Seconds(StartleSeconds);
            CrowFlyAnim.Play("crowShootIn");
            yield return Wait.Seconds(StartleSeconds);
        }
        shootInBur = false;
    }

    private void Fly(string flight)
    {
        CrowAnimHolder.CrossFade("Fly", 0.1f);
        CrowFlyAnim.Play(flight);
        voice.PlayOneShot(wings);
    }

    private void OpenDoor()
    {
        // Both the meal and the first shot call this, and whichever comes first opens the door for
        // good.
        if (burdoorIsOpen)
            return;
        burdoorIsOpen = true;
        BurDoor.Play(LeafClips.CrowCageOpen);
        voice.PlayOneShot(doorSound, 0.5f);
    }
}

/// <summary>Startles the crow when an arrow comes into its cage.</summary>
public sealed class crowArrowShot : Component
{
    [FromScene]
    public CrowControl crow;

    /// <summary>
    /// Or-assignment, so that something other than an arrow entering does not cancel a request
    /// already raised.
    /// </summary>
    protected override void OnTriggerEnter(Collider other) => crow.shootInBur |= other.HasTag(FlyingArrow.Tag);
}

/// <summary>Has the crow cry out when an arrow comes by while it eats.</summary>
public sealed class crowArrowShotEat : Component
{
    [FromScene]
    public CrowControl crow;

    protected override void OnTriggerEnter(Collider other)
    {
        // The flag stays up until the crow has flown back, so both flights count as eating here.
        if (crow.CrowStartEat && other.HasTag(FlyingArrow.Tag))
            crow.Cry();
    }
}
