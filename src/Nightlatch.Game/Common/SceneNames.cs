namespace Nightlatch.Game.Common;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Menu = "Menu";
    public const string Game = "Scene";
    public const string EndScene = "EndScene";
}
