using Nightlatch.Game.Enemies;

namespace Nightlatch.Game.Items;

/// <summary>The crow's dish. The bag holds seed for any number of meals.</summary>
public sealed class SeedPlate() : HandTarget(PlateTag, "The crow is fed here. I need some seed.", BirdSeed)
{
    public override Prompt? Says => Prompt.Fit("Put seed in the dish");

    public const string PlateTag = "birdseedplate";

    public static readonly HandItem BirdSeed = new("birdseed", "A bag of bird seed");

    [FromScene]
    public CrowControl crow;

    protected override void Use()
    {
        Untag();
        crow.Seed.Active = crow.CrowStartEat = true;
    }
}

/// <summary>The cage with the crow at home, as a thief's hand meets it.</summary>
public sealed class CrowsHoard() : HandTarget("crowcage")
{
    public override Prompt? Says => new("Reach into the cage", Gesture.Take);

    [FromScene]
    public CrowControl crow;

    protected override void Use()
    {
        crow.playerSteal = true;
        Inventory.Tell("The crow won't let me. Seed in its dish might lure it out.");
    }
}
