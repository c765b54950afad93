namespace Nightlatch.Engine.Graphics;

public enum CameraRole
{
    /// <summary>Draws to the window and hears, if it is the frontmost.</summary>
    Window,

    /// <summary>Only tells what lies in view.</summary>
    Eye,

    /// <summary>Draws onto its <see cref="Camera.Picture"/>.</summary>
    Screen,
}

/// <summary>Looks along its object's +z.</summary>
public sealed class Camera : Component
{
    public CameraRole Role { get; init; }

    /// <summary>From the bottom of the picture to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 300;

    /// <summary>The highest is frontmost; among equals, the newest.</summary>
    public int Depth { get; set; }

    /// <summary>For a screen camera: wherever a material shows this texture, it shows what the camera sees.</summary>
    public Texture? Picture { get; set; }

    /// <summary>Width over height. An eye sees the same whatever the window's shape.</summary>
    public float Aspect => Role == CameraRole.Window ? Scene.Ui.Size.X / Scene.Ui.Size.Y : 16f / 9;

    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegreesToRadians);

    /// <summary>x and y run from 0 to 1 across the picture, from the lower left; z is the distance ahead.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        return new(new Vector2(local.X, local.Y) / (HalfExtent * local.Z * 2) + new Vector2(0.5f), local.Z);
    }

    /// <summary>The direction of the ray through a point on the canvas.</summary>
    public Vector3 RayThrough(Vector2 canvasPoint) =>
        Owner.Rotation.Rotate(new Vector3(canvasPoint / Scene.Ui.Size * 2 * HalfExtent, 1).Normalized());
}
