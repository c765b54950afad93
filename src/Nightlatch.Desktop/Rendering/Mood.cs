namespace Nightlatch.Desktop.Rendering;

/// <summary>The grade of the picture and the colours of the night, all as amounts of light.</summary>
/// <param name="Gain">Multiplies every colour.</param>
/// <param name="Lift">Is added to every colour, and so tints the shadows.</param>
/// <param name="NightVision">The light that the eye itself lends to what is near.</param>
/// <param name="HazeDistance">Where the air alone hides everything, when the scene has no fog of its own.</param>
internal sealed record Mood(
    Vector3 Gain,
    Vector3 Lift,
    float Saturation,
    float Vignette,
    Vector3 NightVision,
    Vector3 Haze,
    float HazeDistance,
    Vector3 Moon,
    Vector3 Sky
)
{
    public const float AmbientGain = 0.1f;

    public static readonly Vector3 Moonlight = new(0.46f, 0.66f, 1.08f);
    public static readonly Vector3 Skylight = new(0.075f, 0.115f, 0.19f);

    public static readonly Mood Night = new(
        Gain: new(1f, 1.02f, 1f),
        Lift: new(0.0001f, 0.0003f, 0.0005f),
        Saturation: 0.9f,
        Vignette: 0.75f,
        NightVision: new(0.02f, 0.028f, 0.04f),
        Haze: new(0.006f, 0.0105f, 0.017f),
        HazeDistance: 280,
        Moon: new(0.62f, 0.72f, 0.9f),
        Sky: new(0.006f, 0.011f, 0.026f)
    );

    public static readonly Mood Nightmare = new(
        Gain: new(1.6f, 0.76f, 0.56f),
        Lift: new(0.0007f, 0, 0),
        Saturation: 0.75f,
        Vignette: 1.05f,
        NightVision: new(0.06f, 0.05f, 0.055f),
        Haze: new(0.014f, 0.001f, 0.001f),
        HazeDistance: 190,
        Moon: new(1.3f, 0.35f, 0.2f),
        Sky: new(0.03f, 0.004f, 0.004f)
    );

    /// <summary>What a security camera makes of it.</summary>
    public static readonly Mood Monitor = Night with
    {
        Gain = new(1.6f, 2.6f, 1.9f),
        Lift = new(0.002f, 0.006f, 0.003f),
        Saturation = 0,
        Vignette = 1.3f,
    };
}
