namespace Nightlatch.Art.Figures;

/// <summary>
/// What makes one head unlike another. Lengths are in head sizes, from between the eyes; a plain 1 is ordinary.
/// </summary>
public sealed record Face
{
    /// <summary>The height of the middle of the mouth.</summary>
    public const float MouthLevel = -0.33f;

    /// <summary>From the nose to the middle of an eye.</summary>
    public const float EyeSpan = 0.15f;

    public required Paint Skin { get; init; }
    public float SkullWidth { get; init; } = 1;
    public float JawWidth { get; init; } = 1;

    /// <summary>How far the chin and lower lip jut.</summary>
    public float Chin { get; init; } = 0.03f;

    /// <summary>Above zero for jowls, below for hollows.</summary>
    public float Cheeks { get; init; }

    /// <summary>How far the brow overhangs.</summary>
    public float Brow { get; init; } = 0.03f;

    /// <summary>How steeply brows and lids slope down to the nose: 1 is rage, below zero is fright.</summary>
    public float Scowl { get; init; }

    /// <summary>Half the width of the nose, and how far it stands out.</summary>
    public Vector2 Nose { get; init; } = new(0.07f, 0.11f);
    public float Ears { get; init; } = 1;

    /// <summary>Half the width and height of an open eye.</summary>
    public Vector2 Eye { get; init; } = new(0.065f, 0.028f);
    public float IrisSize { get; init; } = 0.028f;
    public int Iris { get; init; } = 0x4a3a22;

    /// <summary>The darkness round the eyes, 0 to 1.</summary>
    public float Sockets { get; init; } = 0.4f;

    /// <summary>The colour of two pinpoints that show in the dark, or none.</summary>
    public int? Eyeshine { get; init; }

    /// <summary>Half the width of the mouth.</summary>
    public float MouthWidth { get; init; } = 0.13f;

    /// <summary>How far the corners of the mouth rise; below zero they droop.</summary>
    public float Grin { get; init; }

    /// <summary>How much of the upper and of the lower teeth the lips leave bare.</summary>
    public (float Upper, float Lower) Teeth { get; init; }

    /// <summary>The depth of the wrinkles, 0 to 1.</summary>
    public float Age { get; init; } = 0.3f;
    public float Stubble { get; init; }

    /// <summary>The colour of brows and stubble.</summary>
    public int Hair { get; init; } = 0x1e1812;

    /// <summary>Scars, masks and hairlines: given a place on the head and its colour so far, the new colour.</summary>
    public Func<Vector3, Color, Color>? Marks { get; init; }

    /// <summary>How far the line of the mouth has risen at a distance from the middle.</summary>
    public float MouthCurve(float x) => Grin * MathF.Min(x * x / (MouthWidth * MouthWidth), 1.3f);
}
