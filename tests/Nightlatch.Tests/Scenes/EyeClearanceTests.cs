using Nightlatch.Art.Building;
using Nightlatch.Game.House;
using Nightlatch.Scenes.HouseA;
using Nightlatch.Scenes.HouseB;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tests.Scenes;

public sealed class EyeClearanceTests
{
    /// <summary>
    /// Nearer than this, what is before the eye fills the view, and a door frame or a curtain is all that is seen. The
    /// eye of a body pressed to a bare wall stays about 0.3 from it.
    /// </summary>
    private const float Clearance = 0.25f;

    /// <summary>Lower than this, he is not standing on the floor that he set out on, but climbing, falling or lying.</summary>
    private const float StandingEye = 3;

    /// <summary>
    /// Walks the player into every wall of every room, straight on and slantwise, and measures how near his eye comes
    /// to the walls, their door frames, pipes and peeling paper, and to what hangs on them with nothing solid of its
    /// own: pictures, curtains, windows.
    /// </summary>
    [Theory]
    [InlineData("a")]
    [InlineData("b")]
    public void Walking_into_a_wall_keeps_the_eye_clear_of_it_and_of_what_hangs_on_it(string house)
    {
        Site? site = null;
        new Host(scene => site = house == "a" ? new OldHouse(scene).Site : new Gaol(scene).Site, 0).LoadSceneNow(
            "Bare"
        );
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var rooms = site!.Rooms.Where(room => !room.Zone.Outdoors).ToList();
        HashSet<string> watched =
        [
            .. rooms.Select(room => room.Root.Path),
            .. from room in rooms
            from placed in room.Furniture
            where placed.Piece is { Solids: [], Leaves: [], Inside: null } && AgainstAWall(room, placed.Root.Position)
            select placed.Root.Path,
        ];
        var surfaces = Surfaces(game.Scene, watched);
        List<string> faults = [];
        var tried = 0;
        foreach (var wall in rooms.SelectMany(room => room.Walls))
        {
            for (var at = 1f; at < wall.Length - 0.5f; at += 2)
            {
                var start = wall.At(at, 0, 1.3f);
                if (game.Scene.Navigation.Sample(start) is not { } feet || Vector3.Distance(feet, start) > 0.3f)
                    continue;
                var near = surfaces.Where(surface => surface.Within(start, 2.5f)).ToList();
                foreach (var slant in (float[])[0, 40])
                {
                    tried++;
                    game.Stand(feet, wall.Yaw + 180 + slant);
                    game.Pilot.Frame();
                    var (nearest, what) = (float.MaxValue, "");
                    for (var frame = 0; frame < 30; frame++)
                    {
                        game.Pilot.Frame(new() { Stick = Vector2.UnitY });
                        var eye = game.Scene.MainCamera!.Owner.Position;
                        if (MathF.Abs(game.Pilot.Feet.Y - feet.Y) > 0.1f || eye.Y - feet.Y < StandingEye)
                            continue;
                        foreach (var surface in near)
                            if (surface.Distance(eye) is var distance && distance < nearest)
                                (nearest, what) = (distance, surface.Name);
                    }
                    if (nearest < Clearance)
                        faults.Add($"{what} {nearest:0.00} from {wall.Room.Name} {wall.Yaw} {at}");
                }
            }
        }
        Survey.AssertNone(faults);
        Assert.True(tried > 1000, $"only {tried} walks");
    }

    /// <summary>
    /// Opens a door onto a player who stands where its leaf comes to rest, near the hinge, halfway along and near its
    /// end. The leaf swings through him, as a moving door does, but soon after it has stopped his eye must be out of it.
    /// </summary>
    [Theory]
    [InlineData("a", "GuestRoomDoor")]
    [InlineData("b", "InfirmaryDoor")]
    public void A_door_that_swings_onto_the_player_leaves_his_eye_clear_of_it_once_it_rests(string house, string name)
    {
        var game = house == "a" ? Hunt.InOldHouse() : Hunt.InGaol();
        var door = game.Scene.All<Door>().Single(each => each.Owner.Name == name);
        var hinge = door.Owner.Parent!.Position;
        door.Open();
        game.Wait(2);
        var resting = door.leaf.Bounds.Center with { Y = hinge.Y };
        var leaf = Surfaces(game.Scene, [.. door.Owner.InChildren<ModelView>().Select(view => view.Owner.Path)]);
        door.Close();
        game.Wait(2);
        List<string> faults = [];
        foreach (var along in (float[])[0.5f, 1, 1.5f])
        {
            var feet = game.Scene.Navigation.Sample(Vector3.Lerp(hinge, resting, along), 0.6f)!.Value;
            game.Stand(feet);
            game.Pilot.Frame();
            door.Open();
            game.Until(() => door.DoorOpen && !door.DoorMoving, 3, "the door to come to rest");
            game.Wait(0.1f);
            var eye = game.Scene.MainCamera!.Owner;
            var nearest = float.MaxValue;
            for (var frame = 0; frame < 30; frame++, game.Pilot.Frame())
                nearest = MathF.Min(nearest, leaf.Min(surface => surface.Distance(eye.Position)));
            if (nearest < Clearance)
                faults.Add($"{nearest:0.00} from the leaf, {along} of the way from its hinge");
            door.Close();
            game.Wait(2);
        }
        Survey.AssertNone(faults);
    }

    private static bool AgainstAWall(Room room, Vector3 at)
    {
        var (low, high) = (at - room.Inside.Min, room.Inside.Max - at);
        return MathF.Min(MathF.Min(low.X, low.Z), MathF.Min(high.X, high.Z)) < 0.3f;
    }

    private static List<Triangle> Surfaces(Scene scene, HashSet<string> watched)
    {
        List<Triangle> surfaces = [];
        foreach (
            var view in scene
                .All<ModelView>()
                .Where(view => view.Owner.ActiveInScene && watched.Contains(view.Owner.Path))
        )
        {
            var matrix = view.Owner.Matrix;
            foreach (var mesh in view.Model.Meshes.Where(mesh => mesh.Material.Blend is Blend.Opaque or Blend.Cutout))
            {
                for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
                    surfaces.Add(new(Corner(i), Corner(i + 1), Corner(i + 2), view.Owner.Path));
                Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, matrix);
            }
        }
        return surfaces;
    }

    private sealed record Triangle(Vector3 A, Vector3 B, Vector3 C, string Name)
    {
        private readonly Vector3 middle = (A + B + C) / 3;
        private readonly float reach = MathF.Max(
            Vector3.Distance((A + B + C) / 3, A),
            MathF.Max(Vector3.Distance((A + B + C) / 3, B), Vector3.Distance((A + B + C) / 3, C))
        );

        public bool Within(Vector3 point, float distance) => Vector3.Distance(middle, point) < reach + distance;

        public float Distance(Vector3 p) => Vector3.Distance(p, Closest(p));

        /// <summary>The point of the triangle nearest to <paramref name="p"/>, found region by region.</summary>
        private Vector3 Closest(Vector3 p)
        {
            var (ab, ac, ap) = (B - A, C - A, p - A);
            var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
            if (d1 <= 0 && d2 <= 0)
                return A;
            var bp = p - B;
            var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
            if (d3 >= 0 && d4 <= d3)
                return B;
            var vc = d1 * d4 - d3 * d2;
            if (vc <= 0 && d1 >= 0 && d3 <= 0)
                return A + ab * (d1 / (d1 - d3));
            var cp = p - C;
            var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
            if (d6 >= 0 && d5 <= d6)
                return C;
            var vb = d5 * d2 - d1 * d6;
            if (vb <= 0 && d2 >= 0 && d6 <= 0)
                return A + ac * (d2 / (d2 - d6));
            var va = d3 * d6 - d5 * d4;
            if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
                return B + (C - B) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
            var scale = 1 / (va + vb + vc);
            return A + ab * (vb * scale) + ac * (vc * scale);
        }
    }
}
