/*
 * Builds a cooker, a mug, a toilet and a wall cabinet out of simple solids. The cooker, toilet and
 * cabinet follow one plan: a body that stays, a named part that swings or slides out of the way
 * under the caller's clip name, and a spot behind or beneath it where something can lie. The spot
 * belongs to the body, so what lies there does not move with the cover. The mug has no spot or
 * clip, only a separate part for its coffee.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>Everyday things indoors that have something in, behind or under them.</summary>
public static class Household
{
    public static Part Oven(string opening)
    {
        // The height of the hob. The plate, rings, splashback, flue and pan are measured from it,
        // but the oven's opening, from 0.5 to 1.55, is not.
        const float Top = 2;
        var m = new ModelBuilder(Enamel, Cream)
            .Block((-1.15f, 0.25f, 0), (1.15f, 0.5f, 1.8f), 0.04f)
            .Block((-1.15f, 1.55f, 0), (1.15f, Top - 0.06f, 1.8f), 0.04f);
        m.Mirrored(() => m.Block((0.9f, 0.5f, 0), (1.15f, 1.55f, 1.8f)))
            .Block((-1.15f, Top, 0), (1.15f, Top + 0.7f, 0.15f), 0.05f);
        m.Use(Metal, Soot * 1.6f)
            .Block((-1.2f, Top - 0.06f, 0), (1.2f, Top, 1.86f))
            .Block((-0.9f, 0.5f, 0), (0.9f, 1.55f, 0.2f))
            .Block((-0.9f, 0.5f, 0.2f), (0.9f, 0.62f, 1.75f));
        // The frame is moved to the middle of the depth so that one foot and one ring, repeated in
        // the four corners, come out evenly: the rings at x = 0.55 to either side and z = 0.6 and
        // 1.4.
        using (m.At((0, 0, 1)))
            m.Corners(() =>
                m.Cone((0.95f, 0, 0.65f), (0.95f, 0.25f, 0.65f), 0.07f, 0.13f, 6)
                    .Torus((0.55f, Top + 0.02f, 0.4f), 0.24f, 0.05f)
            );
        m.Tint(Iron)
            .Cylinder((0.7f, Top + 0.7f, 0.25f), (0.7f, 6.6f, 0.25f), 0.22f, caps: false)
            .Repeat(4, (0.5f, 0, 0), () => m.Knob((-0.75f, 1.75f, 1.8f)));
        m.Saucepan((-0.55f, Top + 0.06f, 1.4f), Copper, 40);
        // Modelled up from its lower edge, which the pivot puts on the sill, so it folds down
        // towards the viewer. At 1.9 by 1.08 it laps over the opening of 1.8 by 1.05 at the sides
        // and top.
        var door = new ModelBuilder(Enamel, Cream * 0.92f)
            .Block((-0.95f, 0, 0), (0.95f, 1.08f, 0.1f), 0.04f)
            .Recess((0, 0.48f, 0.1f), 1.2f, 0.45f)
            .Handle((0, 0.9f, 0.1f), 1.3f);
        // The solids leave only the front open, and there the door has a grip but no solid. The
        // spot's 0.62 is the top of the inner floor, so the two must change together.
        return Part.Body("Oven", m)
            // Its roof no lower than the bevelled foot of the block above, so that what is in it shows and answers.
            .Niche((-1.15f, 0.45f, 0), (1.15f, 1.76f, 1.8f), 0.17f)
            .Solid((-1.15f, 0, 0), (1.15f, 0.5f, 1.8f))
            .Solid((-1.15f, 1.6f, 0), (1.15f, Top, 1.8f))
            // Its sides, back and floor within, so that what is in it is not to be had through them.
            .Solid((-0.9f, 0.5f, 0.2f), (0.9f, 0.62f, 1.75f))
            .Solid((-1.15f, 0.5f, 0), (-0.9f, 1.6f, 1.8f))
            .Solid((0.9f, 0.5f, 0), (1.15f, 1.6f, 1.8f))
            .Solid((-0.9f, 0.5f, 0), (0.9f, 1.6f, 0.2f))
            .With(
                new Part("UgnsLucka", door, (0, 0.5f, 1.8f)).Gripped(0.02f).Swings(opening, 0.6f, (88, 0, 0)),
                Part.Spot((0, 0.62f, 1.25f))
            );
    }

    /// <summary>An enamel mug, for a table. The coffee is white, to be tinted.</summary>
    public static Part CoffeeMug()
    {
        // The profile goes up the outside and down the inner wall to 0.2, with no point for a
        // floor. The coffee's disc covers that: its radius of 0.17 meets the wall, which is about
        // that wide between 0.3 and 0.34.
        var m = new ModelBuilder(Porcelain, Ivory)
            .Lathe([(0, 0), (0.17f, 0), (0.2f, 0.4f), (0.175f, 0.4f), (0.16f, 0.2f)], 10)
            .Tint(Blue)
            .Torus((0, 0.4f, 0), 0.19f, 0.02f);
        m.Tube([(0.18f, 0.33f, 0), (0.32f, 0.31f, 0), (0.32f, 0.14f, 0), (0.17f, 0.08f, 0)], 0.028f, 5);
        return new Part("Kaffemugg", m)
            .Gripped(0.15f)
            .With(new Part("Kaffe", new ModelBuilder(Porcelain).Cylinder((0, 0.3f, 0), (0, 0.34f, 0), 0.17f, 10)));
    }

    /// <summary>A toilet that has come off its bolts, over a hole in the tiles. Scrape marks show the way it goes.</summary>
    public static Part LooseToilet(string pushing)
    {
        var floor = new ModelBuilder(Matt, Soot * 0.5f);
        // Pitched by -90, the frame's y runs along the floor towards -z, so the flat outline lies
        // down as a ragged hole and the three scrapes fall at z = 1.27, 1.05 and 0.83, to the
        // right of the middle.
        using (floor.At((0, 0.015f, 1.05f), pitch: -90))
            floor
                .Extrude(Outline.Cog(6, 0.36f, 0.44f), 0.02f)
                .Tint(Damp)
                .Repeat(3, (0, 0.22f, 0), () => floor.Box((1, -0.22f, 0), (1.2f, 0.03f, 0.005f)));
        var m = new ModelBuilder(Porcelain, Ivory * 0.9f)
            .Box((0, 1.65f, 0.28f), (1.2f, 1, 0.5f), 0.08f)
            .Box((0, 2.18f, 0.28f), (1.28f, 0.1f, 0.56f), 0.04f)
            .Box((0, 0.6f, 0.4f), (0.6f, 1.2f, 0.6f), 0.1f);
        // Move first, then scale, so that the bowl is stretched about its own middle. Its widest
        // radius of 0.54 becomes 0.675 along z, and it ends at about 1.7, like the solid below.
        using (m.At((0, 0, 1.05f)))
        using (m.Scaled(1, 1, 1.25f))
        {
            m.Lathe(
                    [(0.48f, 0), (0.36f, 0.3f), (0.36f, 0.5f), (0.54f, 0.85f), (0.54f, 1), (0.42f, 1), (0.25f, 0.65f)],
                    10
                )
                .Tint(Damp)
                .Cylinder((0, 0.6f, 0), (0, 0.72f, 0), 0.3f);
            m.Use(Wood, Walnut).Torus((0, 1.04f, 0), 0.47f, 0.08f, 12);
        }
        m.Handle((0.35f, 1.95f, 0.53f), 0.25f);
        // The foot's radius of 0.48 hides the hole's 0.44. Sliding by 1.35 puts the foot's near
        // edge at 0.87 even before the turn, so the hole is then clear. The solids belong to the
        // toilet and go with it.
        return Part.Body("LooseToilet", floor)
            .With(
                new Part("Toalettstol", m)
                    .Solid((-0.55f, 0, 0.05f), (0.55f, 1.1f, 1.7f))
                    .Solid((-0.6f, 1.1f, 0.05f), (0.6f, 2.2f, 0.55f))
                    .Slides(pushing, 1.2f, (1.35f, 0, 0.15f), (0, 12, 0)),
                Part.Spot((0, 0.03f, 1.05f), (0, -70, 0), scale: 0.65f)
            );
    }

    public static Part BathroomCabinet(string doorName, string opening)
    {
        const float Shelf = 2.5f;
        var m = new ModelBuilder(Enamel, Ivory)
            .Surround((0, Shelf + 0.75f, 0.4f), 1.6f, 1.7f, 0.1f, 0.8f)
            .Box((0, Shelf + 0.75f, 0.03f), (1.5f, 1.6f, 0.05f));
        // Modelled from its lower left corner, so the pivot at (-0.8, 2.4, 0.8) makes the left
        // edge the hinge. The negative turn brings the free edge out towards the viewer.
        var door = new ModelBuilder(Enamel, Ivory)
            .Block((0, 0, 0), (1.6f, 1.7f, 0.07f), 0.02f)
            .Knob((1.48f, 0.6f, 0.07f));
        // One bar of the cross is set 0.002 further out, as two faces in the same plane would
        // flicker.
        door.Use(Matt, Red)
            .Box((0.8f, 0.85f, 0.07f), (0.8f, 0.24f, 0.02f))
            .Box((0.8f, 0.85f, 0.072f), (0.24f, 0.8f, 0.02f));
        return Part.Body("BathroomCabinet", m)
            .Niche((-0.8f, Shelf - 0.1f, 0), (0.8f, Shelf + 1.6f, 0.8f), 0.1f)
            .With(
                new Part(doorName, door, (-0.8f, Shelf - 0.1f, 0.8f))
                    .Gripped(0.02f)
                    .Swings(opening, 0.6f, (0, -130, 0)),
                Part.Spot((0, Shelf, 0.42f), scale: 0.85f)
            );
    }
}
