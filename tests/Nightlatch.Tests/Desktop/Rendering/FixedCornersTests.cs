/*
 * Guards the rule for freeing mesh corners from both sides. The first test builds one scene with
 * shared and unshared meshes, frees what it can and checks what is left; the second loads real
 * scenes in turn and looks for a fixed mesh that turns up in more than one.
 */
using Nightlatch.Art.Modelling;
using Nightlatch.Desktop.Rendering;
using Nightlatch.Game.Common;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Desktop;

/// <summary>
/// Once a house is baked, the corners of its fixed meshes are let go of: the rooms on the graphics card and the rays
/// have their own. That is safe only for meshes that nothing loose draws, and that no later scene is built from.
/// </summary>
public sealed class FixedCornersTests
{
    [Fact]
    public void Only_the_fixed_meshes_that_nothing_loose_shares_are_let_go_of_and_a_scene_built_on_one_is_refused()
    {
        var house = new TwoRooms();
        // The shell must be found before the stool is added, since a second static view would make
        // Single throw.
        var shell = house.Scene.All<ModelView>().Single(view => view.Static).Model.Meshes;
        var stool = new ModelBuilder(TwoRooms.Floor).Box((0, 0.5f, 0), (0.5f, 0.5f, 0.5f)).Build();
        house.Scene.Add("Stool", new(-9, 0, 3)).Add(new ModelView(stool) { Static = true });
        // The same model is also drawn by a view that is not static, which is what must keep its
        // corners.
        house.Scene.Add("Carried", new(-9, 1, 3)).Add(new ModelView(stool));
        var light = new SceneLight(house.Scene);

        light.ForgetCorners(house.Scene);

        Assert.All(shell, mesh => Assert.True(mesh is { IsForgotten: true, Vertices: [], Indices: [] }));
        Assert.All(stool.Meshes, mesh => Assert.False(mesh.IsForgotten));
        Assert.NotEmpty(stool.Meshes[0].Vertices);
        Assert.Throws<InvalidOperationException>(() => new SceneLight(house.Scene));
    }

    [Fact]
    public void No_scene_is_built_from_a_fixed_mesh_of_an_earlier_one()
    {
        var host = new Host(SceneBook.Build);
        // Meshes are told apart by reference, as two builds may well make equal ones.
        var seen = new Dictionary<Mesh, string>(ReferenceEqualityComparer.Instance);
        List<string> shared = [];
        var builds = 0;
        // The old house comes round again, so a mesh kept from its first build would show up in
        // its second.
        foreach (var house in (HouseChoice[])[HouseChoice.OldHouse, HouseChoice.Gaol, HouseChoice.OldHouse])
        {
            host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
            foreach (var name in (string[])[SceneNames.Menu, SceneNames.Game])
            {
                host.LoadSceneNow(name);
                var built = $"{name} of {house}, build {++builds}";
                // A mesh drawn by several views of one scene is looked at once, or it would be
                // reported as shared with its own build.
                foreach (var mesh in FixedMeshes(host.Scene).Distinct())
                {
                    if (seen.TryGetValue(mesh, out var earlier))
                        shared.Add($"{mesh.Material.Name}: {earlier} and {built}");
                    seen[mesh] = built;
                }
            }
        }

        Assert.Empty(shared.Distinct());
    }

    private static IEnumerable<Mesh> FixedMeshes(Scene scene) =>
        from view in scene.All<ModelView>()
        where view is { Static: true, IsLive: true }
        from mesh in view.Model.Meshes
        where mesh.Indices.Length > 0
        select mesh;
}
