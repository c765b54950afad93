using Nightlatch.Art.Building;

namespace Nightlatch.Scenes.HouseA;

/// <summary>A door in its frame. The leaf has its look, collider and clips, and swings into the opening's room.</summary>
public sealed record Doorway(Opening Opening, SceneObject Leaf);

/// <summary>The doors that something holds shut at first.</summary>
public enum LockedDoor
{
    Exit,
    Security,
    BedroomBar,
    AtticBar,
    Picture,
    Range,
    Steel,
    Shed,
    Back,
}

/// <summary>The openings that a mechanism fills.</summary>
public enum Gap
{
    ExtraGrate,
    Window,
    GarageDoor,
    BrickWall,
    SewerGate,
    Bookcase,
    Trapdoor,
    RottenFloor,
    Chained,
    SlidingDoor,
}
