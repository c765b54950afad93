namespace Nightlatch.Game.House;

/// <summary>The electric door. Its lock is the business of the house lights; this only gives it its sound.</summary>
public sealed class openElectricDoor : Component
{
    public AnimationPlayer animation;
    public AudioClip doorOpen;

    public bool DoorOpen { get; private set; }

    protected override void OnFrame()
    {
        if (!DoorOpen && animation.IsPlaying(LeafClips.ElectricDoorOpen))
        {
            DoorOpen = true;
            Scene.Audio.PlayAt(doorOpen, Owner.Position);
        }
        if (animation.IsPlaying(LeafClips.ElectricDoorClose))
            DoorOpen = false;
    }
}
