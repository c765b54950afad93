/*
 * Sets up the background sounds of the Old House and the zones that fade from one to another. The
 * constructor makes four faders, gathers them in airs, and then walks through the rooms, choosing
 * a zone and an air for each by its name, its openness or its height. Call does the pairing: one
 * air fades in and the rest of airs fade out. The rotten floor, the crickets, the woods and the
 * small sounds of single rooms come after. House is public because the new day needs it too.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>The four airs of the Old House, and the small sounds by which its rooms are known in the dark.</summary>
internal sealed class OldHouseAmbience
{
    private readonly backgroundSound[] airs;

    public OldHouseAmbience(OldHouse house)
    {
        var root = house.Site.Root.AddChild("Ambience");
        House = root.Fader(Ambiences.OldHouse);
        var outside = root.Fader(Ambiences.Night);
        var sewer = root.Fader(Ambiences.Sewer);
        var attic = root.Fader(Ambiences.Attic);
        // Must be filled before the first Call, which works out from it what to fade out. A fifth
        // air left out of this list would go on sounding in every zone.
        airs = [House, outside, sewer, attic];

        foreach (var room in house.Site.Rooms)
        {
            // The first match wins, so rooms with a trigger of their own come before the general
            // tests. The drain is found by exact equality: a floor only slightly off that level
            // would fall through to the last case and get the house's air. In that last case a
            // floor exactly at attic level counts as attic.
            if (room == house.Balcony)
                Call(room.Air(), new triggerBalkongIn(), outside);
            else if (room == house.HagwensRoom || room == house.Library)
                Call(room.Air(), new triggerBalkongOut(), House);
            else if (room.Zone.Outdoors)
                Call(room.Air(), new fadeBGsounds(), outside);
            else if (room.Plot.Min.Y == OldHousePlan.DrainFloor)
                Call(room.Air(OldHousePlan.QuayHeight + 1.5f), new ChangeBackgroundSound(), sewer);
            else
                Call(room.Air(), new fadeBGsounds(), room.Plot.Min.Y >= OldHousePlan.AtticFloor ? attic : House);
        }

        AddRottenFloor(house);
        AddCrickets(root, house);
        AddWoods(root, house);
        house.Fittings.Clock.Ticking();
        house.Laundry.Murmur(MachineSounds.DrippingLoop, 3, 11);
        house.Culvert.Murmur(MachineSounds.DrippingLoop, 10, 3);
        house.Bathroom.Murmur(MachineSounds.DrippingLoop, 2, 8, volume: 0.15f);
        house.CameraRoom.Murmur(MachineSounds.MainsHumLoop, 9, 4.5f);
        house.Loft.Dust(10, 8);
        house.Library.Dust(8, 6);
        house.Ballroom.Dust(12, 7);
    }

    public backgroundSound House { get; }

    /// <summary>
    /// For the attic's air, the attic fades in, and house, outside and sewer fade out. The zone is
    /// given its sounds before it joins the volume, so it is never in the scene without them.
    /// </summary>
    private void Call(SceneObject volume, AmbienceZone zone, backgroundSound air)
    {
        (zone.FadeInSound, zone.FadeOutSound) = (air, [.. airs.Except([air])]);
        volume.Add(zone);
    }

    /// <summary>Whoever drops through it leaves the attic's wind behind, and lands on the gallery with a thud.</summary>
    private void AddRottenFloor(OldHouse house)
    {
        // Both boxes are measured from the hole. Whoever falls meets Drop first, 1 to 1.5 below
        // the hole, and then Landing, which reaches from the floor one storey down to 0.5 above
        // it.
        var hole = house[Gap.RottenFloor].Pose;
        var landing = hole.Volume("Landing", new(-2, -Site.StoreyHeight, -2), new(2, 0.5f - Site.StoreyHeight, 2));
        // Inactive until the drop's zone, which is handed it below, has a use for it; otherwise a
        // walk along the gallery could set off the thud.
        landing.Active = false;
        landing.Add<playerLandBR>();
        Call(
            hole.Volume("Drop", new(-2, -1.5f, -2), new(2, -1, 2)),
            new fadeBGsoundsBR { landSoundTrigger = landing },
            House
        );
    }

    /// <summary>The dead wood beyond the yard's south wall, heard for a while by whoever goes among the graves.</summary>
    private static void AddWoods(SceneObject root, OldHouse house)
    {
        var woods = root.AddChild("Woods", house.Yard.At(22, -12, y: 4));
        // The source plays as soon as it is enabled, so the inactive holder is what keeps the
        // woods silent at first.
        woods.Active = false;
        woods.Add(
            new AudioSource
            {
                Clip = Ambiences.Forest,
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.3f,
                Range = 50,
            }
        );
        var graves = root.Volume("WoodsNear", house.Yard.At(0, 0), house.Yard.At(40, 14, y: 4));
        graves.Add(new triggerForestSound { soundHolder = woods });
    }

    /// <summary>In the yard's long grass, and still faintly in the rooms that look out on it.</summary>
    private static void AddCrickets(SceneObject root, OldHouse house)
    {
        var grass = root.AddChild("Crickets", house.Yard.At(26, 26, y: 0.5f));
        // Plays from the start at volume 0, so that FadeNightSound has only the volume to change
        // and the clip need not be started.
        var crickets = new AudioSource
        {
            Clip = Ambiences.Crickets,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
            Range = 45,
        };
        grass.Add(new FadeNightSound { source = grass.Add(crickets) });
        // The open places raise the crickets and the rooms below lower them. A room in neither
        // list has no cricket trigger of its own.
        foreach (var room in new[] { house.Yard, house.Balcony })
            room.Air().Add<TriggerNightSoundHigh>();
        foreach (var room in new[] { house.Conservatory, house.Parlour, house.HagwensRoom, house.Library })
            room.Air().Add<TriggerNightSoundLow>();
    }
}
