/*
 * Builds the safe, the note for its code, the screwed case and the shuttered hatch as trees of
 * parts, and the digit models that go with them. Each of the three boxes is a fixed body whose
 * solids leave the inside open, and which carries its movable pieces and a spot for the item. The
 * digit models are made once, in static arrays indexed by digit. The safe and the note start their
 * places on index 0, and a digit is shown by taking the model at its index.
 */
using Nightlatch.Art.Furniture;
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Devices;

/// <summary>Where the valuables are locked away.</summary>
public static class Strongboxes
{
    /// <summary>
    /// Must stay above the digit arrays: static initialisers run in the order in which they are
    /// written, and DisplayDigits would otherwise read this colour before it is set.
    /// </summary>
    private static readonly Color Lit = Color.Hex(0x7CFF8A);

    /// <summary>The digits 0 to 4 as the safe's display and as the note show them; 0 is a blank.</summary>
    public static readonly Model[] DisplayDigits = Digits("DisplayDigits", Lit, 0.24f, glow: 1, shake: 0);
    public static readonly Model[] NoteDigits = Digits("NoteDigits", Blood, 0.34f, glow: 0, shake: 0.7f);
    private static readonly Model[] KeyDigits = Digits("KeyDigits", Soot, 0.24f, glow: 0, shake: 0);

    public static Part Safe(string opening)
    {
        const float Half = 1.05f;
        var green = Green * 0.7f;
        var m = new ModelBuilder(Enamel, green * 0.8f).Block((-Half - 0.08f, 0, 0), (Half + 0.08f, 1.1f, 1.88f), 0.06f);
        m.Tint(green).Block((-Half, 3.2f, 0), (Half, 3.45f, 1.8f), 0.06f).Block((-Half, 1.1f, 0), (Half, 3.2f, 0.2f));
        m.Mirrored(() => m.Block((Half - 0.2f, 1.1f, 0.2f), (Half, 3.2f, 1.8f)));
        m.Use(Cloth, Wine).Block((-0.85f, 1.1f, 0.2f), (0.85f, 1.4f, 1.6f));
        m.Use(Metal, Brass)
            .Surround((0, 0.58f, 1.88f), 1.8f, 0.7f, 0.04f, 0.02f)
            .Repeat(2, (0, 1.3f, 0), () => m.Cylinder((-0.92f, 1.35f, 1.86f), (-0.92f, 1.7f, 1.86f), 0.08f));

        // Modelled from its hinge, with x = 0 as the edge it turns on. From a pivot at x = -0.85
        // it reaches 0.85 and so fills the hole between the side walls; from y = 1.11 it ends at
        // 3.19, a hundredth short of the roof.
        var door = new ModelBuilder(Enamel, green * 1.15f).Block((0, 0, -0.2f), (1.7f, 2.08f, 0.04f), 0.04f);
        door.Use(Metal, Brass)
            .Surround((0.85f, 1.04f, 0.04f), 1.56f, 1.94f, 0.035f, 0.02f)
            .Surround((0.85f, 1.68f, 0.05f), 1.2f, 0.42f, 0.05f, 0.06f);
        door.Use(Matt, Soot * 0.5f).Box((0.85f, 1.68f, 0.04f), (1.12f, 0.34f, 0.02f));
        // Pitched so that the builder's +y points out of the door: the hub runs outwards, and the
        // spokes, drawn along +z, lie round it in the plane of the door.
        using (door.At((0.85f, 0.5f, 0.16f), pitch: 90))
            door.Use(Metal, Steel)
                .Cylinder((0, -0.14f, 0), (0, 0.05f, 0), 0.1f)
                .Around(3, () => door.Cylinder(default, (0, 0, 0.34f), 0.035f, 5).Sphere((0, 0, 0.34f), 0.06f, 6));

        // Digit 1 stands at x = 1.375 and digit 4 at 0.325, the direction in which the display and
        // the note run too. The keys are 0.29 wide and 0.35 apart, so the default margin of 0.1
        // would make neighbouring grips overlap.
        var keys = Enumerable
            .Range(1, 4)
            .Select(digit =>
                new Part(
                    $"SafeButton{digit}",
                    new ModelBuilder(Porcelain, Ivory)
                        .Box(default, (0.29f, 0.31f, 0.12f), 0.04f)
                        .Append(KeyDigits[digit], (0, 0, 0.065f)),
                    (0.85f + (2.5f - digit) * 0.35f, 1.17f, 0.07f)
                ).Gripped(0.005f)
            );
        var display = Enumerable
            .Range(1, 4)
            .Select(place => new Part(
                $"Num{place}",
                DisplayDigits[0],
                new(0.85f + (2.5f - place) * 0.26f, 1.68f, 0.06f)
            ));
        // The foot stands a little proud of the body, which stops walkers; what is dropped before it lies against it,
        // and not inside it, out of sight under the door.
        var foot = new Part("Foot") { Layer = Layers.Debris }.Solid((-Half - 0.08f, 0, 0), (Half + 0.08f, 1.1f, 1.88f));
        // The first solid raises the floor inside to 1.4, the top of the cloth and the height of
        // the spot. The niche adds the back, sides and roof, for one box about the whole safe
        // would fill the place where the item lies. Keys and display belong to the door and swing
        // with it.
        return Part.Body("Safe", m)
            .Solid((-Half, 0, 0), (Half, 1.4f, 1.6f))
            .Niche((-Half, 1, 0), (Half, 3.4f, 1.8f), 0.19f)
            .With(
                foot,
                new Part("SafeDoor", door, (-0.85f, 1.11f, 1.8f))
                    .Solid((0, 0, -0.15f), (1.7f, 2.08f, 0.04f))
                    .Swings(opening, 1.4f, (0, -125, 0))
                    .With(keys)
                    .With(display),
                Part.Spot((0, 1.4f, 0.95f))
            );
    }

    /// <summary>A scrap of paper for a wall, with four places for the code.</summary>
    public static Part CodeNote()
    {
        var paper = Canvas.Texture(
            "CodeNote",
            128,
            96,
            c =>
                c.Fill(Cream)
                    .Disc(0.8f, 0.8f, 0.25f, Damp.WithAlpha(0.2f), 1)
                    .Text("SAFE", 0.5f, 0.3f, 0.2f, Soot, shake: 0.8f)
                    .Stroke(Soot, 0.012f, (0.2f, 0.46f), (0.82f, 0.44f))
        );
        var m = new ModelBuilder(new Material("CodeNote") { Texture = paper }).Picture((0, 0, 0.02f), 1.25f, 0.95f);
        m.Use(Metal, Red).Sphere((0, 0.41f, 0.04f), 0.04f, 6);
        // The places stand at x = 0.405, 0.135, -0.135 and -0.405. Digits 0.34 wide thus overlap
        // by 0.07 in one plane, which relies on their clear margins being cut out.
        return new Part("SafeCode", m)
            .Gripped(0.02f)
            .With(
                Enumerable
                    .Range(1, 4)
                    .Select(place => new Part(
                        $"Num{place}Paper",
                        NoteDigits[0],
                        new((2.5f - place) * 0.27f, -0.2f, 0.03f)
                    ))
            );
    }

    /// <summary>A shallow case on a wall, shut with a screwed grille.</summary>
    public static Part PaintingCase()
    {
        const float Middle = 3.1f;
        const float Depth = 0.7f;
        var m = new ModelBuilder(Wood, Mahogany)
            .Surround((0, Middle, Depth / 2), 3.2f, 2.8f, 0.2f, Depth)
            .Taper((0, Middle + 1.4f, 0.42f), (3.2f, 0.8f), (3.5f, 0.84f), 0.2f);
        m.Use(Cloth, Wine).Box((0, Middle, 0.05f), (2.9f, 2.5f, 0.06f));

        var grille = new ModelBuilder(Metal, Iron).Surround(default, 3.1f, 2.7f, 0.3f, 0.08f);
        grille.Repeat(
            7,
            (0.32f, 0, 0),
            () => grille.Cylinder((-0.96f, -1.1f, 0), (-0.96f, 1.1f, 0), 0.018f, 4, caps: false)
        );
        // Numbered 5 to 8, since the roof hatch has screws 1 to 4. The grille is 0.08 thick about
        // Depth + 0.07, so Depth + 0.11 is its front face.
        var screws = Enumerable
            .Range(0, 4)
            .Select(i =>
                Ironmongery.Screw(
                    5 + i,
                    (i % 2 == 0 ? -1.38f : 1.38f, Middle + (i < 2 ? -1.18f : 1.18f), Depth + 0.11f)
                )
            );
        // The spot is pitched by 90 degrees, so that an item made to lie flat stands up against
        // the back.
        return Part.Body("PaintingCase", m)
            .Niche((-1.6f, Middle - 1.4f, 0), (1.6f, Middle + 1.4f, Depth))
            .With(
                new Part("PaintingLucka", grille, (0, Middle, Depth + 0.07f)).Solid(),
                new Part("AllScrewsPainting").With(screws),
                Part.Spot((0, Middle, 0.16f), (90, 0, 0))
            );
    }

    /// <summary>A steel wall box with no handle. Its shutter is lowered from the control desk.</summary>
    public static Part HidingHatch(string opening)
    {
        var m = new ModelBuilder(Enamel, Grey * 0.8f)
            .Block((-1, 0, 0), (1, 2, 1.2f), 0.04f)
            .Surround((0, 2.8f, 0.6f), 2, 1.6f, 0.12f, 1.2f);
        m.Tint(Grey * 0.5f).Box((0, 2.8f, 0.06f), (1.8f, 1.4f, 0.1f));
        m.Use(Metal, Iron)
            .Mirrored(() => m.Block((0.92f, 0.2f, 1.2f), (1.04f, 3.6f, 1.38f)))
            .Cylinder((0.7f, 3.6f, 0.1f), (0.7f, 6.6f, 0.1f), 0.05f, 6, caps: false);
        // Six slats, their middles from -0.65 to 0.65, make a sheet 1.56 high. Its width of 1.84
        // just fits between the rails, which begin at 0.92 on either side.
        var shutter = new ModelBuilder(Enamel, Yellow * 0.8f);
        shutter
            .Repeat(6, (0, 0.26f, 0), () => shutter.Box((0, -0.65f, 0), (1.84f, 0.26f, 0.1f), 0.04f))
            .Plaque((0, 0, 0.05f), "EVIDENCE", 0.3f);
        // Sliding down by 1.55 takes the shutter from 2.02 to 3.58 down to 0.47 to 2.03: its top
        // ends below the niche's floor at 2.12, and its foot is still within the rails, which
        // reach down to 0.2.
        return Part.Body("EvidenceBox", m)
            .Solid((-1, 0, 0), (1, 2, 1.2f))
            .Niche((-1, 2, 0), (1, 3.6f, 1.2f))
            .With(
                new Part("HideLucka", shutter, (0, 2.8f, 1.27f))
                    .Solid((-1, -0.8f, -0.1f), (1, 0.8f, 0.06f))
                    .Slides(opening, 2, (0, -1.55f, 0)),
                Part.Spot((0, 2.12f, 0.65f))
            );
    }

    private static Model[] Digits(string name, Color ink, float size, float glow, float shake)
    {
        // A character's index is the digit it stands for, with a dash for 0. Digit 3 is drawn
        // about u = 3.5 / 5 = 0.7, and its model shows u from 0.6 to 0.8.
        const string Faces = "-1234";
        var texture = Canvas.Texture(
            name,
            48 * Faces.Length,
            48,
            c =>
            {
                // Clear, but in the ink's own colour, so that no other colour bleeds into the
                // edges of the digits.
                c.Fill(ink.WithAlpha(0));
                for (var i = 0; i < Faces.Length; i++)
                    c.Text(Faces[i..(i + 1)], (i + 0.5f) / Faces.Length, 0.5f, 0.7f, ink, 0.2f, shake);
            }
        );
        var material = new Material(name)
        {
            Texture = texture,
            Blend = Blend.Cutout,
            Glow = glow,
        };
        return
        [
            .. Faces.Select(
                (_, i) =>
                    new ModelBuilder(material)
                        .Picture(
                            default,
                            size,
                            size,
                            new((float)i / Faces.Length, 0),
                            new Vector2((i + 1f) / Faces.Length, 1)
                        )
                        .Build()
            ),
        ];
    }
}
