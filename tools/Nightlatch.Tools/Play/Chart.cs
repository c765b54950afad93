namespace Nightlatch.Tools.Play;

/// <summary>
/// Where the player can walk as things stand. It is baked anew when a fixture comes or goes; whatever else is in the
/// way is carved out, except the doors that he can open as he goes.
/// </summary>
internal sealed class Chart(Pilot pilot, float height)
{
    private const float Radius = 0.42f;

    private readonly Dictionary<Collider, Bounds> carved = [];
    private NavMesh? mesh;
    private (Scene?, int) bakedFor;

    public NavMesh Current()
    {
        var fixtures = new HashCode();
        List<Collider> loose = [];
        foreach (var solid in pilot.Scene.All<Collider>())
        {
            if (!solid.IsLive)
                continue;
            // A trigger stops nobody, but some give way under him.
            if (solid.IsTrigger)
            {
                if (pilot.Legs.Shuns(solid))
                    loose.Add(solid);
            }
            else if (NavSettings.IsFixture(solid))
                fixtures.Add((solid.Owner.Id, solid.Owner.Position));
            else if (IsInTheWay(solid) || pilot.Legs.Shuns(solid))
                loose.Add(solid);
        }
        if (mesh is null || bakedFor != (pilot.Scene, fixtures.ToHashCode()))
        {
            (mesh, bakedFor) = (new(pilot.Scene, new(Radius, height)), (pilot.Scene, fixtures.ToHashCode()));
            carved.Clear();
        }
        foreach (var gone in carved.Keys.Except(loose).ToList())
        {
            mesh.Uncarve(gone);
            carved.Remove(gone);
        }
        foreach (var solid in loose.Where(solid => carved.GetValueOrDefault(solid) != solid.Bounds))
        {
            mesh.Carve(solid);
            carved[solid] = solid.Bounds;
        }
        return mesh;
    }

    private bool IsInTheWay(Collider solid) =>
        solid.Owner.Layer is not (Layers.Player or Layers.Enemy or Layers.Debris)
        && solid.Body is not { Bulky: false }
        && solid != pilot.Body
        && !pilot.Legs.Opens(solid);
}
