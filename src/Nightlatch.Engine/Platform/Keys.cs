namespace Nightlatch.Engine.Platform;

/// <summary>The keys by what they mean. Each works the on-screen buttons that carry it, while those are shown.</summary>
[Flags]
public enum Keys
{
    None = 0,

    /// <summary>Space.</summary>
    Jump = 1,

    /// <summary>C or Ctrl.</summary>
    Crouch = 2,

    /// <summary>E.</summary>
    Use = 4,

    /// <summary>The left button, while the mouse is captured.</summary>
    Fire = 8,

    /// <summary>G.</summary>
    Drop = 16,
    Slot1 = 32,
    Slot2 = 64,

    /// <summary>Esc.</summary>
    Menu = 128,
}
