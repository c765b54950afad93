using Nightlatch.Game.Common;
using static Nightlatch.Game.Enemies.Ground;

namespace Nightlatch.Game.Enemies;

/// <summary>An ornament.</summary>
public sealed class objectFallFloor() : FallingLure(new() { SettlesAfter = 5 });

/// <summary>A stack of cartons.</summary>
public sealed class kartongTrigger() : FallingLure(new() { SettlesAfter = 5 });

/// <summary>Something that clatters about before it lies still.</summary>
public sealed class ObjectFallFloorMultiple() : FallingLure(new() { Repeats = true, SettlesAfter = 5 });

/// <summary>Something that breaks, and is swept away.</summary>
public sealed class ObjectFallFloorDestroys() : FallingLure(new() { SettlesAfter = 3, VanishesAfter = 13 });

/// <summary>A candlestick.</summary>
public sealed class ljusstakeFallFloar() : FallingLure(new() { SettlesAfter = 3 });

/// <summary>A picture.</summary>
public sealed class objectsFallFloorTavla() : FallingLure(new() { SettlesAfter = 6 });

/// <summary>Something that she hears on the balcony too.</summary>
public sealed class babyCallHagwen() : FallingLure(new() { Floors = [Golv, Balkong], Repeats = true });

/// <summary>Something that lies still where it strikes.</summary>
public sealed class MakeNoiceAndDestroys()
    : FallingLure(new() { Floors = [Golv, Concrete, Balkong], SettlesAfter = 0 });

/// <summary>A scrap that falls with something else, and is heard even on gravel.</summary>
public sealed class noiceObjectFalls()
    : FallingLure(
        new()
        {
            Floors = [Golv, Tags.Grus, Balkong],
            SettlesAfter = 0,
            VanishesAfter = 5,
        }
    );

/// <summary>A crash that brings them both.</summary>
public sealed class noiceObjectHagwenGranpa()
    : FallingLure(
        new()
        {
            Floors = [Golv, Concrete, Balkong],
            CallsGranpa = true,
            SettlesAfter = 0,
            VanishesAfter = 5,
        }
    );

/// <summary>A noise that only the old man goes to.</summary>
public sealed class NoiceObjectGranpa()
    : FallingLure(
        new()
        {
            CallsHagwen = false,
            CallsGranpa = true,
            VanishesAfter = 5,
        }
    );

/// <summary>A broken-off part, which is gone after a while.</summary>
public sealed class objectSoundAndDestroys() : FallingLure(new() { Repeats = true, VanishesAfter = 10 });

/// <summary>A dropped item or a carton.</summary>
public sealed class KartongMakeSound() : FallingLure(new() { Repeats = true });

/// <summary>A plank.</summary>
public sealed class PlanksMakesSound() : FallingLure(new() { Repeats = true });

/// <summary>A spent arrow.</summary>
public sealed class arrowFalls() : FallingLure(new());

/// <summary>The teddy, which lands too softly for anyone to hear.</summary>
public sealed class teddyFalls() : FallingLure(new() { Floors = [] });

/// <summary>Something that only the player hears land.</summary>
public sealed class onlySound() : FallingLure(new() { CallsHagwen = false, Repeats = true });

/// <summary>A box that is heard only out of doors, on the gravel, and only by the player.</summary>
public sealed class boxFall()
    : FallingLure(
        new()
        {
            Floors = [Tags.Grus],
            CallsHagwen = false,
            Repeats = true,
        }
    );
