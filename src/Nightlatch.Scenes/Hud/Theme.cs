namespace Nightlatch.Scenes.Hud;

/// <summary>The colours and type sizes of everything on the screen, in the game and in the menus.</summary>
public static class Theme
{
    public const float TitleSize = 76;
    public const float DaySize = 150;
    public const float HeadingSize = 42;
    public const float TextSize = 23;
    public const float SmallSize = 16;

    public static readonly Color Bone = Color.Hex(0xEDE4CF);
    public static readonly Color Ash = Color.Hex(0xA59D8C);
    public static readonly Color Brass = Color.Hex(0xD9B266);
    public static readonly Color Blood = Color.Hex(0xB3221A);
    public static readonly Color Clot = Color.Hex(0x5A120E);
    public static readonly Color Soot = Color.Hex(0x0C0B0A);

    /// <summary>The ground of a control at rest.</summary>
    public static readonly Color Plate = Soot.WithAlpha(0.6f);
    public static readonly Color Edge = Ash.WithAlpha(0.45f);
}
