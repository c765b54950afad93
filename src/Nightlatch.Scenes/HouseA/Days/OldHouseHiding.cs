using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Scenes.Hud;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>Everywhere the player can hide in the Old House: beds, coffins, wardrobes, the crawl hole and the duct.</summary>
internal static class OldHouseHiding
{
    /// <summary>The lid rests on the player's fingers, and leaves him a slit to look through.</summary>
    private const float LidAjar = -11;

    public static void Add(OldHouse house, GameHud hud)
    {
        foreach (var (index, bed) in house.Fittings.Beds.Index())
            FitBed(bed.Root, $"BedCam{index + 1}", hud);
        foreach (var coffin in house.Fittings.Coffins)
        {
            FitCoffin(coffin, hud);
            coffin.Lid.Add<ChangeToNightmareColor>();
        }
        foreach (var wardrobe in house.HidingPlaces)
        {
            var inside = wardrobe.Piece.Inside!.Value;
            wardrobe.Root.Volume("HidingPlace", inside.Min, inside.Max).Add<gardeTrigger>();
        }
        house.Crawl.Air().Add<crawlHoleTrigger>();
        house.Duct.Air().Add<crawlVentilTrumma>();
    }

    private static void FitBed(SceneObject root, string cameraName, GameHud hud)
    {
        const float Foot = Bedsteads.Length / 2;
        var bed = root.Add(
            new HidingBed { bedtargetTemp = root.AddChild("BedTarget", new(0, 0, Foot)), PCaught = Stingers.Caught }
        );
        var view = AddView(root, cameraName, new(0, 0.42f, Foot - 1.4f));
        view.Owner.Add(new bedEyes { bed = bed, playerStopscript = view });
        Offer(
            new bedButton { bed = bed, playerPosition = root.AddChild("PlayerPosition", new(0, 0, Foot + 1.2f)) },
            view,
            root.Volume("BedTrigger", new(-2.7f, 0.5f, -1), new(2.7f, 2, Foot + 1.5f)),
            hud
        );
    }

    private static void FitCoffin(Coffin coffin, GameHud hud) =>
        Offer(
            new coffinButton
            {
                coffinLock = coffin.Lid,
                lockRotXNer = LidAjar,
                lockRotXUpp = Coffin.OpenPitch,
                playerPosition = coffin.Root.AddChild("PlayerPosition", new(0, 0, 2.1f)),
            },
            AddView(coffin.Root, "CoffinCam", new(0.9f, 1.79f, 0)),
            coffin.Root.Volume("CoffinTrigger", new(-2.8f, 0.5f, 0), new(2.8f, 2, 2.6f)),
            hud
        );

    /// <summary>A camera that the player turns as he does his own head.</summary>
    private static CameraFollowExample AddView(SceneObject place, string name, Vector3 eye)
    {
        var holder = place.AddChild($"{name}Holder", eye);
        holder.Active = false;
        var camera = holder.AddChild(name);
        camera.Add(new Camera { NearClip = 0.05f });
        return camera.Add(new CameraFollowExample { player = holder, playerHead = camera });
    }

    private static void Offer(HideButton hide, CameraFollowExample view, SceneObject zone, GameHud hud)
    {
        // Whatever the player is aiming at comes first.
        var action = hud.Action("HideButton", Pictograms.Hide, HideButton.HideText, priority: -1);
        (hide.underBedCam, hide.button, hide.caption) = (view, action.Icon, action.Caption);
        (hide.hideTexture, hide.UnhideTexture) = (Pictograms.Hide, Pictograms.Standing);
        action.Owner.Add(hide);
        zone.Add(new bedTrigger { button = action.Owner });
    }
}
