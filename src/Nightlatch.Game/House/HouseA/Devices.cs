using Nightlatch.Game.Common;
using Nightlatch.Game.Frontend;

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

/// <summary>The switch that starts the security cameras' run.</summary>
public sealed class CameraSwitch() : Usable(cameraController.StartTag)
{
    [FromScene]
    public cameraController cameras;
    public CameraSounds sounds;

    protected override void Use()
    {
        sounds.TurnOnCam();
        cameras.StartRun();
    }
}

/// <summary>The button that steps to the next camera.</summary>
public sealed class CameraStepButton() : Usable(cameraController.StepTag)
{
    [FromScene]
    public cameraController cameras;
    public CameraSounds sounds;

    protected override void Use()
    {
        sounds.SwitchCam();
        cameras.NextCamera();
    }
}

/// <summary>The range's dispenser, which gives one piece of ammunition for each press.</summary>
public sealed class AmmoButton() : Usable("newammo")
{
    public Template spawnAmmo;
    public SceneObject ammoSpawnPoint;

    protected override void Use() => Scene.Spawn(spawnAmmo, ammoSpawnPoint);
}

/// <summary>The latch on the inside of the security door: who has slipped in without the key can still get out.</summary>
public sealed class DoorRelease() : Usable("doorrelease")
{
    public Door door;

    public override bool IsOffered => door.Owner.Tag == Door.LockedTag;

    protected override void Use() => door.Open();
}
