using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>The old man: sleeps, dances, watches his cameras, and carries the key to the camera room.</summary>
public sealed class EnemyAIGrandpa : OldHouseHunter
{
    private static readonly Habits His = new("Grandpa", LoseSightSeconds: 6, SearchSeconds: 8, DoorHabit.OldHouse)
    {
        WalkClip = "walk",
        SearchClip = "search",
        Round = Draw.FirstNine,
        WaitsBriefly = true,
        TidiesUp = false,
        Marker = NoiseMarker.Granpa,
    };

    public SceneObject redEyes;

    /// <summary>The key on his belt.</summary>
    public SceneObject SecurityKey;
    public bool haveSecurityKey = true;

    public override Habits Habits => His;
    public bool granpaSleeping => Activity is Sleeping;
    public bool granpaGuarding => Activity is Guarding;
    protected override EnemyMode AbsentInMode => EnemyMode.OldWomanOnly;
    protected override float[] ChaseClipSpeeds { get; } = [1.4f, 2f, 2.32f, 3.25f];
    protected override string HitClip => "attack";
    protected override (string, float) BedClip => ("underbed", 1.25f);

    /// <summary>A camera has seen the player: his watch is over.</summary>
    public void turnOffCamSystem()
    {
        if (granpaGuarding)
            Patrol.SetOff(Activity!.Next);
    }

    internal override void SetHuntMusic(bool hunting) => huntMusicHolder.buckHunting = HuntMusic(hunting);

    protected override void OnStep()
    {
        SecurityKey.Active = haveSecurityKey;
        if (granpaSleeping && KnockedOut)
        {
            // Hit in his bed, he simply sleeps the day out.
            babyIsShot = false;
            return;
        }
        if (granpaSleeping && (Raging || Frozen))
            EndActivity(Ending.Noise);
        base.OnStep();
    }

    protected override void ShowRedEyes(bool red) => redEyes.Active = red;

    /// <summary>His gravel steps are the scene's to say, but he splashes where he wades.</summary>
    protected override void OnGround(SceneObject ground) => footsteps.walkWater = walkingWater;
}
