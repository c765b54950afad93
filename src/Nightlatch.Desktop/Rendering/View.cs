using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Where a picture is taken from, and with what lens.</summary>
internal readonly record struct Lens(Matrix4x4 Pose, float FieldOfView, float Near = 0.1f, float Far = 400)
{
    public static Lens Of(Camera camera) =>
        new(camera.Owner.DrawMatrix, camera.FieldOfView, camera.NearClip, camera.FarClip);
}

/// <summary>All that holds for one picture, and the same as the shaders read it (Shaders/view.glsl).</summary>
internal sealed class View
{
    /// <summary>The shaders' fog hides all but a twenty-fifth at this depth.</summary>
    private const float ThickFog = 2.6f;

    /// <summary>Things in the hand are pressed into this nearest sliver of the depth range.</summary>
    private const float HandDepth = 0.02f;
    private const float HandNear = 0.05f;

    /// <summary>The hand keeps its size on the screen when the view narrows or widens.</summary>
    private const float HandFieldOfView = 60;

    private Matrix4x4 handToClip;
    private Matrix4x4 toClip;

    public Vector4[] Uniforms { get; } = new Vector4[10];
    public ref readonly Matrix4x4 ToClip => ref toClip;
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }

    /// <summary>Half the picture's width and height, one unit before the eye.</summary>
    public Vector2 HalfExtent { get; private set; }

    /// <summary>The pixels that a unit covers, one unit before the eye.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The picture's size in pixels.</summary>
    public (int Width, int Height) Pixels { get; private set; }
    public bool UpsideDown { get; private set; }
    public Mood Mood { get; private set; } = Mood.Night;
    public bool MainsOn { get; private set; }
    public bool Nightmare { get; private set; }
    public float Seconds { get; private set; }

    /// <param name="forMonitor">The picture becomes a texture, whose first row is its top.</param>
    public void Aim(Scene scene, in Lens lens, int width, int height, bool forMonitor)
    {
        var air = scene.Atmosphere;
        (MainsOn, Nightmare, Seconds, UpsideDown) = (air.MainsOn, air.Nightmare, (float)scene.Time, forMonitor);
        Mood =
            forMonitor ? Mood.Monitor
            : air.Nightmare ? Mood.Nightmare
            : Mood.Night;
        Eye = lens.Pose.Translation;
        Forward = lens.Pose.Z.AsVector3().Normalized();
        Up = lens.Pose.Y.AsVector3().Normalized();
        Right = Vector3.Cross(Up, Forward);
        var halfHeight = MathF.Tan(lens.FieldOfView / 2 * Maths.DegreesToRadians);
        HalfExtent = new(halfHeight * width / height, forMonitor ? -halfHeight : halfHeight);
        PixelsPerUnit = height / 2f / halfHeight;
        Pixels = (width, height);

        var toEye = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up);
        toClip = toEye * Projection(HalfExtent, lens.Near, lens.Far);
        var handHalfHeight = MathF.Tan(HandFieldOfView / 2 * Maths.DegreesToRadians);
        var handExtent = HalfExtent * handHalfHeight / halfHeight;
        handToClip =
            toEye
            * Projection(handExtent, HandNear, 20)
            * (Matrix4x4.Identity with { M33 = HandDepth, M43 = HandDepth - 1 });
        SetInHand(false);

        var (fog, distance) = air.Fog ? (Light.Linear(air.FogColor), air.FogDistance) : (Mood.Haze, Mood.HazeDistance);
        Uniforms[4] = new(Eye, Seconds);
        Uniforms[5] = new(fog, ThickFog / MathF.Max(distance, 0.01f));
        Uniforms[6] = new(Mood.Gain, Mood.Saturation);
        Uniforms[7] = new(1f / width, 1f / height, Mood.Vignette, MainsOn ? 1 : 0);
        Uniforms[8] = new(Mood.NightVision * (MainsOn ? 1 : 1.5f), 0);
        Uniforms[9] = new(Mood.Lift, 0);
    }

    /// <summary>Colours nothing outside a rectangle of the picture until <see cref="GpuState.Everywhere"/>.</summary>
    public void Within(Aperture rectangle) =>
        GpuState.Within(rectangle.Min, rectangle.Max, Pixels.Width, Pixels.Height);

    public void SetInHand(bool inHand)
    {
        var matrix = inHand ? handToClip : toClip;
        (Uniforms[0], Uniforms[1], Uniforms[2], Uniforms[3]) = (matrix.X, matrix.Y, matrix.Z, matrix.W);
    }

    private static Matrix4x4 Projection(Vector2 halfExtent, float near, float far) =>
        new()
        {
            M11 = 1 / halfExtent.X,
            M22 = 1 / halfExtent.Y,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
}
