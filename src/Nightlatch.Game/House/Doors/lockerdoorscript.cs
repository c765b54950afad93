using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A silent locker door that can be worked only once: opening it takes its tag for good.</summary>
public sealed class lockerdoorscript : Component
{
    public AnimationPlayer animation;

    protected override void OnFrame()
    {
        if (animation.IsPlaying("LockerDoorOpen"))
            Owner.Tag = Tags.Untagged;
    }
}
