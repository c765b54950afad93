namespace Nightlatch.Game.House;

/// <summary>Sets off a grate's sound when the grate first swings open.</summary>
public sealed class AudioWhenAnimPlay : Component
{
    public const string Clip = LeafClips.TileFrameOpen;

    public SceneObject gallerSound;

    protected override void OnFrame()
    {
        if (Owner.Get<AnimationPlayer>().IsPlaying(Clip))
            (gallerSound.Active, Enabled) = (true, false);
    }
}
