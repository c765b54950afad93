using Nightlatch.Art.Modelling;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Desktop;

/// <summary>A lit room to the west and a dark one to the east, with a door between them and a table under the lamp.</summary>
internal sealed class TwoRooms
{
    public static readonly Vector3 InLitRoom = new(-6, 3, 0);
    public static readonly Vector3 InDarkRoom = new(6, 3, 0);
    public static readonly Material Floor = new("Floor");

    /// <param name="gloom">A dark corner to mark, if any.</param>
    /// <param name="lampMoved">Hangs the lamp a little off the middle of its room.</param>
    public TwoRooms(Bounds? gloom = null, bool lampMoved = false)
    {
        var model = new ModelBuilder(Floor).Block((-12, -1, -6), (-0.25f, 0, 6)).Block((0.25f, -1, -6), (12, 0, 6));
        model.Use(new Material("Wall")).Block((-13, 6, -7), (13, 7, 7)).Block((-0.25f, 5, -1), (0.25f, 6, 1));
        model.Mirrored(() => model.Block((12, 0, -7), (13, 6, 7)));
        model.FrontAndBack(() => model.Block((-12, 0, 6), (12, 6, 7)).Block((-0.25f, 0, 1), (0.25f, 6, 6)));
        model.Box((-8, 1.5f, 0), (2, 0.2f, 2));
        Scene.Add("Shell").Add(new ModelView(model.Build()) { Static = true });
        Scene.Add("Lamp", new(lampMoved ? -5 : -6, 5, 0)).Add<Lamp>();

        var lit = Scene.Add("Lit").Add(new Zone(new(new(-12, 0, -6), new(-0.25f, 6, 6))));
        var dark = Scene.Add("Dark").Add(new Zone(new(new(0.25f, 0, -6), new(12, 6, 6))));
        Door = Scene.Add("Door");
        Door.Add(new Portal(lit, dark, new(new(-0.25f, 0, -1), new(0.25f, 5, 1)))).ShutBy(Door);
        if (gloom is { } box)
            Scene.Add("Corner").Add(new Gloom(box));
        Light = new SceneLight(Scene);
    }

    public Scene Scene { get; } = new Sandbox().Scene;
    public SceneObject Door { get; }
    public SceneLight Light { get; }

    public View ViewFrom(Vector3 eye, float yaw)
    {
        var view = new View();
        view.Aim(Scene, new Lens(Scene.Add("Eye", eye, yaw).Matrix, 60), 1280, 720, forMonitor: false);
        return view;
    }
}
