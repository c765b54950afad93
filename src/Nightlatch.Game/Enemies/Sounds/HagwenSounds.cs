namespace Nightlatch.Game.Enemies;

/// <summary>A hunter's voice. A new line cuts the last one short.</summary>
public class HagwenSounds : Component
{
    public AudioSource source;
    public AudioClip[] Talk = [];
    public AudioClip[] See = [];

    /// <summary>He mutters to himself.</summary>
    public virtual void startHagwenSound() => Say(Talk);

    /// <summary>He laughs at the sight of the player.</summary>
    public void hagwenSkrattar() => Say(See);

    protected void Say(AudioClip[] lines)
    {
        source.Clip = Random.Pick(lines);
        source.Play();
    }
}

/// <summary>Buck's voice: he has special things to say to a player in the cage.</summary>
public sealed class BuckSounds : HagwenSounds
{
    public AudioClip[] playerBur = [];

    [FromScene]
    public EnemyAIBuck Buck;

    public override void startHagwenSound() => Say(Buck.playerBur ? playerBur : Talk);
}
