namespace Nightlatch.Game.House;

/// <summary>
/// The electric door. Its lock is the business of the house lights; this gives it its sound, and keeps it from
/// shutting on what lies in its way: the night shuts it wherever the player was caught, and what he dropped in the
/// doorway would be left lying through the steel.
/// </summary>
public sealed class openElectricDoor : Component
{
    /// <summary>How far at most a thing lying through the shut leaf is slid out of it, in steps.</summary>
    private const float FarthestOut = 1.5f;
    private const float Step = 0.02f;

    public AnimationPlayer animation;
    public AudioClip doorOpen;
    public Collider leaf;

    /// <summary>
    /// Loose things that the moving leaf has swung into, which it passes through rather than press into the floor, and
    /// which it puts out on their own side of it once it has come to rest.
    /// </summary>
    private readonly List<Collider> lodged = [];

    public bool DoorOpen { get; private set; }

    protected override void OnFrame()
    {
        if (!DoorOpen && animation.IsPlaying(LeafClips.ElectricDoorOpen))
        {
            DoorOpen = true;
            Scene.Audio.PlayAt(doorOpen, Owner.Position);
        }
        if (animation.IsPlaying(LeafClips.ElectricDoorClose))
            DoorOpen = false;
        if (!leaf.IsLive)
            return;
        if (animation.IsPlayingAny)
            LetBeLodged();
        else
            PutOutLodged();
    }

    private void LetBeLodged()
    {
        foreach (var part in Scene.Physics.LooseOverlapping(leaf))
            if (!lodged.Contains(part))
            {
                lodged.Add(part);
                Scene.Physics.IgnoreCollision(leaf, part);
            }
    }

    /// <summary>Slides each thing still lying through the resting leaf out across its thickness, the way its middle lies.</summary>
    private void PutOutLodged()
    {
        foreach (var part in lodged)
        {
            if (!part.IsLive || part.Body is not { } body)
                continue;
            var side = leaf.Owner.ToLocal(part.Bounds.Center).Z < leaf.Owner.ToLocal(leaf.Bounds.Center).Z ? -1 : 1;
            var across = Vector3.Normalize(leaf.Owner.ToWorld(Vector3.UnitZ * side) - leaf.Owner.Position) * Step;
            for (var moved = 0f; moved < FarthestOut && PhysicsWorld.Overlap(leaf, part); moved += Step)
                body.Owner.Position += across;
            Scene.Physics.IgnoreCollision(leaf, part, false);
        }
        lodged.Clear();
    }
}
