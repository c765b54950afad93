using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A device of the Old House that the open button works. It is offered for as long as it keeps its tag.</summary>
public abstract class Usable(string tag) : Component
{
    /// <summary>Heard when it is worked.</summary>
    public AudioClip? sound;

    [FromScene]
    public openDoors ray;

    public string Tag => tag;
    public virtual bool IsOffered => Owner.Tag == tag;

    /// <summary>What the open button says while it is offered.</summary>
    public abstract Prompt Says { get; }

    public void Work()
    {
        if (sound is not null)
            ray.audio.PlayOneShot(sound);
        Use();
    }

    protected abstract void Use();
}

public static class Usables
{
    /// <summary>Adds the device's rule, and gives the object the tag by which the ray knows it.</summary>
    public static T Offer<T>(this SceneObject thing, T device)
        where T : Usable
    {
        thing.Tag = device.Tag;
        return thing.Add(device);
    }
}
