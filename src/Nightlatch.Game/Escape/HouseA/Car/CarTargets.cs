using Nightlatch.Game.House;
using Nightlatch.Game.Items;

namespace Nightlatch.Game.Escape;

/// <summary>The place under the bonnet where a part is missing.</summary>
public sealed class CarPartPlace(HandItem part, string needText, Action onFitted)
    : HandTarget($"{part.Tag}place", needText, part)
{
    public SceneObject inPlace;

    public override Prompt? Says => Prompt.Fit($"Fit {part.Thing}");

    /// <summary>Without it, what it needs names the part, so the deed does not name it twice.</summary>
    protected override Prompt? SaysLacking => Prompt.Fit("Fit the missing part");

    protected override void Use()
    {
        onFitted();
        PutInPlace(inPlace);
        Owner.Active = false;
    }
}

/// <summary>One of the screws that hold the cylinder head's cover down.</summary>
public sealed class CoverScrew() : HandTarget("topplocksskruv", NeedTexts.NeedwrenchText, HandItem.wrench)
{
    public override Prompt? Says => Prompt.Force("Tighten the screw");

    [FromScene]
    public checkTheCar car;

    public override string Text => "A loose screw";

    protected override void Use()
    {
        car.topplocksskruvar++;
        Finish("screwIn");
    }
}

/// <summary>The garage's roller door, which stays up once it has been opened.</summary>
public sealed class GarageDoor() : Usable("garagedoor")
{
    [FromScene]
    public carFrontSensor sensor;

    public override bool IsOffered => !sensor.garagedoorOpen;

    public override Prompt Says => Prompt.Open("the garage door");

    protected override void Use()
    {
        Owner.Get<AnimationPlayer>().Play(LeafClips.GarageDoorOpen);
        sensor.DoorOpened();
    }
}
