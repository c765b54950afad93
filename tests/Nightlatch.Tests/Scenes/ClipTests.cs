/*
 * Loads the game scene of one house and checks the clip names held by doors and hunters against
 * the animation players that have to play them. It then poses each player in each of its own
 * clips, which has no assertion: a throw from Pose is the failure.
 */
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.House;
using Nightlatch.Scenes;

namespace Nightlatch.Tests.Scenes;

/// <summary>Playing a clip that an object lacks throws. These are the ones that no other test is sure to play.</summary>
public sealed class ClipTests
{
    [Theory]
    [InlineData(HouseChoice.Gaol)]
    [InlineData(HouseChoice.OldHouse)]
    public void Every_door_and_hunter_has_its_clips_and_every_clip_its_targets(HouseChoice house)
    {
        var host = new Host(SceneBook.Build);
        host.Preferences[PreferenceKeys.HouseChoice] = (int)house;
        host.LoadSceneNow(SceneNames.Game);
        var scene = host.Scene;

        // A door kind may have no Locked clip; OfType drops that null, so such a door adds two
        // pairs and not three.
        var ofDoors = scene
            .All<Door>()
            .SelectMany(
                door => new[] { door.Kind.Open.Clip, door.Kind.Close.Clip, door.Kind.Locked?.Clip }.OfType<string>(),
                (door, clip) => (door.animation, clip)
            );
        var ofHunters = scene
            .All<Hunter>()
            .SelectMany(
                hunter => new[] { "idle", hunter.Habits.WalkClip, hunter.Habits.SearchClip },
                (hunter, clip) => (animation: hunter.animationHolder, clip)
            );
        // Missing pairs are gathered before asserting, so one run names them all.
        Assert.Empty(
            ofDoors
                .Concat(ofHunters)
                .Where(each => !each.animation.Has(each.clip))
                .Select(each => $"{each.animation.Owner.Path}: {each.clip}")
        );

        foreach (var player in scene.All<AnimationPlayer>())
        foreach (var clip in player.ClipNames)
            player.Pose(clip, 0.5f);
    }
}
