/*
 * Stores the local position, rotation and scale, and composes the world values from them and the
 * parent's pose. World setters convert to local terms first, so a write ends in Change, which
 * marks this object and its descendants stale through Invalidate. The next world read goes through
 * Settled, which settles stale ancestors before this object.
 */
namespace Nightlatch.Engine.Scenes;

// Where an object is. The world pose is worked out when asked for, and kept until something above it moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private Vector3 scale;
    /// <summary>
    /// While this is true, matrix, rotation and scale may be out of date, so outside code must
    /// reach them through Settled.
    /// </summary>
    private bool stale = true;

    /// <summary>Raised when the world pose stops being what it was when last read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Matrix.Translation;
        // With an unrotated parent at x = 10 and scale 2, a world x of 14 is stored as (14 - 10) /
        // 2 = 2.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().rotation;
        // Undoes the parent's turn on the left, because Settled puts it back there. Conjugate
        // inverts only unit quaternions, hence the normalizing.
        set =>
            LocalRotation = Quaternion.Normalize(
                Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value
            );
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>This object's scale times all those above it.</summary>
    public Vector3 Scale => Settled().scale;

    /// <summary>From this object's space to the world.</summary>
    public ref readonly Matrix4x4 Matrix => ref Settled().matrix;

    /// <summary>Like <see cref="Matrix"/>, but between two physics steps where a <see cref="Smoothing"/> asks.</summary>
    public Matrix4x4 DrawMatrix => NearestSmoothing is { } above ? Matrix * above.Lag : Matrix;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.UnitZ);
        set => Rotation = Rotations.Look(value);
    }

    internal Smoothing? Smoothing { get; set; }
    private Smoothing? NearestSmoothing => Smoothing ?? Parent?.NearestSmoothing;

    public void SetPose(Vector3 worldPosition, Quaternion worldRotation) =>
        (Position, Rotation) = (worldPosition, worldRotation);

    /// <summary>Takes another object's position and rotation.</summary>
    public void MoveTo(SceneObject place) => SetPose(place.Position, place.Rotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about this object's own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// Undoes Settled's steps in reverse: translation, rotation, then scale. A zero scale component
    /// yields no finite result on that axis.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Quaternion.Conjugate(Rotation).Rotate(worldPoint - Position) / Scale;

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // A settled child implies a settled parent, so below a stale object everything is stale
        // already. Repeated writes between reads therefore cost one walk and raise Moved once.
        if (stale)
            return;
        stale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private SceneObject Settled()
    {
        if (!stale)
            return this;
        // Must come first: ToWorld settles the parent, and the next two lines read its fields
        // directly.
        var position = Parent?.ToWorld(localPosition) ?? localPosition;
        rotation = Parent is null ? localRotation : Parent.rotation * localRotation;
        // Scales multiply per axis, ignoring rotation between levels, so the matrix never shears.
        scale = Parent is null ? localScale : Parent.scale * localScale;
        matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        stale = false;
        return this;
    }
}
