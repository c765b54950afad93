namespace Nightlatch.Game.Items;

/// <summary>The plank nailed across the yard door. Knocked off, it frees the door and can be taken.</summary>
public sealed class NailedPlank()
    : UseTarget(Match.Tag("PlankaOnDoor"), HintTexts.NailedFastText, ItemKind.crowbar, ItemKind.hammer)
{
    public SceneObject DoorOutside;
    public AudioClip BrakePlankaDoor;

    protected override void Use(ItemKind item)
    {
        Owner.Get<RigidBody>().IsKinematic = false;
        Owner.Tag = nameof(ItemKind.planka);
        DoorOutside.Tag = "innerdoorclosed";
        Play(BrakePlankaDoor);
    }
}
