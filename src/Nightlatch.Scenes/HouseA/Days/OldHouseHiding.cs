/*
 * Fits the hiding places of the Old House with triggers, cameras and prompts. For beds and
 * coffins, FitBed and FitCoffin make a button, and AddView makes the camera he looks through while
 * hidden; Offer joins the two and passes them to HidingRig. Wardrobes go to HidingRig.Cupboard
 * instead, and the crawl hole and the duct get just a trigger. One look ray, found in the scene at
 * the start, serves all the prompts.
 */
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Icons;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.House;
using Nightlatch.Game.Items;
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
        // The bed is used only to reach the scene. The look ray must be there already, so the
        // player has to be added before this runs.
        var aim = house.Fittings.Beds[0].Root.Scene.Only<openDoors>();
        // Index counts from 0 and the names from 1, so the first bed gets BedCam1.
        foreach (var (index, bed) in house.Fittings.Beds.Index())
            FitBed(bed.Root, $"BedCam{index + 1}", hud, aim);
        foreach (var coffin in house.Fittings.Coffins)
        {
            FitCoffin(coffin, hud, aim);
            coffin.Lid.Add<ChangeToNightmareColor>();
        }
        foreach (var wardrobe in house.HidingPlaces)
        {
            // A hiding place must have an inside: without one, Value throws here and the house is
            // not built. The trigger fills just that inner space, and the armoire gets it too,
            // though its prompt is left out below.
            var inside = wardrobe.Piece.Inside!.Value;
            wardrobe.Root.Volume("HidingPlace", inside.Min, inside.Max).Add<gardeTrigger>();
            // The old wing's is the follower's, and is fitted with her.
            if (wardrobe != house.Fittings.Armoire)
                HidingRig.Cupboard(wardrobe, hud, aim, Caption(shower: wardrobe == house.Fittings.ShowerCabin));
        }
        house.Crawl.Air().Add<crawlHoleTrigger>();
        house.Duct.Air().Add<crawlVentilTrumma>();
    }

    private static string Caption(bool shower) => Prompt.Hide(shower ? "in the shower" : "in the wardrobe").Text;

    private static void FitBed(SceneObject root, string cameraName, GameHud hud, LookRay aim)
    {
        // Half the length, measured from the bed's middle, gives the foot at +z. From there the
        // eye is 1.4 back and only 0.42 high, under the frame, while the player's position is 1.2
        // beyond the foot, clear of the bed.
        const float Foot = Bedsteads.Length / 2;
        // Made first, because both bedEyes and the button below refer to it.
        var bed = root.Add(
            new HidingBed { bedtargetTemp = root.AddChild("BedTarget", new(0, 0, Foot)), PCaught = Stingers.Caught }
        );
        var view = AddView(root, cameraName, new(0, 0.42f, Foot - 1.4f));
        view.Owner.Add(new bedEyes { bed = bed, playerStopscript = view });
        Offer(
            new bedButton { bed = bed, playerPosition = root.AddChild("PlayerPosition", new(0, 0, Foot + 1.2f)) },
            view,
            root,
            hud,
            aim,
            Prompt.Hide("under the bed").Text
        );
    }

    /// <summary>
    /// The lid moves between its open pitch and LidAjar. The lower limit is -11 and not 0, which
    /// keeps the slit open for the camera inside.
    /// </summary>
    private static void FitCoffin(Coffin coffin, GameHud hud, LookRay aim) =>
        Offer(
            new coffinButton
            {
                coffinLock = coffin.Lid,
                lockRotXNer = LidAjar,
                lockRotXUpp = Coffin.OpenPitch,
                playerPosition = coffin.Root.AddChild("PlayerPosition", new(0, 0, 2.1f)),
            },
            AddView(coffin.Root, "CoffinCam", new(0.9f, 1.79f, 0)),
            coffin.Root,
            hud,
            aim,
            Prompt.Hide("in the coffin").Text
        );

    /// <summary>A camera that the player turns as he does his own head.</summary>
    private static CameraFollowExample AddView(SceneObject place, string name, Vector3 eye)
    {
        // Two objects share the turning: the holder stands for the player's body and the camera
        // for his head. The holder is inactive, so the camera does not draw until he hides, and
        // the near clip of 0.05 keeps boards close to his face in view.
        var holder = place.AddChild($"{name}Holder", eye);
        holder.Active = false;
        var camera = holder.AddChild(name);
        camera.Add(new Camera { NearClip = 0.05f });
        return camera.Add(new CameraFollowExample { player = holder, playerHead = camera });
    }

    private static void Offer(
        HideButton hide,
        CameraFollowExample view,
        SceneObject place,
        GameHud hud,
        LookRay aim,
        string caption
    )
    {
        // Set before the button is offered, so that it is never usable without a camera to change
        // to.
        hide.underBedCam = view;
        HidingRig.Offer(hide, place, hud, aim, caption);
    }
}
