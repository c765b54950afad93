using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Wake;

/// <summary>What a <see cref="WakeStudy"/> needs to know of a house.</summary>
/// <param name="Places">The places where the player wakes, by their number from 1.</param>
/// <param name="Dawned">Whether the morning after the given number of lost days has begun.</param>
/// <param name="Place">The number of the place where he woke this morning.</param>
/// <param name="StagePlayer">Where he stands for a staged catch, somewhere open.</param>
/// <param name="StageCaptor">Where the one who catches him then stands, and which way he faces.</param>
/// <param name="FromRelease">The clock starts when he is let out of bed, rather than when the morning begins.</param>
public sealed record WakeHouse(
    Action<Scene> Build,
    string[] Places,
    Func<Scene, Hunter[]> Men,
    Func<Scene, int, bool> Dawned,
    Func<Scene, int> Place,
    Action<Pilot, Hunter[]> FirstDay,
    Vector3 StagePlayer,
    (Vector3 Feet, float Yaw) StageCaptor,
    bool FromRelease
)
{
    public static readonly IReadOnlyDictionary<string, WakeHouse> All = new Dictionary<string, WakeHouse>
    {
        ["a"] = new(
            Scenes.HouseA.HouseAScene.Build,
            ["guest room"],
            scene => [scene.Only<EnemyAIHagwen>(), scene.Only<EnemyAIGrandpa>()],
            (scene, day) => scene.Only<startNewDay>().daysCounter == day + 1,
            _ => 1,
            // The first morning lets them loose by itself.
            (_, _) => { },
            StagePlayer: new(64, 0, 14),
            StageCaptor: (new(58, 0, 14), 90),
            FromRelease: true
        ),
        ["b"] = new(
            Scenes.HouseB.HouseBScene.Build,
            ["shelter", "cage", "infirmary"],
            scene => [scene.Only<EnemyAIBob>(), scene.Only<EnemyAIBuck>()],
            (scene, day) => scene.Only<StartNewDay>().KillCounter == day,
            scene => scene.Only<EndDay>().playerRandomSpawn,
            (pilot, men) =>
            {
                foreach (var man in men)
                    man.StartHunting();
                foreach (var trigger in pilot.Scene.All<firstDayTrigger>())
                    trigger.Owner.Active = false;
            },
            StagePlayer: new(30, 0, 5),
            StageCaptor: (new(30, 0, 11), 180),
            FromRelease: false
        ),
    };
}
