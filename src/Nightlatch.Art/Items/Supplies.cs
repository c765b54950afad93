/*
 * Builds models of small household goods, one static method to a thing. Each method starts a
 * ModelBuilder of its own, chains shapes onto it and returns it, so calls share no builder. Use
 * and Tint apply to the shapes that follow them, which makes the order of a chain matter. The
 * cloth and the note also get a material with a painted texture.
 */
using static Nightlatch.Art.Materials.Surfaces;
using static Nightlatch.Art.Materials.Tints;

namespace Nightlatch.Art.Items;

/// <summary>Packets, bottles, dressings and paper.</summary>
public static class Supplies
{
    public static ModelBuilder RatPoison()
    {
        var m = new ModelBuilder(Matt, Yellow)
            .Box((0, 0.1f, 0), (0.62f, 0.8f, 0.3f))
            .Beam((0, 0.5f, -0.14f), (0, 0.64f, 0.1f), 0.6f, 0.015f);
        // The box face lies at z = 0.15, so the print sits 0.005 in front of it and the two do not
        // coincide; the second turn puts it on the back.
        return m.Around(2, () => m.Print(Prints.Poison, (0, 0.1f, 0.155f), 0.62f, 0.8f));
    }

    /// <summary>A brown medicine bottle with a green cross.</summary>
    public static ModelBuilder Disinfectant()
    {
        var m = new ModelBuilder(Porcelain, Color.Hex(0x9A5418)).Lathe(
            [(0, -0.3f), (0.21f, -0.3f), (0.22f, 0.22f), (0.17f, 0.34f), (0.08f, 0.4f), (0.08f, 0.5f)],
            10
        );
        m.Use(Matt, Ivory).Lathe([(0.225f, -0.2f), (0.228f, 0.16f)], 10).Cylinder((0, 0.48f, 0), (0, 0.6f, 0), 0.1f);
        // Each bar runs right through the bottle, so the cross shows front and back. The bars
        // reach 0.23 and 0.2275 from the axis, past the label's 0.2265 at that height, and differ
        // so that their faces do not coincide where they cross.
        return m.Tint(Color.Hex(0x209848))
            .Box((0, -0.02f, 0), (0.07f, 0.24f, 0.46f))
            .Box((0, -0.02f, 0), (0.22f, 0.07f, 0.455f));
    }

    /// <summary>A crumpled, stained cloth.</summary>
    public static ModelBuilder Rag()
    {
        var stained = Painted(
            "Rag",
            1.1f,
            c => c.Copy(Cloth.Texture!).Blots(Blood.WithAlpha(0.8f), 3).Blots(Damp.WithAlpha(0.6f), 8).Grime(0.35f),
            128
        ) with
        {
            TwoSided = true,
        };
        return new ModelBuilder(stained, Cream).Sheet(
            7,
            7,
            (u, v) =>
            {
                var fray = new Vector2(Noise.Value(u, v, 4, 5, 1), Noise.Value(u, v, 5, 4, 2)) * 0.24f;
                // The wave is 0.099 deep at v = 0 but only 0.009 at v = 1, so the folds die out
                // towards the edge where the cloth narrows from 1.1 to 0.65.
                var fold = 0.09f * MathF.Sin((u * 2 + v) * 7) * (1.1f - v) + 0.1f * Noise.Value(u, v, 3, 3);
                return ((u - 0.5f) * (1.1f - 0.45f * v) + fray.X - 0.12f, (v - 0.6f) * 0.95f + fray.Y, fold);
            }
        );
    }

    /// <summary>A roll with its end hanging loose.</summary>
    public static ModelBuilder Bandage()
    {
        var m = new ModelBuilder(Matt, Color.White)
            .Cylinder((-0.26f, 0, 0), (0.26f, 0, 0), 0.21f, 12)
            .Box((0, -0.2f, 0.25f), (0.5f, 0.02f, 0.55f));
        using (m.At(default, roll: 90))
            m.Tint(Grey * 1.3f)
                .Hoop(0.13f, 0.14f, 0.53f, 10)
                .Tint(Grey * 0.7f)
                .Cylinder((0, -0.265f, 0), (0, 0.265f, 0), 0.06f, 7);
        using (m.At(default, pitch: -30))
            return m.Tint(Color.Hex(0x209848))
                .Box((0, 0, 0.2f), (0.06f, 0.19f, 0.03f))
                .Box((0, 0, 0.2f), (0.2f, 0.06f, 0.035f));
    }

    public static ModelBuilder Note(string text)
    {
        // Letters shrink once the text is longer than three: 0.95 / 3 is still over 0.3, but four
        // give 0.2375. The ragged lower edge is cut last, because paint laid after it would cover
        // the cleared part again.
        var paper = Canvas.Texture(
            $"Note {text}",
            128,
            128,
            c =>
                c.Fill(Ivory)
                    .Grime(0.18f)
                    .Text(text, 0.5f, 0.48f, MathF.Min(0.3f, 0.95f / text.Length), Color.Hex(0x24204C), shake: 0.6f)
                    .Stroke(Red, 0.014f, (0.12f, 0.7f), (0.86f, 0.67f))
                    .Shade((u, v, under) => under.WithAlpha(v < 0.82f + 0.18f * Noise.Fbm(u, 0, 6, 1) ? 1 : 0))
        );
        return new ModelBuilder(
            new(paper.Name)
            {
                Texture = paper,
                Blend = Blend.Cutout,
                TwoSided = true,
                Relief = 0,
            }
        ).Picture(default, 0.9f, 0.9f);
    }
}
