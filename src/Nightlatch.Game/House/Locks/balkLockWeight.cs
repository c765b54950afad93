namespace Nightlatch.Game.House;

/// <summary>The beam across the entrance, which swings up while a weight hangs on its short end.</summary>
public sealed class balkLockWeight : Component
{
    private static readonly Quaternion Raised = Rotations.Euler(0, 0, 43);

    public bool WeightInPlace;

    /// <summary>The share of the remaining turn that is made in a second.</summary>
    public float speedUp;
    public float speedDown;
    public SceneObject balkCollider;

    protected override void OnFrame()
    {
        var (target, rate) = WeightInPlace ? (Raised, speedUp) : (Quaternion.Identity, speedDown);
        if (Owner.Rotation != target)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, target, Maths.Clamp01(rate * DeltaTime));
        balkCollider.Active = !WeightInPlace;
    }
}
