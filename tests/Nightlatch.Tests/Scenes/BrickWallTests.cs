using Nightlatch.Art.Materials;
using Nightlatch.Game.Common;
using Nightlatch.Game.House;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Scenes;

public sealed class BrickWallTests
{
    /// <summary>
    /// The pieces that a wall comes down in are cracked along the same jagged lines on both sides of each joint, so
    /// that while it stands they fill the opening with brick, with no hole between them and no piece inside another.
    /// </summary>
    [Theory]
    [InlineData(HouseChoice.Gaol)]
    [InlineData(HouseChoice.OldHouse)]
    public void The_pieces_of_a_wall_fill_its_opening_until_it_falls(HouseChoice house)
    {
        var host = new Host(SceneBook.Build);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        host.LoadSceneNow(SceneNames.Game);
        var wall = Assert.Single(host.Scene.All<BrickWall>());
        var opening = wall.barrier.Get<BoxCollider>().Size;
        var bricks = wall
            .pieces.SelectMany(piece => piece.Owner.Get<ModelView>().Model.Meshes)
            .Where(mesh => mesh.Material == Surfaces.Brick || mesh.Material == Surfaces.PaintedBrick)
            .ToList();
        Assert.Equal(wall.pieces.Length, bricks.Count);

        var whole = opening.X * opening.Y * bricks[0].Bounds.Size.Z;
        Assert.Equal(whole, bricks.Sum(Volume), whole * 0.002f);
    }

    private static float Volume(Mesh mesh) =>
        mesh
            .Indices.Select(index => mesh.Vertices[index].Position)
            .Chunk(3)
            .Sum(corners =>
                Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6
            );
}
