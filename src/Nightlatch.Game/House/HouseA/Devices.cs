using Nightlatch.Game.Common;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.House;

/// <summary>A lid or small door that opens once and stays open.</summary>
public sealed class Lid(string tag, string clip, string thing) : Usable(tag)
{
    private Lid(DoorKind kind, string thing)
        : this(kind.Close.Tag, kind.Open.Clip, thing) { }

    /// <summary>A noise that it sets off.</summary>
    public SceneObject? caller;

    public static Lid Microwave() => new(DoorKinds.Microwave, "the microwave");

    public static Lid Piano() => new(DoorKinds.PianoLid, "the piano");

    public static Lid ClockCase() => new(DoorKinds.ClockCase, "the clock");

    public static Lid BathroomCabinet() => new(DoorKinds.MirrorCabinet, "the cabinet");

    public static Lid YardClock() => new("backyardclock", "backyardClock", "the clock");

    public static Lid GrenadeBox() => new("granatbox", LeafClips.GrenadeBoxOpen, "the box");

    public override Prompt Says => Prompt.Open(thing);

    protected override void Use()
    {
        Owner.Get<AnimationPlayer>().Play(clip);
        Owner.Tag = Tags.Untagged;
        caller?.Active = true;
    }
}

/// <summary>Something that can be played as often as the player likes, and is heard through the house.</summary>
public sealed class NoiseMaker(string tag, Prompt says) : Usable(tag)
{
    /// <summary>Switches itself off again.</summary>
    public SceneObject caller;

    public static NoiseMaker Piano() => new("piano", Prompt.Press("Play the piano"));

    public static NoiseMaker Radio() => new("radio", Prompt.Press("Switch on the radio"));

    public override Prompt Says => says;

    protected override void Use() => caller.Active = true;
}

/// <summary>The range's dispenser, which gives one piece of ammunition for each press.</summary>
public sealed class AmmoButton() : Usable("newammo")
{
    public Template spawnAmmo;
    public SceneObject ammoSpawnPoint;

    public override Prompt Says => Prompt.Press("Press the button");

    protected override void Use() => Scene.Spawn(spawnAmmo, ammoSpawnPoint);
}

/// <summary>
/// Something shut that is not opened where it stands: the button names it, and a press says what opens it. It is
/// offered until it opens.
/// </summary>
public sealed class OpenedElsewhere(string tag, Prompt says, string hint) : Usable(tag)
{
    /// <summary>Whether it is still shut.</summary>
    public Func<bool> shut = static () => true;

    public override bool IsOffered => base.IsOffered && shut();

    public override Prompt Says => says;

    protected override void Use() => ray.inventory.Tell(hint);
}
