/*
 * Builds each button clip from a mechanical click and a wooden knock that lands slightly later:
 * 0.06 seconds behind for Press, 0.02 for Toggle.
 */
using static Nightlatch.Art.Sounds.Foley;
using static Nightlatch.Art.Sounds.Level;
using static Nightlatch.Art.Sounds.Solid;
using static Nightlatch.Art.Sounds.Sound;
using static Nightlatch.Art.Sounds.Space;

namespace Nightlatch.Art.Sounds;

/// <summary>The buttons of the menus.</summary>
public static class MenuSounds
{
    public static readonly AudioClip Press = Mix(Latch(820), Wood.Hit(210, 0.1).At(0.06, 0.7)).Clip(Normal, Room);

    public static readonly AudioClip Toggle = Mix(Click(1400), Wood.Hit(480, 0.05).At(0.02, 0.7)).Clip(Quiet, Close);
}
