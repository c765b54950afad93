using Nightlatch.Game.Common;
using Nightlatch.Tools.Film;

namespace Nightlatch.Tests.Scenes;

public sealed class CatchViewTests
{
    /// <summary>The awkward ones: against walls, in a corner, in a hiding place, under a bed, and one who leans in.</summary>
    [Theory]
    [InlineData("BobInACorner")]
    [InlineData("BobIntoTheCorner")]
    [InlineData("BuckAgainstAWall")]
    [InlineData("BobAtTheLocker")]
    [InlineData("GrandpaFromBehind")]
    [InlineData("HagwenInACorner")]
    [InlineData("HagwenAtTheWardrobe")]
    [InlineData("GrandpaUnderTheBed")]
    [InlineData("Follower")]
    public void The_caught_player_looks_his_captor_in_the_face_until_the_black_from_outside_every_solid(string name)
    {
        var piece = Catches.All.Single(each => each.Name == name);
        var wrong = CatchWatch.Watch(piece, new CatchStage(piece, Difficulty.Normal, seed: 1));
        Assert.True(wrong.Count == 0, string.Join(Environment.NewLine, wrong));
    }
}
