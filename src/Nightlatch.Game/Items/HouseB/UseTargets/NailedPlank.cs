namespace Nightlatch.Game.Items;

/// <summary>The plank nailed across the yard door. Knocked off, it frees the door and can be taken.</summary>
public sealed class NailedPlank()
    : UseTarget(Match.Tag("PlankaOnDoor"), HintTexts.NailedFastText, ItemKind.crowbar, ItemKind.hammer)
{
    public override Prompt Says => Prompt.Force("Knock off the plank");

    private const float PriseSpeed = 2;

    public SceneObject DoorOutside;
    public AudioClip BrakePlankaDoor;

    protected override void Use(ItemKind item)
    {
        var body = Owner.Get<RigidBody>();
        body.IsKinematic = false;
        // Prised away, so that it does not end up leaning on the door.
        body.Velocity = (Owner.Position - DoorOutside.Get<Collider>().Bounds.Center).Flat().Normalized() * PriseSpeed;
        Owner.Tag = nameof(ItemKind.planka);
        DoorOutside.Tag = "innerdoorclosed";
        Play(BrakePlankaDoor);
    }
}
