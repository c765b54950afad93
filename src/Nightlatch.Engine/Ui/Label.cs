namespace Nightlatch.Engine.Ui;

public enum Typeface
{
    Body,
    Display,
}

/// <summary>Lettering, wrapped to the width of its frame.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>The height of the type in canvas units.</summary>
    public float Size { get; set; } = 24;
    public Typeface Face { get; set; }

    /// <summary>Where the text sits in the frame: (0, 1) upper left, (0.5, 0.5) centred.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>A dark edge, which keeps it readable over any picture.</summary>
    public bool Shadow { get; set; } = true;
}
