using Nightlatch.Game.Common;

namespace Nightlatch.Game.Enemies;

/// <summary>Something that makes a noise which brings hunters running.</summary>
public abstract class NoiseLure : Component
{
    /// <summary>Units a second below which a thing is only settling, and lands without a sound.</summary>
    protected const float AudibleSpeed = 1.5f;

    /// <summary>The noise as the player hears it.</summary>
    public AudioClip? ObjectLjud;

    [FromScene]
    public Hunter[] hunters = [];

    /// <summary>Its prop is back in its place.</summary>
    internal virtual void Rearm() { }

    /// <summary>Calls every hunter of one kind to this spot.</summary>
    protected void Call<THunter>()
        where THunter : Hunter
    {
        foreach (var hunter in hunters)
        {
            if (hunter is not THunter)
                continue;
            hunter.Habits.Marker.Place(Scene, Owner.Position);
            if (!hunter.OutOfPlay)
                hunter.Hearing.HearObject();
        }
    }

    protected void Sound(AudioClip? clip)
    {
        if (clip is not null)
            Scene.Audio.PlayAt(clip, Owner.Position);
    }

    /// <summary>Brings a thing that has fallen out of the world back into it.</summary>
    protected void RescueFrom(Collider other)
    {
        if (other.HasTag(Tags.ResetFloor) && Scene.Find(Ground.ResetPoint) is { } resetPoint)
        {
            Owner.Position = resetPoint.Position;
            Owner.Get<RigidBody>().Velocity = Vector3.Zero;
        }
    }
}
