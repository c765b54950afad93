namespace Nightlatch.Game.Items;

/// <summary>The glass of the empty tank, which hints once at how to get what lies in it.</summary>
public sealed class TankGlass() : UseTarget(Match.Name("WaterTankGlas"), HintTexts.NeedFilledWater)
{
    public override Prompt Says => new("Look into the tank", Gesture.Take);

    public DrainValve valve;

    public override bool IsOffered => !valve.emptyWater && base.IsOffered;

    public override void Work(ItemKind? inHand)
    {
        Owner.Name = "WaterTankGlasChecked";
        base.Work(inHand);
    }
}
