namespace Nightlatch.Engine.Graphics;

/// <summary>An opening between two zones: a doorway, a window, a stairwell. Its box is flat, or nearly.</summary>
public sealed class Portal(Zone first, Zone second, Bounds opening) : Component
{
    private const float AjarDegrees = 0.5f;
    private const float AjarUnits = 0.02f;

    private SceneObject? leaf;
    private Vector3 shutPosition;
    private Quaternion shutRotation;

    public Zone First => first;
    public Zone Second => second;
    public Bounds Opening => opening;
    public bool HasDoor => leaf is not null;

    public bool IsOpen =>
        leaf is not { ActiveInScene: true }
        || Vector3.Distance(leaf.Position, shutPosition) > AjarUnits
        || Rotations.Angle(leaf.Rotation, shutRotation) > AjarDegrees;

    /// <summary>Nothing is seen through this portal while <paramref name="door"/> stands as it does now.</summary>
    public void ShutBy(SceneObject door) => (leaf, shutPosition, shutRotation) = (door, door.Position, door.Rotation);
}
