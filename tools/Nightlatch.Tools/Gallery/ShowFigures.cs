using Nightlatch.Art.Building;
using Nightlatch.Art.Figures;
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;

namespace Nightlatch.Tools.Gallery;

/// <summary>
/// A bare vault, for the player in both his guises, the beetle and the ghost, and for a close look at the two men's faces.
/// </summary>
internal static class ShowFigures
{
    public static void Build(Storey storey)
    {
        var room = storey.Room("Vault", x: (140, 172), z: (0, 14), new Finish(Flagstones, Stone) { Skirting = false });
        room.Hang(Lamps.EnamelShade(), 8, 6);
        room.Hang(Lamps.EnamelShade(), 23, 5);

        BobFigure.Figure.Spawn(Stand(room, "BobFace", x: 5, distance: 2.8f, aim: 3.7f));
        BuckFigure.Figure.Spawn(Stand(room, "BuckFace", x: 10, distance: 2.8f, aim: 3.7f));
        var thief = ThiefFigure.Figure.Spawn(Stand(room, "Thief", x: 18, distance: 5, aim: 2));
        thief[Bone.Chest].Add(new ModelView(ThiefFigure.Swag));
        GuestFigure.Figure.Spawn(Stand(room, "Guest", x: 21.5f, distance: 5, aim: 2));
        BeetleFigure.Creature.Spawn(Stand(room, "Beetle", x: 26, distance: 7, aim: 1.2f));
        GhostGirlFigure.Figure.Spawn(Stand(room, "Morvaline", x: 30.5f, distance: 3.6f, aim: 1.9f));
    }

    /// <summary>A place for a figure, with a viewpoint of that name before it.</summary>
    private static SceneObject Stand(Room room, string name, float x, float distance, float aim)
    {
        const float Row = 9.5f;
        var place = room.Pose(name + "Place", x, Row, yaw: 178);
        var camera = room.Pose(name, x, Row - distance, y: 3.3f);
        camera.LookAt(place.Position + Vector3.UnitY * aim);
        camera.Add(new Viewpoint());
        return place;
    }
}
