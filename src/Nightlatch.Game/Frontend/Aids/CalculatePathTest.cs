/*
 * Redraws the path each frame from a pool of line components that only grows: Draw hands them out
 * in order, and OnFrame then disables those left over.
 */
namespace Nightlatch.Game.Frontend;

/// <summary>Draws the path from its object to a target in green, with a red post at either end.</summary>
public sealed class CalculatePathTest : Component
{
    private static readonly Vector3 Lift = new(0, 0.2f, 0);

    public SceneObject? target;

    private readonly List<Vector3> corners = [];
    private readonly List<Line> lines = [];
    private int drawn;

    protected override void OnFrame()
    {
        drawn = 0;
        if (target is not null)
            DrawPath(Owner.Position, target.Position);
        for (var i = 0; i < lines.Count; i++)
            lines[i].Enabled = i < drawn;
    }

    private void DrawPath(Vector3 from, Vector3 to)
    {
        Draw(from, from + Vector3.UnitY, new(1, 0, 0));
        Draw(to, to + Vector3.UnitY, new(1, 0, 0));
        var mesh = Scene.Navigation.Mesh;
        // When either end can't be snapped to the mesh, or no path joins them, just the two posts
        // show.
        if (mesh.Snap(from) is not { } start || mesh.Snap(to) is not { } goal || !mesh.FindPath(start, goal, corners))
            return;
        // The first segment begins at the snapped start, not at the owner's own position, so three
        // corners give three green lines, five lines with the posts.
        for (var i = 0; i < corners.Count; i++)
            Draw((i > 0 ? corners[i - 1] : start.Position) + Lift, corners[i] + Lift, new(0, 1, 0));
    }

    private void Draw(Vector3 from, Vector3 to, Color color)
    {
        if (drawn == lines.Count)
            lines.Add(Owner.Add<Line>());
        var line = lines[drawn++];
        (line.From, line.To, line.Color) = (from, to, color);
    }
}
