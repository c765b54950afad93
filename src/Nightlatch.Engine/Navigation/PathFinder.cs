namespace Nightlatch.Engine.Navigation;

/// <summary>Finds the patches that lead to a goal by A*, then pulls a string tight through their gates.</summary>
internal sealed class PathFinder(PatchMap map)
{
    /// <summary>When the goal is out of reach, a unit of height counts as this many: the right storey matters most.</summary>
    private const float HeightWeight = 4f;

    private readonly PriorityQueue<Patch, float> frontier = new();
    private readonly List<Gate> gates = [];
    private int search;

    /// <summary>Adds the corners after the start. False if they end short of the goal, as near as can be reached.</summary>
    public bool Find(NavPoint start, NavPoint goal, List<Vector3> corners)
    {
        var (first, wanted) = (map.At(start.Cell), map.At(goal.Cell));
        var last = Search(first, start.Position, wanted, goal.Position);
        var end = last == wanted ? goal.Position : Vector3.Clamp(goal.Position, last.Bounds.Min, last.Bounds.Max);

        gates.Clear();
        gates.Add(new(last, end, end));
        for (var patch = last; patch.Visit.From is { } from; patch = from)
            gates.Add(patch.Visit.Gate);
        gates.Reverse();
        PullString(start.Position, corners);
        corners.Add(end);
        return last == wanted;
    }

    private Patch Search(Patch first, Vector3 start, Patch wanted, Vector3 goal)
    {
        frontier.Clear();
        first.Visit = new() { Search = ++search, Entry = start };
        frontier.Enqueue(first, 0);
        var (nearest, leastMiss) = (first, float.MaxValue);
        while (frontier.TryDequeue(out var patch, out _))
        {
            if (patch == wanted)
                return patch;
            if (patch.Visit.Closed)
                continue;
            patch.Visit.Closed = true;
            var miss = (
                (Vector3.Clamp(goal, patch.Bounds.Min, patch.Bounds.Max) - goal) * new Vector3(1, HeightWeight, 1)
            ).LengthSquared();
            if (miss < leastMiss)
                (nearest, leastMiss) = (patch, miss);
            foreach (var gate in map.GatesOf(patch))
                Try(patch, gate, goal);
        }
        return nearest;
    }

    private void Try(Patch from, Gate gate, Vector3 goal)
    {
        var span = gate.Right - gate.Left;
        var entry =
            gate.Left + span * Maths.Clamp01(Vector3.Dot(from.Visit.Entry - gate.Left, span) / span.LengthSquared());
        var cost = from.Visit.Cost + Vector3.Distance(from.Visit.Entry, entry);
        ref var visit = ref gate.To.Visit;
        if (visit.Search == search && (visit.Closed || visit.Cost <= cost))
            return;
        visit = new(search, cost, entry, from, gate, Closed: false);
        frontier.Enqueue(gate.To, cost + Vector3.Distance(entry, goal));
    }

    /// <summary>Narrows a funnel gate by gate. Where one of its sides would cross the other, the path turns.</summary>
    private void PullString(Vector3 apex, List<Vector3> corners)
    {
        var (left, right) = (0, 0);
        for (var i = 1; i < gates.Count; i++)
        {
            var (leftEdge, rightEdge) = (gates[left].Left - apex, gates[right].Right - apex);
            var (newLeft, newRight) = (gates[i].Left - apex, gates[i].Right - apex);
            var turnsLeft = RightOf(leftEdge, newRight) < 0 && RightOf(rightEdge, newRight) <= 0;
            if (turnsLeft || RightOf(rightEdge, newLeft) > 0 && RightOf(leftEdge, newLeft) >= 0)
            {
                corners.Add(apex = turnsLeft ? gates[left].Left : gates[right].Right);
                i = left = right = (turnsLeft ? left : right) + 1;
                continue;
            }
            left = RightOf(leftEdge, newLeft) >= 0 ? i : left;
            right = RightOf(rightEdge, newRight) <= 0 ? i : right;
        }
    }

    /// <summary>Positive if <paramref name="b"/> points to the right of <paramref name="a"/>, seen from above.</summary>
    private static float RightOf(Vector3 a, Vector3 b) => a.Z * b.X - a.X * b.Z;
}
