/*
 * Puts the player on the Gaol's roof and adds the objects that start and end each day. AddPlayer()
 * comes first, since Add() takes the scene and HUD from the rig. The men must also be in the scene
 * before Add(), which looks up their hunt music for the menu to switch. StartNewDay and EndDay
 * work on the same black screen.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>Where the thief starts and wakes, and what carries him from one day to the next.</summary>
internal static class GaolDays
{
    /// <summary>
    /// The place is measured within the roof room, and the rig joins the scene that holds the site,
    /// so the Gaol must be built before this.
    /// </summary>
    public static PlayerRig AddPlayer(Gaol gaol) => new(gaol.Site.Root.Scene, gaol.Roof.At(4, 4), yaw: 60);

    /// <summary>After the men, whose music it switches.</summary>
    public static void Add(Gaol gaol, PlayerRig player)
    {
        var (scene, hud) = (player.Owner.Scene, player.Hud);
        scene.Atmosphere.Nightmare = scene.Host.Preferences.Nightmare();
        hud.Menu.SwitchesMusic(scene.Only<fadeUpDownHagwenHunt>().InGameMusic.Owner);

        // Made before the days, because StartNewDay below takes two of its faders.
        var ambience = new GaolAmbience(gaol);
        var days = scene.Add("Days");
        days.Add<setGameQuality>();
        days.Add<GaolHouse>();
        days.Add<resetDay>();
        days.Add(
            new StartNewDay
            {
                blackScreenTexture = hud.BlackScreen,
                blackScreenStartTexture =
                [
                    hud.Title("The Gaol"),
                    hud.Subtitle("Steal the painting, the diamond and the gold coin. Then find a way out."),
                ],
                backgroundSound = ambience.House,
                backgroundSoundTaket = ambience.Roof,
            }
        );
        // The waking places are given as poses within three rooms, each with its own facing, so
        // they are measured from the room and not from the world.
        days.Add(
            new EndDay
            {
                blackScreenTexture = hud.BlackScreen,
                PlayerSpawnPosition =
                [
                    gaol.Shelter.Pose("WakeInShelter", 5, 10, yaw: 180),
                    gaol.CageRoom.Pose("WakeInCage", 14, 13, yaw: 195),
                    gaol.Infirmary.Pose("WakeInInfirmary", 6, 6, yaw: 80),
                ],
            }
        );

        // Everything under the roof, up to the height of a head on the fourth floor.
        days.Volume(
                "FirstDayTrigger",
                gaol.Workshop.Plot.Min,
                gaol.EastStair[^1].Plot.Max with
                {
                    Y = Gaol.FourthLevel + 3,
                }
            )
            .Add<firstDayTrigger>();
    }
}
