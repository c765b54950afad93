namespace Nightlatch.Engine.Graphics;

/// <summary>A place to look from, named after its object: the tour takes a picture at each.</summary>
public sealed class Viewpoint : Component
{
    public float FieldOfView { get; init; } = 60;

    /// <summary>The picture is the main camera's instead, with the hands and the on-screen controls.</summary>
    public bool AsPlayer { get; init; }

    /// <summary>Sets the stage before the picture is taken.</summary>
    public Action? Prepare { get; init; }
}
