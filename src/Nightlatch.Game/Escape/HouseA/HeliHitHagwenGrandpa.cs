namespace Nightlatch.Game.Escape;

/// <summary>Where the helicopter's nose bowls over whoever has come out to stop it.</summary>
public sealed class HeliHitHagwenGrandpa : Component
{
    public const string FrontName = "HeliFront";

    public (Cameo Figure, Template Ragdoll)[] victims = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Name != FrontName)
            return;
        foreach (var (figure, ragdoll) in victims)
        {
            if (!figure.Owner.Active)
                continue;
            figure.Owner.Active = false;
            Scene.Spawn(ragdoll, figure.Owner);
        }
    }
}
