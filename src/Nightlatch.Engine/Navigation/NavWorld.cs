namespace Nightlatch.Engine.Navigation;

/// <summary>A scene's walkable space, and those who walk or stand in it.</summary>
public sealed class NavWorld(Scene scene)
{
    /// <summary>Baked from the solids that are live when it is first needed: at load, if the scene has agents.</summary>
    public NavMesh Mesh => field ??= new(scene, new());

    /// <summary>The nearest walkable point on the storey under <paramref name="point"/>.</summary>
    public Vector3? Sample(Vector3 point, float within = 8f) => Mesh.Snap(point, within)?.Position;

    /// <summary>Whether an agent could walk from one point to the other, given that shut doors open.</summary>
    public bool CanReach(Vector3 from, Vector3 to) =>
        Mesh.Snap(from) is { } start && Mesh.Snap(to) is { } goal && Mesh.FindPath(start, goal, []);

    internal void Prepare()
    {
        if (scene.All<NavAgent>().Count > 0)
            UpdateCarvings();
    }

    internal void Advance(float seconds)
    {
        var agents = scene.All<NavAgent>();
        if (agents.Count == 0)
            return;
        UpdateCarvings();
        for (var i = 0; i < agents.Count; i++)
            if (agents[i].IsLive)
                agents[i].Advance(seconds);
    }

    private void UpdateCarvings()
    {
        var (mesh, obstacles) = (Mesh, scene.All<NavObstacle>());
        for (var i = 0; i < obstacles.Count; i++)
            obstacles[i].UpdateCarving(mesh);
    }
}
