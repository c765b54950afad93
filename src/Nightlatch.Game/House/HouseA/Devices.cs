using Nightlatch.Game.Common;

namespace Nightlatch.Game.House;

/// <summary>A lid or small door that opens once and stays open.</summary>
public sealed class Lid(string tag, string clip) : Usable(tag)
{
    /// <summary>A noise that it sets off.</summary>
    public SceneObject? caller;

    public static Lid Microwave() => new("microdoor", "microDoorOpen");

    public static Lid Piano() => new("pianolucka", "pianoOpen");

    public static Lid ClockCase() => new("klocklucka", "klockLuckaOpen");

    public static Lid BathroomCabinet() => new("badrumsskop", "badrumsSkopOpen");

    public static Lid YardClock() => new("backyardclock", "backyardClock");

    public static Lid GrenadeBox() => new("granatbox", "granatboxOpen");

    protected override void Use()
    {
        Owner.Get<AnimationPlayer>().Play(clip);
        Owner.Tag = Tags.Untagged;
        caller?.Active = true;
    }
}

/// <summary>Something that can be played as often as the player likes, and is heard through the house.</summary>
public sealed class NoiseMaker(string tag) : Usable(tag)
{
    /// <summary>Switches itself off again.</summary>
    public SceneObject caller;

    public static NoiseMaker Piano() => new("piano");

    public static NoiseMaker Radio() => new("radio");

    protected override void Use() => caller.Active = true;
}

/// <summary>The range's dispenser, which gives one piece of ammunition for each press.</summary>
public sealed class AmmoButton() : Usable("newammo")
{
    public Template spawnAmmo;
    public SceneObject ammoSpawnPoint;

    protected override void Use() => Scene.Spawn(spawnAmmo, ammoSpawnPoint);
}
