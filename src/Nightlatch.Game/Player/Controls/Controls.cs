namespace Nightlatch.Game.Player;

/// <summary>The groups of on-screen controls and aids that are hidden and shown as a whole.</summary>
[Flags]
public enum Controls
{
    Stick = 1,
    Look = 2,
    Crouch = 4,
    Jump = 8,
    Options = 16,

    /// <summary>What can be done to the thing in view: pick up, open, climb.</summary>
    Actions = 32,

    /// <summary>What can be done with the things carried: drop, swap, shoot, throw.</summary>
    Items = 64,
    Crosshair = 128,
    LifeBar = 256,

    /// <summary>The item that is drawn in the player's hand.</summary>
    Hand = 512,

    Movement = Stick | Crouch | Jump,

    /// <summary>Everything by which the player acts.</summary>
    Play = Movement | Look | Options | Actions | Items | Crosshair,
    All = Play | LifeBar | Hand,
}
