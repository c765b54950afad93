/*
 * Sends the walkthrough's legs into a cupboard in the gaol, out again and on to a spot along the
 * same wall. The cupboard is the one nearest to the given coordinates, and the directions are
 * worked out from its own hiding and standing positions. The test then checks that he was hidden,
 * is so no longer, left the leaves shut and arrived.
 */
using Nightlatch.Game.Player;
using Nightlatch.Tests.Scenes;

namespace Nightlatch.Tests.Tools.Play;

public class HidingTests
{
    /// <summary>
    /// Its doors swing open round whoever comes out, and no chart knows where they stand: along the wall past them was
    /// where he stuck.
    /// </summary>
    [Theory]
    [InlineData("the guardroom's locker", 49.5f, 0, 1)]
    [InlineData("the chapel's closet", 25.6f, 7, 11.5f)]
    public void He_hides_in_a_cupboard_comes_out_and_walks_on_along_its_wall(string which, float x, float y, float z)
    {
        var game = Hunt.InGaol();
        var place = game
            .Scene.All<HideOffer>()
            .Where(offer => offer.hideout is CupboardButton)
            .MinBy(offer => Vector3.Distance(offer.Owner.Position, new(x, y, z)))!;
        var cupboard = (CupboardButton)place.hideout;
        var front = cupboard.playerPosition.Position;
        var outward = (front - cupboard.hidePosition.Position).Flat().Normalized();
        var along = Rotations.Yaw(90).Rotate(outward);
        game.Stand(front + 1.2f * outward);
        // Either side of the cupboard may be blocked, so both are tried, 4 units along and 0.8 out
        // from the wall; First throws if neither can be reached.
        var onward = new[] { along, -along }
            .Select(side => game.Scene.Navigation.Sample(front + 0.8f * outward + 4 * side, within: 1))
            .First(point => point is { } place && game.Pilot.Legs.CanReach(place))!
            .Value;
        var hid = false;

        // The callback catches PlayerHiding while HideIn is still under way, since the checks
        // after the walk find it false again.
        Assert.True(game.Pilot.Legs.HideIn(place, () => hid = cupboard.PlayerHiding), which);
        game.Pilot.Legs.WalkTo(onward);

        Assert.True(hid, which);
        Assert.False(cupboard.PlayerHiding, which);
        Assert.All(cupboard.leaves, leaf => Assert.False(leaf.DoorOpen, which));
        Assert.True(Vector3.Distance(game.Player.Feet, onward) < 0.5f, which);
    }
}
