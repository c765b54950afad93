namespace Nightlatch.Art.Building;

/// <summary>What a stair is made of.</summary>
public sealed record StairStyle(Coat Treads, Coat Body, RailStyle Rails)
{
    /// <summary>Brass rods at the back of each tread, which catch whatever light there is and show how the flight runs.</summary>
    public Color? Rods { get; init; }

    public static readonly StairStyle Stone = new(
        (Surfaces.Concrete, Tints.Ivory),
        (Surfaces.Concrete, Tints.Grey),
        RailStyle.Iron
    );

    /// <summary>Older stone, trodden dark, under the wooden banister it was built with.</summary>
    public static readonly StairStyle WornStone = new(
        (Surfaces.Concrete, Tints.Grey * 1.05f),
        (Surfaces.Concrete, Tints.Grey * 0.8f),
        RailStyle.Timber
    );
    public static readonly StairStyle Timber = new(
        (Surfaces.Wood, Tints.Oak),
        (Surfaces.Planks, Tints.Walnut),
        RailStyle.Timber
    );
}

/// <summary>Stairs are drawn as steps and walked as ramps. Keep them under 45 degrees.</summary>
public static class Stairs
{
    private const float RiserHeight = 0.39f;
    private const float TreadThickness = 0.08f;
    private const float Waist = 0.6f;

    /// <summary>In a stairwell, the z at which the landing ends and the z at which the half landing begins.</summary>
    private const float WellFrom = 5,
        WellTo = 11.5f;

    /// <summary>One straight flight between the middles of its two ends, in the room's coordinates.</summary>
    /// <param name="filled">Built up from the room's floor, with no space under it.</param>
    public static void Flight(this Room room, Point foot, Point head, float width, StairStyle style, bool filled = true)
    {
        var way = head.Vector - foot.Vector;
        var (run, rise) = (way.Flat().Length(), way.Y);
        var (underFoot, underHead) = filled ? (-foot.Y - 0.1f, -foot.Y - 0.1f) : (-Waist, rise - Waist);
        var steps = (int)MathF.Round(rise / RiserHeight);
        var (going, riser) = (run / steps, rise / steps);

        var m = room.Model;
        using (m.At(foot, way.Yaw()))
        {
            // The ramp passes through the middle of every riser. The first tread is level with the foot.
            List<(float X, float Y)> side = [];
            for (var i = 0; i <= steps; i++)
            {
                var (front, back) = (MathF.Max((i - 0.5f) * going, 0), MathF.Min((i + 0.5f) * going, run));
                var (top, nosing) = (i * riser, i == 0 ? 0 : 0.06f);
                side.AddRange((front, top - TreadThickness), (back, top - TreadThickness));
                if (i > 0 || !filled || foot.Y > 0)
                    m.Coated(style.Treads)
                        .Board(
                            (0, top - TreadThickness / 2, (front + back - nosing) / 2),
                            (width, TreadThickness, back - front + nosing)
                        );
                if (style.Rods is { } brass && i < steps)
                    m.Use(Surfaces.Metal, brass)
                        .Cylinder(
                            (-0.45f * width, top + 0.04f, back - 0.05f),
                            (0.45f * width, top + 0.04f, back - 0.05f),
                            0.04f,
                            5
                        );
            }
            side.AddRange((run, underHead), (0, underFoot));
            using (m.At(default, yaw: -90))
                m.Coated(style.Body).Extrude([.. side], width - 0.04f);
        }

        Vector3[] section = [new(0, 0, 0), new(0, rise, run), new(0, underHead, run), new(0, underFoot, 0)];
        var (turn, half) = (Rotations.Yaw(way.Yaw()), Vector3.UnitX * width / 2);
        room.Floors.Add(
            new HullCollider([
                .. section
                    .SelectMany(corner => new[] { corner - half, corner + half })
                    .Select(corner => foot + turn.Rotate(corner)),
            ])
        );
    }

    /// <summary>A level stage between two opposite corners, in the room's coordinates.</summary>
    public static void Landing(this Room room, Point corner, Point opposite, StairStyle style)
    {
        var box = Bounds.Empty.With(corner.Vector).With(opposite.Vector);
        var underTread = box.Max.Y - TreadThickness;
        room.Model.Coated(style.Body).Block(box.Min, box.Max with { Y = underTread });
        room.Model.Coated(style.Treads).Block(box.Min with { Y = underTread }, box.Max);
        room.Floors.Add(new BoxCollider(box));
    }

    /// <summary>A band of paint with a handrail over it, beside a stairwell's two flights and across its turn.</summary>
    public static void StairDado(this Room room, Coat paint, Coat rail)
    {
        var turn = Site.StoreyHeight / 2;
        room.West.Raking(paint, rail, (WellFrom, 0), (WellTo, turn));
        room.North.Raking(paint, rail, (Site.Skin, turn), (room.Width - Site.Skin, turn));
        room.East.Raking(paint, rail, (WellTo, turn), (WellFrom, Site.StoreyHeight));
    }

    /// <summary>The same along one wall, over a line of places on it and the heights of the steps there.</summary>
    public static void Raking(this Wall wall, Coat paint, Coat rail, params (float At, float Y)[] steps)
    {
        const float Height = 1.7f,
            Film = 0.025f,
            Reach = 0.2f;
        var m = wall.Room.Model;
        foreach (var (from, to) in steps.Zip(steps.Skip(1)))
        {
            m.Coated(paint)
                .Facing(
                    wall.Face.Normal,
                    wall.Local(from.At, from.Y - RiserHeight, Film),
                    wall.Local(to.At, to.Y - RiserHeight, Film),
                    wall.Local(to.At, to.Y + Height, Film),
                    wall.Local(from.At, from.Y + Height, Film)
                );
            m.Coated(rail)
                .Cylinder(
                    wall.Local(from.At, from.Y + Height, Reach),
                    wall.Local(to.At, to.Y + Height, Reach),
                    0.07f,
                    5
                );
            foreach (var share in (float[])[0.1f, 0.5f, 0.9f])
            {
                var (at, y) = (float.Lerp(from.At, to.At, share), float.Lerp(from.Y, to.Y, share) + Height);
                m.Cylinder(wall.Local(at, y - 0.25f), wall.Local(at, y, Reach), 0.04f, 3, caps: false);
            }
        }
    }

    /// <summary>
    /// Runs a dog-leg stair up through rooms that stand on each other, the lowest first. Each is about 8 by 16 and is
    /// entered at its south end; the way up is on the west side.
    /// </summary>
    public static void Stairwell(StairStyle style, params Room[] rooms)
    {
        foreach (var (room, above) in rooms.Zip(rooms.Skip(1)))
        {
            var (storey, lowest) = (above.Plot.Min.Y - room.Plot.Min.Y, room == rooms[0]);
            var (middle, turn) = (room.Width / 2, storey / 2);
            var width = middle - Site.Skin;
            room.Flight((middle - width / 2, 0, WellFrom), (middle - width / 2, turn, WellTo), width, style, lowest);
            room.Flight(
                (middle + width / 2, turn, WellTo),
                (middle + width / 2, storey, WellFrom),
                width,
                style,
                lowest
            );
            room.Landing(
                (Site.Skin, lowest ? 0 : turn - Waist, WellTo),
                (room.Width - Site.Skin, turn, room.Depth - Site.Skin),
                style
            );
            room.Railing((middle - 0.12f, 0, WellFrom), (middle - 0.12f, turn, WellTo), style.Rails);
            room.Railing((middle + 0.12f, turn, WellTo), (middle + 0.12f, storey, WellFrom), style.Rails);
            above.Hole((0, above.Width), (WellFrom, above.Depth));
        }
        var top = rooms[^1];
        top.Railing((Site.Skin, 0, WellFrom - 0.12f), (top.Width / 2 - 0.12f, 0, WellFrom - 0.12f), style.Rails);
    }
}
