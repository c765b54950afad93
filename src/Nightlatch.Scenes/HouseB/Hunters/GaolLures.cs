/*
 * Scatters the things that betray or shelter the player through rooms that are already built. The
 * constructor does it all: props that can be knocked down, floor marking, dark zones, and two sets
 * of creaking boards that are exposed so that other code can switch one on. Positions are measured
 * from a room's own corner, so they follow a room that is moved on the plan but not one that
 * changes size.
 */
using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Enemies;
using Nightlatch.Scenes.Rigs;

namespace Nightlatch.Scenes.HouseB;

/// <summary>What gives the player away in the Gaol, and what hides him: loose props, bad boards and dark corners.</summary>
public sealed class GaolLures
{
    public GaolLures(Scene scene, Gaol gaol)
    {
        scene.Add("Furniture").Add<furnitureControlls>();
        PlaceProps(gaol);
        scene.MarkFloors();
        MarkDarkCorners(gaol);

        Vector3[] boards =
        [
            gaol.Loft.At(3, 4.2f),
            gaol.AtticLanding.At(9, 3),
            gaol.Gallery.At(6, 3),
            gaol.Office.At(4, 8.5f),
            gaol.ThirdEast.At(9, 3),
            gaol.Chapel.At(9, 9.5f),
        ];
        // Added to the six above for the larger set, which makes fifteen in all.
        Vector3[] moreBoards =
        [
            gaol.Loft.At(11, 17),
            gaol.Dovecote.At(5, 3),
            gaol.ThirdWest.At(8, 3),
            gaol.Gallery.At(18, 8.5f),
            gaol.Office.At(17, 8.5f),
            gaol.BobsRoom.At(11, 9.5f),
            gaol.BucksRoom.At(5, 3),
            gaol.Parlour.At(9, 9.5f),
            gaol.Guardroom.At(3, 6),
        ];
        KnarrGolv = Creaking(scene, "KnarrGolv", boards);
        // Holds its own boards at the first six places too, so it replaces the smaller set. With
        // both switched on, those places would have two boards each.
        KnarrGolvExtreme = Creaking(scene, "KnarrGolvExtreme", [.. boards, .. moreBoards]);
    }

    /// <summary>The creaking boards, few or many. Both sets start switched off.</summary>
    public SceneObject KnarrGolv { get; }

    /// <inheritdoc cref="KnarrGolv"/>
    public SceneObject KnarrGolvExtreme { get; }

    private static SceneObject Creaking(Scene scene, string name, Vector3[] places)
    {
        var set = scene.Add(name);
        // Switched off before any board is added, so none is active while the set is being filled.
        set.Active = false;
        foreach (var place in places)
            set.CreakingBoard(place, yaw: 90);
        return set;
    }

    private static void PlaceProps(Gaol gaol)
    {
        OnPedestal(gaol.EntranceHall, 5.6f, 10.4f, "Bob_Head", Breakables.Bust(BobFigure.Figure), Impacts.BronzeFalls);
        OnPedestal(
            gaol.EntranceHall,
            12.4f,
            10.4f,
            "Buck_Head",
            Breakables.Bust(BuckFigure.Figure),
            Impacts.BronzeFalls
        );
        OnStool(gaol.CellarPassage, 22, 4.8f, Breakables.Bottle(0));
        OnStool(gaol.SecondEast, 9.5f, 4.8f, Breakables.Bottle(1));
        OnWall(gaol.ThirdWest.South, 7, "BobTavla", Breakables.BobPortrait());
        OnWall(gaol.ThirdEast.South, 11, "BuckTavla", Breakables.BuckPortrait());
        OnWall(gaol.FirstWest.South, 7.5f, "SkalbaggeTavla", Breakables.BeetlePortrait());
    }

    /// <summary>
    /// The prop shares the pedestal's x and z and rests at the height the piece gives as its top,
    /// so a pedestal of another height needs no change here.
    /// </summary>
    private static void OnPedestal(Room room, float x, float z, string name, Model model, AudioClip lands)
    {
        var pedestal = room.Place(Breakables.Pedestal(), x, z);
        room.Pose(name, x, z, yaw: 180, pedestal.Piece.Top).Loose(model, new HandObjectFallsOnes(), lands);
    }

    /// <summary>
    /// The seat's height is read off the top of the model's bounds, which holds only while nothing
    /// on the stool rises above its seat. The bottle stands 0.15 south of the centre.
    /// </summary>
    private static void OnStool(Room room, float x, float z, Model bottle)
    {
        var stool = room.Place(Seats.Stool(), x, z);
        var seat = stool.Piece.Model.Bounds.Max.Y;
        room.Pose("Bottle", x, z - 0.15f, yaw: 180, seat).Loose(bottle, new HandObjectFallsOnes(), Impacts.BottleFalls);
    }

    private static void OnWall(Wall wall, float at, string name, Model picture) =>
        wall.Pose(name, at, y: 3.6f).Loose(picture, new HandObjectFallsOnes(), Impacts.PaintingFalls);

    /// <summary>
    /// Ranges are within each room. The cells are 7 deep with the grate on the south side, so 4.5
    /// to 7 leaves the front lit and darkens the back.
    /// </summary>
    private static void MarkDarkCorners(Gaol gaol)
    {
        Dark(gaol.Tunnel, x: (0, 8), z: (5, 16));
        Dark(gaol.CoalCellar, x: (8, 14), z: (0, 5));
        Dark(gaol.Crypt, x: (0, 10), z: (0, 12));
        Dark(gaol.Dovecote, x: (0, 10), z: (11, 16));
        Dark(gaol.Archive, x: (0, 10), z: (7, 10));
        foreach (var cell in gaol.Cells)
            Dark(cell, x: (0, 8), z: (4.5f, 7));
    }

    /// <summary>
    /// Marks one box in the room as dark, both for hiding and for the eye. Each range must be wider
    /// than twice the margin, or the box turns inside out. The tightest now is a cell's depth: 4.5
    /// to 7 becomes 5.1 to 6.4.
    /// </summary>
    private static void Dark(Room room, (float From, float To) x, (float From, float To) z)
    {
        const float Margin = 0.6f;
        var (near, far) = (
            new Vector3(x.From + Margin, 0.5f, z.From + Margin),
            new Vector3(x.To - Margin, 3, z.To - Margin)
        );
        // A child of the room's root, so the box can keep the room's own coordinates.
        var zone = room.Root.AddChild("Darkness");
        zone.Add(new BoxCollider(new(near, far)) { IsTrigger = true });
        zone.Add<HideDarkness>();
        // As dark to the eye as to the men, from floor to ceiling.
        zone.Add(new Gloom(new(near with { Y = -1 }, far with { Y = 9 })));
    }
}
