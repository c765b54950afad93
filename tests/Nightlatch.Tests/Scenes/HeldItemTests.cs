/*
 * Measures how much of the picture each thing in the player's hand takes up, by drawing it in
 * software. The game scene is loaded and run for one frame, and the outermost held models are
 * picked out. Covered then projects their vertices with OnScreen and marks pixels with Fill, which
 * relies on Side for its inside test. Corner reduces the marked pixels to the leftmost and topmost
 * edge, and the test compares that and the covered share with its limits.
 */
using Nightlatch.Game.Common;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Scenes;

public sealed class HeldItemTests
{
    /// <summary>Pixels of a 16:9 picture, coarse enough to be quick and fine enough for a key.</summary>
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>
    /// Half the picture's height at a distance of one, about 0.577, for a view 60 degrees high.
    /// </summary>
    private static readonly float HalfHeight = MathF.Tan(30 * Maths.DegreesToRadians);

    [Theory]
    [InlineData(HouseChoice.Gaol, 26)]
    [InlineData(HouseChoice.OldHouse, 37)]
    public void Everything_held_covers_a_tenth_of_the_screen_at_most_and_stays_low_on_the_right(
        HouseChoice house,
        int things
    )
    {
        var host = new Host(SceneBook.Build);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        host.LoadSceneNow(SceneNames.Game);
        host.Frame(0.02f, default);

        // A model with another held model above it is a part of that one. It is left out here,
        // since Covered draws a thing together with its children and would otherwise measure the
        // part twice.
        var held = host
            .Scene.All<ModelView>()
            .Where(view => view.InHand && view.Owner.Parent?.InParents<ModelView>() is not { InHand: true })
            .ToList();
        Assert.Equal(things, held.Count);
        Assert.All(
            held,
            view =>
            {
                var covered = Covered(view);
                var share = covered.Count(pixel => pixel) / (float)covered.Length;
                var (left, top) = Corner(covered);
                var where = $"{view.Owner.Name}: {share:P1} from {left:P0} across and {top:P0} down";
                // Of 57600 pixels, more than 288 and fewer than 5760 must be covered. The lower
                // limit also catches a thing that is out of the picture, which the next check
                // would let through because Corner then gives 1 and 1.
                Assert.True(share is > 0.005f and < 0.1f, where);
                Assert.True(left > 0.55f && top > 0.5f, where);
            }
        );
    }

    /// <summary>Which pixels a held thing and its parts cover, as the usual view at rest shows them.</summary>
    private static bool[] Covered(ModelView held)
    {
        var eye = held.Owner.InParents<Camera>()!.Owner;
        var covered = new bool[Width * Height];
        foreach (var view in held.Owner.InChildren<ModelView>())
        {
            var world = view.Owner.Matrix;
            foreach (var mesh in view.Model.Meshes)
            {
                // Vertices are projected once per mesh, and the triangles then pick them by index.
                var seen = Array.ConvertAll(
                    mesh.Vertices,
                    vertex => OnScreen(eye, Vector3.Transform(vertex.Position, world))
                );
                for (var i = 0; i < mesh.Indices.Length; i += 3)
                    Fill(covered, seen[mesh.Indices[i]], seen[mesh.Indices[i + 1]], seen[mesh.Indices[i + 2]]);
            }
        }
        return covered;
    }

    /// <summary>In pixels, from the top left.</summary>
    private static Vector2 OnScreen(SceneObject eye, Vector3 point)
    {
        // The conjugate of a unit rotation is its inverse, so this gives the point along the eye's
        // own axes, with Z as depth. The division below needs that depth to be positive.
        var local = Quaternion.Conjugate(eye.Rotation).Rotate(point - eye.Position);
        Assert.True(local.Z > 0.05f, $"{point} is behind the hand's near plane");
        // The edges of the picture come out at -1 and 1. Y is negated because rows count
        // downwards: a point straight ahead lands on (160, 90), and one at the upper edge on row
        // 0.
        var across = new Vector2(local.X, -local.Y) / (local.Z * HalfHeight * new Vector2(16f / 9, 1));
        return (across + Vector2.One) / 2 * new Vector2(Width, Height);
    }

    private static void Fill(bool[] covered, Vector2 a, Vector2 b, Vector2 c)
    {
        // A triangle seen edge on has no area and would divide by zero below.
        var area = Side(a, b, c);
        if (area == 0)
            return;
        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        // Clipping the box to the picture keeps a triangle that reaches past its edge from writing
        // outside the array or into a neighbouring row.
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(Height - 1, (int)max.Y); y++)
        {
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(Width - 1, (int)max.X); x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                // Dividing by the signed area makes the three shares positive inside the triangle
                // whichever way it winds, so faces turned away from the eye count as well.
                var shares = new Vector3(Side(b, c, p), Side(c, a, p), Side(a, b, p)) / area;
                if (shares.X >= 0 && shares.Y >= 0 && shares.Z >= 0)
                    covered[y * Width + x] = true;
            }
        }
    }

    /// <summary>
    /// Twice the signed area of the triangle a, b, p, and zero when p is on the line through a and
    /// b. For (0, 0), (4, 0) and (0, 3) it is 12.
    /// </summary>
    private static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);

    /// <summary>The leftmost and the topmost covered pixel, as shares of the width and the height.</summary>
    private static (float Left, float Top) Corner(bool[] covered)
    {
        var (left, top) = (Width, Height);
        for (var i = 0; i < covered.Length; i++)
        {
            // Pixels are stored row by row, so the remainder is the column and the quotient the
            // row: 57599 is column 319 of row 179.
            if (covered[i])
                (left, top) = (Math.Min(left, i % Width), Math.Min(top, i / Width));
        }
        return ((float)left / Width, (float)top / Height);
    }
}
