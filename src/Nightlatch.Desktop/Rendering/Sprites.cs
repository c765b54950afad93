/*
 * Turns shadows, particles, lines and lamp halos into flat quads and hands them to the shared
 * QuadBatch. The four public Draw methods each walk their own list, drop what is dead, hidden or
 * too slight, and work out a centre, two half-extents and a colour, mostly passed on through Add.
 * The last argument travels with the vertices and tells covering sprites from adding ones. Nothing
 * here picks a shader, sets blending or calls Flush, so the caller must do that around these
 * calls. DrawShadows also reads the key lamp that Surroundings.Update last measured.
 */
using Nightlatch.Desktop.Gpu;

namespace Nightlatch.Desktop.Rendering;

/// <summary>Draws what has no body: the shade under figures, particles, glowing lines and the halos of lamps.</summary>
internal sealed class Sprites(Scene scene, SceneLight light, TextureStore textures, QuadBatch quads, View view)
{
    /// <summary>In a vertex's detail: whether the sprite covers what is behind it, or only adds to it.</summary>
    private const uint Covers = 255;
    private const uint Adds = 0;

    private static readonly Texture Shade = Picture("Shade", at => Maths.SmoothStep(1, 0.1f, at.Length()));
    /// <summary>
    /// The divisor makes the hot core: it is 1 at the middle but already 4.5 halfway out.
    /// </summary>
    private static readonly Texture Halo = Picture(
        "Halo",
        at => Maths.SmoothStep(1, 0, at.Length()) / (1 + 14 * at.LengthSquared())
    );

    /// <summary>A white picture whose alpha is given for each point from -1 to 1, across and down.</summary>
    public static Texture Picture(string name, Func<Vector2, float> alphaAt)
    {
        const int Size = 64;
        return new(name, Size, Size, () => [.. Enumerable.Range(0, Size * Size).Select(Pixel)]);

        // Column and row 0 to 63 become -1 to 1, then stretch to 1.04, so the outermost texels are
        // asked for just beyond the circle of radius 1.
        uint Pixel(int i) =>
            Color
                .White.WithAlpha(alphaAt((new Vector2(i % Size, i / Size) * 2 / (Size - 1) - Vector2.One) * 1.04f))
                .Packed;
    }

    public void DrawShadows(List<LooseThings.Thing> things)
    {
        const float LongestDrop = 4.5f;
        foreach (var (model, _, box, around, _) in things)
        {
            var isFigure = model.Skeleton is not null;
            // These are half-extents: a figure's shade spans 0.8 of its loose box, while a thing
            // 0.5 wide gets 0.39 each way and so peeps out from under it.
            var size = isFigure ? box.Size * 0.4f : box.Size * 0.62f + new Vector3(0.08f);
            // The longest reach of the ray down from the box's middle. A thing is shaded only with
            // its underside within 0.15 of the floor, a figure even in mid-air.
            var drop = isFigure ? LongestDrop : box.Size.Y / 2 + 0.15f;
            if (model.InHand || !isFigure && box.Size.Length() > 3.5f)
                continue;
            // On a hit, drop comes back as the distance to the floor, which places the shade
            // below.
            if (light.Tracer.Nearest(box.Center, -Vector3.UnitY, ref drop) is not (>= 0 and var floor))
                continue;
            var up = light.Tracer[floor].Normal;
            // Floors steeper than about 45 degrees get no shade.
            if (up.Y < 0.7f)
                continue;

            // Lifted 0.03 off the floor, so that the two do not fight for the same depth.
            var center = box.Center + new Vector3(0, 0.03f - drop, 0);
            var dark = Color.Black.WithAlpha((isFigure ? 0.6f : 0.45f) * model.Tint.A);
            // On a level floor these are the X and Z axes, matching the box's sizes; on a slope
            // they tilt to lie in it.
            var (right, ahead) = (Vector3.Cross(up, Vector3.UnitZ), Vector3.Cross(Vector3.UnitX, up));
            Add(Shade, center, right * size.X, ahead * size.Z, dark, Covers);
            if (isFigure && around.KeyLamp is { } lamp)
                CastAway(center, up, box, lamp, dark.WithAlpha(dark.A * 0.7f));
        }
    }

    public void DrawParticles(Sight sight)
    {
        var emitters = scene.All<ParticleEmitter>();
        for (var i = 0; i < emitters.Count; i++)
        {
            var emitter = emitters[i];
            var box = Bounds.Empty;
            foreach (var particle in emitter.Particles)
                box = box.With(particle.Position);
            // The emptiness test must come before the box is used, since a box around no particles
            // has no real middle. Positions alone made the box, so it grows by half a particle's
            // final size.
            if (
                emitter is { IsLive: true, Particles.IsEmpty: false }
                && sight.Sees(box.Grown(emitter.Style.Size.End / 2))
            )
                Draw(emitter, box.Center);
        }
    }

    public void DrawLines()
    {
        var lines = scene.All<Line>();
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i] is not { IsLive: true } line)
                continue;
            var (middle, along) = ((line.From + line.To) / 2, (line.To - line.From) / 2);
            // Square to both the line and the sight of it, so the flat strip turns its face to the
            // eye.
            var across = Vector3.Cross(along, view.Eye - middle).Normalized() * line.Width;
            // The middle column of the halo, drawn out: a hot core in a faint glow.
            quads.Add(textures[Halo], middle, along, across * 3, new(0.5f, 0), new(0.5f, 1), line.Color, Adds);
        }
    }

    public void DrawHalos(Sight sight)
    {
        var lamps = scene.All<Lamp>();
        for (var i = 0; i < lamps.Count; i++)
        {
            if (lamps[i] is not { IsLive: true, Halo: > 0 } lamp || lamp.OnMains && !view.MainsOn)
                continue;
            var source = LightSource.Of(lamp);
            if (!sight.Sees(Bounds.Around(source.Position, Vector3.One)))
                continue;

            // Drawn nearer than the lamp and smaller to match, so that the ceiling does not slice through it.
            var distance = Vector3.Distance(view.Eye, source.Position);
            // With a halo of 0.5 seen from 5 away this is 0.9: drawn at 4.5 with radius 0.45, it
            // looks just as big. The floor of 0.4 keeps it in front of an eye that is closer than
            // the halo's own size.
            var nearer = MathF.Max(1 - lamp.Halo / distance, 0.4f);
            var strength = MathF.Min(lamp.Intensity, 1) * (1 - source.Flicker * LiveLamps.Dip(source, view.Seconds));
            var color = Graded(lamp.Color).WithAlpha(0.6f * strength * Unhidden(source.Position));
            var radius = lamp.Halo * nearer;
            if (color.A > 0)
                Add(
                    Halo,
                    Vector3.Lerp(view.Eye, source.Position, nearer),
                    view.Right * radius,
                    view.Up * radius,
                    color,
                    Adds
                );
        }
    }

    /// <summary>A figure's long shadow, lying away from its lamp.</summary>
    private void CastAway(Vector3 feet, Vector3 up, in Bounds box, Vector3 lamp, Color dark)
    {
        var away = box.Center - lamp;
        // The lower the lamp and the farther off, the longer the shadow: 3 away and 2 above the
        // middle of a figure 1.8 tall gives 3 / 2 * 1.8 * 0.3 = 0.81. The 0.5 guards against a
        // lamp level with or below the figure.
        var length = MathF.Min(away.Flat().Length() / MathF.Max(-away.Y, 0.5f) * box.Size.Y * 0.3f, 3f);
        var across = Vector3.Cross(up, away).Normalized();
        var along = Vector3.Cross(across, up);
        Add(Shade, feet + along * length * 0.8f, across, along * (length + 0.7f), dark, Covers);
    }

    private void Draw(ParticleEmitter emitter, Vector3 center)
    {
        var style = emitter.Style;
        var material = style.Material;
        var shines = material.Blend == Blend.Additive;
        // One light reading at the middle of the cloud serves all its particles; additive ones
        // shine by themselves and skip it.
        var tint = Graded(shines ? material.Color : material.Color * LightAt(center, material.Glow));
        foreach (var (position, _, life, angle) in emitter.Particles)
        {
            var half = float.Lerp(style.Size.Start, style.Size.End, life) / 2;
            var color = Color.Lerp(style.Color.Start, style.Color.End, life) * tint;
            // Slow ones steal in, and all thin out before the eye, where one would fill the picture.
            var fade = Maths.Clamp01(life * (style.Seconds > 1.5f ? 6 : 1e6f) + (style.Burst > 0 ? 1 : 0));
            // Depth is weighed against size: a particle 1 across is gone within 0.6 of the eye and
            // whole from 1.8. Those behind the eye come to 0 and are skipped.
            fade *= Maths.Clamp01(Vector3.Dot(position - view.Eye, view.Forward) / (half * 2 + 0.2f) - 0.5f);
            if (fade == 0)
                continue;
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            var (right, down) = (view.Right * cos + view.Up * sin, view.Right * sin - view.Up * cos);
            Add(
                material.Texture ?? Shade,
                position,
                right * half,
                down * half,
                color.WithAlpha(color.A * fade),
                shines ? Adds : Covers
            );
        }
    }

    private Color LightAt(Vector3 point, float glow)
    {
        // A sprite has no facing of its own, so one side's bounce stands for all.
        var bounce = light.BounceIn(light.Map.At(point)).At(point, Vector3.UnitX).Total(view.MainsOn);
        var level = Vector3.Min(
            Vector3.SquareRoot(bounce * 3 + view.Mood.NightVision + new Vector3(glow)),
            Vector3.One
        );
        return new(level.X, level.Y, level.Z);
    }

    private Color Graded(Color color)
    {
        // LightAt takes a root of the light, so the gain needs one too, to act as if it had
        // multiplied the light itself.
        var gain = Vector3.SquareRoot(view.Mood.Gain);
        return color * new Color(gain.X, gain.Y, gain.Z);
    }

    /// <summary>How much of the air about a lamp the eye can see, 0 to 1.</summary>
    private float Unhidden(Vector3 lamp)
    {
        const int Samples = 7;
        var seen = 0;
        for (var i = 0; i < Samples; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Samples);
            // Seven points on a ring facing the eye let the halo fade by sevenths as something
            // crosses it, where one ray would make it blink. Each ray stops short of its point by
            // the clearance.
            var toLamp = lamp + (view.Right * cos + view.Up * sin) * 0.22f - view.Eye;
            if (!light.Tracer.IsBlocked(view.Eye, toLamp.Normalized(), toLamp.Length() - LightSource.Clearance))
                seen++;
        }
        return (float)seen / Samples;
    }

    private void Add(Texture texture, Vector3 center, Vector3 right, Vector3 down, Color color, uint mode) =>
        quads.Add(textures[texture], center, right, down, Vector2.Zero, Vector2.One, color, mode);
}
