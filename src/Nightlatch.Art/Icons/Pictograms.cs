/*
 * Draws the white icons of the controls out of simple shapes, on a square of 100 units with y
 * growing downwards. Each field combines boxes, discs, rings, strokes and polygons, with + to join
 * and - to cut away, and passes the result to Paint.Icon, which turns distance from the shape's
 * edge into alpha. The sums work from left to right, so a cut affects what stands before it and
 * spares what is added later. Textures are named after their fields, so renaming a field renames
 * its texture.
 */
using static Nightlatch.Art.Icons.Shape;

namespace Nightlatch.Art.Icons;

/// <summary>The icons of the on-screen controls: white, bold enough to read at the height of a line of text.</summary>
public static class Pictograms
{
    /// <summary>
    /// Fingers and thumb begin inside the palm, whose top is at y = 46, so that the parts merge
    /// without a seam.
    /// </summary>
    public static readonly Texture Take = Paint.Icon(
        nameof(Take),
        Box(31, 46, 77, 92, 17)
            + Stroke(10, (36, 56), (33, 20))
            + Stroke(10, (48, 52), (48, 11))
            + Stroke(10, (60, 52), (63, 15))
            + Stroke(10, (72, 58), (77, 28))
            + Stroke(11, (40, 80), (24, 66), (15, 52))
    );

    /// <summary>
    /// The leaf's free edge runs lower than its hinge side, 96 against 86, which makes it look
    /// swung towards the viewer. It is grown before the knob is cut out, since growing it
    /// afterwards would narrow the hole.
    /// </summary>
    public static readonly Texture Open = Paint.Icon(
        nameof(Open),
        Stroke(6, (24, 86), (24, 12), (76, 12), (76, 86))
            + Stroke(6, (12, 86), (24, 86))
            + Stroke(6, (76, 86), (88, 86))
            + (Polygon((24, 12), (60, 24), (60, 96), (24, 86)).Grown(1) - Disc(51, 59, 4))
    );

    /// <summary>
    /// A key drawn level, then turned as a whole. The brackets matter: without them only the last
    /// box would turn.
    /// </summary>
    public static readonly Texture Use = Paint.Icon(
        nameof(Use),
        (Ring(20, 50, 14, 9) + Stroke(9, (36, 50), (94, 50)) + Box(70, 50, 78, 68, 2) + Box(84, 50, 92, 72, 2)).Turned(
            -40
        )
    );

    /// <summary>A wheel, a crank or a lever: a turn and the way it goes.</summary>
    public static readonly Texture Turn = Paint.Icon(
        nameof(Turn),
        Ring(50, 54, 32, 9) - Box(50, 0, 100, 54) + Polygon((46, 4), (74, 22), (46, 40))
    );

    /// <summary>Cut, prised or knocked loose: a hammer.</summary>
    public static readonly Texture Force = Paint.Icon(
        nameof(Force),
        (Box(40, 10, 92, 34, 5) + Stroke(11, (64, 30), (64, 92))).Turned(-35)
    );

    /// <summary>Not yet: something is wanted first.</summary>
    public static readonly Texture Lacking = Paint.Icon(
        nameof(Lacking),
        Ring(50, 32, 20, 9) - Box(0, 32, 50, 100) + Stroke(9, (50, 52), (50, 66)) + Disc(50, 84, 7)
    );

    /// <summary>A button, a bell or a switch: pressed, and ringing.</summary>
    public static readonly Texture Press = Paint.Icon(
        nameof(Press),
        Disc(50, 66, 20)
            + Box(18, 76, 82, 90, 4)
            + Stroke(8, (50, 8), (50, 30))
            + Stroke(8, (18, 22), (30, 38))
            + Stroke(8, (82, 22), (70, 38))
    );

    /// <summary>
    /// Shares its measures with Crouching: a head of 10, a body stroke of 15, arms of 8 and legs of
    /// 10. Keep them equal, so that the two read as one person in two poses.
    /// </summary>
    public static readonly Texture Standing = Paint.Icon(
        nameof(Standing),
        Disc(52, 14, 10)
            + Stroke(15, (50, 34), (48, 55))
            + Stroke(8, (48, 32), (35, 43), (32, 56))
            + Stroke(8, (52, 34), (60, 48), (71, 53))
            + Stroke(10, (48, 56), (58, 72), (60, 91))
            + Stroke(10, (47, 56), (42, 75), (32, 90))
    );

    /// <summary>
    /// The head is at y = 28 against 14 when standing, and the feet stay near y = 90, so the change
    /// of height shows when one icon replaces the other.
    /// </summary>
    public static readonly Texture Crouching = Paint.Icon(
        nameof(Crouching),
        Disc(66, 28, 10)
            + Stroke(15, (52, 43), (35, 63))
            + Stroke(8, (53, 45), (65, 57), (80, 57))
            + Stroke(10, (36, 65), (60, 71), (56, 89), (64, 89))
            + Stroke(10, (34, 66), (37, 87), (17, 88))
    );

    /// <summary>
    /// Someone lying under a bed. The bed's underside is at y = 54 and the head begins at 67, a gap
    /// that keeps the two apart at small sizes.
    /// </summary>
    public static readonly Texture Hide = Paint.Icon(
        nameof(Hide),
        Stroke(8, (8, 18), (8, 88))
            + Stroke(8, (92, 32), (92, 88))
            + Box(8, 38, 92, 54, 3)
            + Disc(30, 76, 9)
            + Stroke(13, (48, 80), (76, 82))
    );

    /// <summary>Crouched behind the doors of a cupboard.</summary>
    public static readonly Texture HideInside = Paint.Icon(
        nameof(HideInside),
        Stroke(7, (10, 94), (10, 8), (90, 8), (90, 94))
            + Disc(58, 36, 9)
            + Stroke(12, (50, 48), (40, 64))
            + Stroke(7, (51, 50), (60, 60), (72, 60))
            + Stroke(9, (41, 66), (60, 72), (57, 88), (64, 88))
            + Stroke(9, (39, 67), (42, 86), (26, 87))
    );

    /// <summary>
    /// The second chevron is the first moved down by 26, above a line for the ground.
    /// </summary>
    public static readonly Texture Jump = Paint.Icon(
        nameof(Jump),
        Stroke(11, (24, 40), (50, 15), (76, 40))
            + Stroke(11, (24, 66), (50, 41), (76, 66))
            + Stroke(7, (22, 87), (78, 87))
    );

    /// <summary>
    /// Rungs are 19 apart and end on the middle lines of the rails, so their ends are hidden in
    /// them.
    /// </summary>
    public static readonly Texture Climb = Paint.Icon(
        nameof(Climb),
        Stroke(8, (30, 8), (30, 92))
            + Stroke(8, (70, 8), (70, 92))
            + Stroke(7, (30, 22), (70, 22))
            + Stroke(7, (30, 41), (70, 41))
            + Stroke(7, (30, 60), (70, 60))
            + Stroke(7, (30, 79), (70, 79))
    );

    /// <summary>
    /// The arrow's point stops at y = 65, short of the tray's floor at 87, so that they stay two
    /// shapes.
    /// </summary>
    public static readonly Texture Drop = Paint.Icon(
        nameof(Drop),
        Stroke(11, (50, 12), (50, 60))
            + Stroke(11, (30, 44), (50, 65), (70, 44))
            + Stroke(8, (16, 70), (16, 87), (84, 87), (84, 70))
    );

    /// <summary>
    /// The two slots are cut inside the brackets, so they mark the middle box alone and leave the
    /// barrel and the grip whole.
    /// </summary>
    public static readonly Texture Shoot = Paint.Icon(
        nameof(Shoot),
        Box(48, 29, 96, 39, 2)
            + Box(88, 23, 93, 32, 2)
            + (Box(26, 26, 60, 51, 5) - Stroke(3, (37, 34), (52, 34)) - Stroke(3, (37, 43), (52, 43)))
            + Stroke(5, (28, 31), (19, 23))
            + Stroke(17, (29, 45), (19, 55), (14, 73))
            + Ring(41, 54, 9, 4)
    );

    /// <summary>A can with its nozzle, and the mist that it sends out.</summary>
    public static readonly Texture Spray = Paint.Icon(
        nameof(Spray),
        Box(16, 40, 46, 92, 6)
            + Box(22, 27, 40, 40, 3)
            + Box(26, 18, 38, 27, 2)
            + Disc(56, 22, 5)
            + Disc(69, 14, 5)
            + Disc(70, 30, 5)
            + Disc(83, 8, 4)
            + Disc(84, 22, 4)
            + Disc(84, 37, 4)
    );

    /// <summary>
    /// The stick and the two bands cut from it are turned separately and must keep the same angle,
    /// or the bands would no longer lie square across it. The spark is spread round the middle of
    /// the icon first and only then moved to the end of the fuse, since Around turns about the
    /// middle.
    /// </summary>
    public static readonly Texture Throw = Paint.Icon(
        nameof(Throw),
        Box(37, 34, 59, 100, 4).Turned(38)
            - Box(30, 58, 70, 62).Turned(38)
            - Box(30, 72, 70, 76).Turned(38)
            + Stroke(4, (57, 38), (62, 28), (71, 25))
            + Stroke(4, (50, 44), (50, 36)).Around(7).Moved(28, -28)
    );

    /// <summary>
    /// The cross is a hole, so whatever is behind the icon shows through it.
    /// </summary>
    public static readonly Texture Bandage = Paint.Icon(
        nameof(Bandage),
        Box(12, 12, 88, 88, 18) - Box(42, 26, 58, 74, 3) - Box(26, 42, 74, 58, 3)
    );

    /// <summary>
    /// A tooth reaches from 43 units out to 20, which sinks its root into the disc of 31 but keeps
    /// it clear of the hole of 14.
    /// </summary>
    public static readonly Texture Options = Paint.Icon(
        nameof(Options),
        Disc(50, 50, 31) + Box(42, 7, 58, 30, 4).Around(8) - Disc(50, 50, 14)
    );

    /// <summary>
    /// The discs overlap by 8 units in the middle, and the polygon fills in below them down to the
    /// point. Grown applies to the polygon alone.
    /// </summary>
    public static readonly Texture Heart = Paint.Icon(
        nameof(Heart),
        Disc(31, 36, 23) + Disc(69, 36, 23) + Polygon((17, 52), (50, 32), (83, 52), (50, 87)).Grown(2)
    );

    /// <summary>
    /// One stroke bent at its lowest point, (41, 76).
    /// </summary>
    public static readonly Texture Tick = Paint.Icon(nameof(Tick), Stroke(15, (18, 54), (41, 76), (83, 26)));

    /// <summary>
    /// An outline of the mouse, plus the same box cut down to its upper left, x up to 52 and y up
    /// to 48, for the pressed button. Using the same box for both makes the rounded corner fit.
    /// </summary>
    public static readonly Texture MouseClick = Paint.Icon(
        nameof(MouseClick),
        Box(24, 8, 76, 92, 25).Outline(7) + (Box(24, 8, 76, 92, 25) - Box(52, 0, 100, 100) - Box(0, 48, 100, 100))
    );

    /// <summary>
    /// A radius of 49 leaves one unit clear at the border, about 2.5 pixels at this size, so that
    /// the soft edge is not cut off.
    /// </summary>
    public static readonly Texture Dot = Paint.Icon(nameof(Dot), Disc(50, 50, 49), pixels: 256);

    /// <summary>
    /// At 256 pixels the line, 2 units thick, is about 5 pixels wide; at the usual 128 it would be
    /// about 2.5.
    /// </summary>
    public static readonly Texture Circle = Paint.Icon(nameof(Circle), Ring(50, 50, 48, 2), pixels: 256);

    /// <summary>Closes round the crosshair while it rests on something of use.</summary>
    public static readonly Texture AimRing = Paint.Icon(
        nameof(AimRing),
        Ring(50, 50, 42, 7) - Box(43, 0, 57, 20).Around(4)
    );
}
