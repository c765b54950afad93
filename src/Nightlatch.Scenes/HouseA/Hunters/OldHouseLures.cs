/*
 * Fills the Old House with things that betray the player or hide him: loose objects on stands,
 * pictures, creaking boards, a hanging bell, a boarded doorway, the steam of the sauna and a
 * sensor round the guest room. Add runs the steps, which are largely independent of each other.
 * SpareTheGuestRoom, however, needs the old woman's EnemyEye to be in the scene already, so Add
 * must come after OldCouple has dressed her.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Materials;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseA;

/// <summary>What gives the player away in the Old House, and what hides him.</summary>
internal static class OldHouseLures
{
    public static void Add(Scene scene, OldHouse house)
    {
        scene.Add("Furniture").Add<furnitureControlls>();
        PlaceProps(house);
        LayBoards(scene, house);
        StringBell(house.Loft.Pose("Klocka", 19, 9));
        BoardUp(house.Loft.East.Pose("stopHagwen", 9));
        SpareTheGuestRoom(scene, house);

        // Negative growth shrinks the box, so the trigger keeps 0.6 clear of the sauna's inner
        // faces.
        var steam = house.Sauna.Inside.Grown(-0.6f);
        scene.Add("Bastu").Volume("BastuTrigger", steam.Min, steam.Max).Add<BastuTrigger>();
    }

    private static void PlaceProps(OldHouse house)
    {
        // One pedestal and one stool are the pattern for all the stands below; On places one
        // against a wall at each call and returns a point on its top, 0.1 forward of its middle,
        // where the loose object is put.
        var (pedestal, stool) = (Breakables.Pedestal(), Seats.Stool());
        On(pedestal, house.DiningRoom.North, 8, "Vase")
            .Loose(Heirlooms.Bouquet().Model, new objectFallFloor(), Impacts.VaseBreaks);
        On(pedestal, house.Gallery.North, 15, "Ljusstake")
            .Loose(Heirlooms.Candelabra().Model, new ljusstakeFallFloar(), Impacts.BronzeFalls);
        On(stool, house.Loft.East, 4.5f, "Kartong").Loose(Breakables.Carton(), new kartongTrigger(), Impacts.BoxFalls);
        On(stool, house.Laundry.East, 8.5f, "Bucket")
            .Loose(Clutter.Bucket().Model, new ObjectFallFloorMultiple(), Impacts.BucketFalls);
        On(stool, house.WineCellar.North, 12, "Bottle")
            .Loose(Breakables.Bottle(2), new ObjectFallFloorDestroys(), Impacts.GlassBreaks);
        On(stool, house.Balcony.North, 12, "Pail")
            .Loose(Clutter.Bucket().Model, new babyCallHagwen(), Impacts.BucketFalls);
        On(stool, house.Scullery.West, 17, "Jars")
            .Loose(Clutter.Jars().Model, new MakeNoiceAndDestroys(), Impacts.BottleFalls);
        On(pedestal, house.Study.West, 2.5f, "Plates")
            .Loose(Clutter.Plates().Model, new noiceObjectHagwenGranpa(), Impacts.VaseBreaks);
        On(stool, house.BootRoom.North, 2, "Cans")
            .Loose(Clutter.Cans().Model, new NoiceObjectGranpa(), Impacts.CanFalls);
        On(stool, house.Laundry.West, 2, "Bottle")
            .Loose(Breakables.Bottle(1), new noiceObjectFalls(), Impacts.GlassBreaks);
        On(stool, house.SewingRoom.South, 3, "Books")
            .Loose(Clutter.Books().Model, new objectSoundAndDestroys(), Impacts.BoxFalls);
        On(stool, house.LumberRoom.East, 14.5f, "Books")
            .Loose(Clutter.Books(3).Model, new onlySound(), Impacts.BoxFalls);
        Hang(house.Gallery.South, 20, Prints.Ship);
        Hang(house.Gallery.North, 3, Prints.Child);
    }

    /// <summary>The top of a stand that is set against a wall.</summary>
    private static SceneObject On(Piece stand, Wall wall, float at, string name) =>
        wall.Place(stand, at).Root.AddChild(name, new(0, stand.Model.Bounds.Max.Y, 0.1f));

    private static void Hang(Wall wall, float at, Prints print) =>
        wall.Pose("Tavla", at, y: 3.6f)
            .Loose(Breakables.Picture(print), new objectsFallFloorTavla(), Impacts.PaintingFalls);

    private static void LayBoards(Scene scene, OldHouse house)
    {
        // Read once, when the scene is built: Easy lays no boards, Extreme lays nine, and any
        // other level lays the first four.
        var difficulty = scene.Host.Preferences.HouseADifficulty();
        if (difficulty == Difficulty.Easy)
            return;
        var boards = scene.Add("KnarrandeGolv");
        boards.CreakingBoard(house.UpperPassage.At(2.5f, 9), yaw: 0);
        boards.CreakingBoard(house.Loft.At(9, 5), yaw: 90);
        boards.CreakingBoard(house.EastPassage.At(2.5f, 8), yaw: 0);
        boards.CreakingBoard(house.LumberRoom.At(8, 7.9f), yaw: 90);
        if (difficulty != Difficulty.Extreme)
            return;
        var more = scene.Add("KnarrandeGolvExtreme");
        more.CreakingBoard(house.BackLanding.At(2.5f, 10), yaw: 0);
        more.CreakingBoard(house.Parlour.At(2.2f, 6), yaw: 90);
        more.CreakingBoard(house.OldMansRoom.At(6.4f, 3.4f), yaw: 0);
        more.CreakingBoard(house.BackStair.At(4, 9), yaw: 90);
        more.CreakingBoard(house.SewingRoom.At(3.4f, 4.4f), yaw: 90);
    }

    /// <summary>A bell that hangs at the height of a face: duck under it, or go round.</summary>
    private static void StringBell(SceneObject place)
    {
        const float Ceiling = 6.5f;
        const float Drop = 3.6f;
        // The cord's origin is at the ceiling, so turning the cord swings the bell from its top.
        // The trigger goes on the place instead, and stays still while the bell swings.
        var cord = place.AddChild("Cord", Vector3.UnitY * Ceiling);
        var model = Breakables.HangingBell(Drop);
        cord.Add(new ModelView(model));
        float[] swings = [0, 12, -9, 6, -3, 0];
        // Keys are half a second apart, so the last of the six falls at 2.5, the clip's length;
        // another swing needs a longer clip. At 1.5 the cord stands at 6 degrees.
        var ringing = new AnimationClip("Klocka", 2.5f).Turn(
            AnimationClip.Self,
            Ease.Smooth,
            [.. swings.Select((degrees, i) => (i * 0.5f, new Vector3(0, 0, degrees)))]
        );
        // The box is 0.8 high about 6.5 - 3.6 + 0.3 = 3.2, so it reaches from 2.8 to 3.6.
        place.Add(
            new BoxCollider
            {
                Center = Vector3.UnitY * (Ceiling - Drop + 0.3f),
                Size = new(0.8f),
                IsTrigger = true,
            }
        );
        cord.Add(new AnimationPlayer(ringing));
        place.Add(new klockaTrigger { bell = cord.Add(new klockaRinger { klockljud = Impacts.CanBell }) });
    }

    /// <summary>Three planks across the top of a doorway, which last until the old woman first comes through it.</summary>
    private static void BoardUp(SceneObject doorway)
    {
        var model = Breakables.Plank(5.6f);
        string[] names = ["PlankaVind", "PlankaVind2", "PlankaVind3"];
        // Select passes Nail the index as its row: the planks hang at 4.3, 4.75 and 5.2 and tilt
        // by 2, 0.5 and -1 degrees.
        RigidBody[] planks = [.. names.Select(Nail)];
        var approach = doorway.AddChild("Approach");
        // Reaches 2 to either side of the doorway, and its top at 3 stays below the lowest plank.
        approach.Add(new BoxCollider(new(new(-2.4f, 0.5f, -2), new(2.4f, 3, 2))) { IsTrigger = true });
        approach.Add(new stopHagwen { planka = planks, taBortPlanka = Impacts.PlankPriedOff });

        RigidBody Nail(string name, int row)
        {
            var plank = doorway.AddChild(name, new(0, 4.3f + row * 0.45f, 0.25f));
            plank.LocalEuler = new(0, 0, 2 - row * 1.5f);
            plank.Add(new ModelView(model));
            plank.Add(new BoxCollider(model.Bounds));
            // Out of the look rays' way, so that a fallen one hides nothing that lies under it.
            plank.Layer = Layers.IgnoreRays;
            // Kinematic, so that gravity does not pull the plank down while it is meant to be
            // nailed up.
            return plank.Add(new RigidBody { IsKinematic = true });
        }
    }

    /// <summary>Until the player first leaves the room he woke in, the old woman does not see him.</summary>
    private static void SpareTheGuestRoom(Scene scene, OldHouse house)
    {
        var (room, far) = (house.GuestRoom.Plot.Grown(0.8f), new Vector3(120));
        var sensor = scene.Add("HagwenCloseSensor");
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
        {
            // Each axis gives two slabs, one on either side of the room, that run from -120 to 120
            // along the other two axes. For X the first goes from (-120, -120, -120) to
            // (room.Min.X, 120, 120) and the second from (room.Max.X, -120, -120) to (120, 120,
            // 120). The six together leave only the enlarged room free, so touching one means
            // being outside it.
            var across = far * (Vector3.One - axis);
            sensor.Add(new BoxCollider(new(-far, room.Min * axis + across)) { IsTrigger = true });
            sensor.Add(new BoxCollider(new(room.Max * axis - across, far)) { IsTrigger = true });
        }
        sensor.Add<HagwenCloseSensor>();
        // Only relies on a single EnemyEye in the scene, the one that DressHagwen made.
        scene.Only<EnemyEye>().Enabled = false;
    }
}
