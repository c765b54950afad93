using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;
using Nightlatch.Game.Flow;
using Nightlatch.Game.Frontend;
using Nightlatch.Game.Player;
using Nightlatch.Tools.Play;

namespace Nightlatch.Tools.Wake;

/// <summary>What one man did in the first part of a morning.</summary>
/// <param name="Sees">Seconds into the morning at which his eye first had the player, if it did.</param>
/// <param name="Hears">The same for a noise of the player's, or of something he knocked over.</param>
/// <param name="Catches">The same for laying hands on him.</param>
/// <param name="Nearest">The shortest walk from him to the player before he sensed him.</param>
/// <param name="Near">When that walk first grew shorter than the study's near walk.</param>
/// <param name="OnHisFloor">When he first set foot on the player's floor.</param>
/// <param name="Goals">The waypoints he made for before he sensed him, in order.</param>
public sealed record ManMorning(
    string Name,
    Vector3 Start,
    float? Sees,
    float? Hears,
    float? Catches,
    float Nearest,
    float? Near,
    float? OnHisFloor,
    IReadOnlyList<string> Goals
)
{
    public float? Senses => Sees is { } seen && Hears is { } heard ? MathF.Min(seen, heard) : Sees ?? Hears;
}

/// <summary>One morning: where the player woke, who had him the day before, and what each man did.</summary>
public sealed record Morning(int Seed, int Day, int Place, string LastCaptor, IReadOnlyList<ManMorning> Men)
{
    public float? Senses => Men.Select(man => man.Senses).Where(t => t is not null).Min();
    public float? Caught => Men.Select(man => man.Catches).Where(t => t is not null).Min();
    public float? Near => Men.Select(man => man.Near).Where(t => t is not null).Min();
    public float? OnHisFloor => Men.Select(man => man.OnHisFloor).Where(t => t is not null).Min();
}

/// <summary>
/// Lets a hunter catch the player, and then watches the mornings that follow while the player stays where he wakes,
/// standing or crouched. A morning that ends without a catch ends with one staged in the open.
/// </summary>
/// <param name="nearWalk">A walk to the player that counts as near him.</param>
/// <param name="places">Wake-up places to try instead of the scene's, by their number from 1 (the Gaol only).</param>
public sealed class WakeStudy(
    WakeHouse house,
    Difficulty difficulty,
    bool crouch,
    float seconds,
    float nearWalk,
    IReadOnlyDictionary<int, (Vector3 Feet, float Yaw)> places
)
{
    private const float FrameSeconds = 1f / 50;

    public IEnumerable<Morning> Play(int seed, int days)
    {
        var host = new Host(house.Build, seed);
        host.Preferences.SetDifficulty(difficulty);
        host.LoadSceneNow(SceneNames.Game);
        var pilot = new Pilot(host, FrameSeconds);
        pilot.Frame();
        var scene = pilot.Scene;
        var (player, catchState) = (scene.Only<FPSControllerNEW>(), scene.Only<playerCaught>());
        var men = house.Men(scene);
        foreach (var (number, (feet, yaw)) in places)
            scene.Only<EndDay>().PlayerSpawnPosition[number - 1] = scene.Add($"WakeTry{number}", feet, yaw);
        pilot.WaitUntil(() => player.controls.AreShown(Controls.All), 30, "the first day");
        house.FirstDay(pilot, men);

        var captor = StageCatch(pilot, men, seed % 2, catchState);
        for (var day = 1; day <= days; day++)
        {
            pilot.WaitUntil(() => house.Dawned(scene, day), 20, "the morning");
            if (house.FromRelease)
                pilot.WaitUntil(() => !catchState.DayOver, 30, "the player out of bed");
            var dawn = pilot.Seconds;
            catchState.playerLife = FPSControllerNEW.FullLife;
            var watches = men.Select(man => new Watch(man, scene, nearWalk)).ToArray();
            pilot.AfterFrame += Look;
            var crouched = !crouch;
            var morning = false;
            pilot.TryUntil(
                () =>
                {
                    // Until the men are let loose the day that ended is not yet over.
                    morning |= !catchState.DayOver;
                    if (!crouched && player.controls.AreShown(Controls.Crouch))
                    {
                        pilot.Press(Keys.Crouch);
                        crouched = true;
                    }
                    return (morning && catchState.DayOver) || pilot.Seconds - dawn >= seconds;
                },
                seconds + 1
            );
            pilot.AfterFrame -= Look;
            yield return new(seed, day, house.Place(scene), captor, [.. watches.Select(w => w.Result)]);

            if (morning && catchState.DayOver)
                captor = men.FirstOrDefault(man => man.playerGetCaught)?.Habits.Name ?? "nobody";
            else
                captor = "staged " + StageCatch(pilot, men, (seed + day) % 2, catchState);

            void Look()
            {
                var now = (float)(pilot.Seconds - dawn);
                foreach (var watch in watches)
                    watch.Look(now, player);
            }
        }
    }

    /// <summary>Face to face across an open floor, with the one who is on his feet if the other is not.</summary>
    private string StageCatch(Pilot pilot, Hunter[] men, int first, playerCaught catchState)
    {
        pilot.WaitUntil(() => men.Any(man => man.Enabled && !man.KnockedOut), 200, "a man on his feet");
        var captor = men[first] is { Enabled: true, KnockedOut: false } ? men[first] : men[1 - first];
        catchState.playerLife = FPSControllerNEW.FullLife;
        var player = pilot.Scene.Only<FPSControllerNEW>();
        player.PlaceAt(pilot.Scene.Add("Mark", house.StagePlayer));
        // Out of the cage, and called away from whatever he was doing.
        foreach (var man in pilot.Scene.All<Hunter>())
            man.playerBur = false;
        captor.newNav();
        captor.PlaceAt(house.StageCaptor.Feet);
        captor.Owner.Rotation = Rotations.Yaw(house.StageCaptor.Yaw);
        if (!pilot.TryUntil(() => catchState.DayOver, 30))
            throw new StuckException(
                $"{captor.Habits.Name} did not catch: at {captor.Owner.Position}, enabled {captor.Enabled}, sees {captor.seePlayer}, activity {captor.Activity}, out {captor.KnockedOut}, held {captor.otherGetPlayer}, caught {captor.playerGetCaught}, bur {captor.playerBur}, hiding {captor.playerHiding}, player at {player.Feet}, life {catchState.playerLife}, lost {catchState.playerLostLife}"
            );
        return captor.Habits.Name;
    }

    private sealed class Watch(Hunter man, Scene scene, float nearWalk)
    {
        private const float Storey = 3;

        private readonly List<string> goals = [];
        private readonly List<Vector3> corners = [];
        private Vector3 start = man.Owner.Position;
        private float? sees,
            hears,
            catches,
            near,
            onHisFloor;
        private float nearest = float.PositiveInfinity;
        private int frames;
        private bool released;

        public ManMorning Result => new(man.Habits.Name, start, sees, hears, catches, nearest, near, onHisFloor, goals);

        public void Look(float now, FPSControllerNEW player)
        {
            if (frames++ == 0)
                start = man.Owner.Position;
            if (man.seePlayer)
                sees ??= now;
            if (man.Hearing.hearPlayer || man.Hearing.hearObject)
                hears ??= now;
            // Yesterday's catch is only forgotten when he is let loose.
            released |= man.Enabled;
            if (released && man.playerGetCaught)
                catches ??= now;
            if (MathF.Abs(man.Owner.Position.Y - player.Feet.Y) < Storey)
                onHisFloor ??= now;
            if (sees is not null || hears is not null)
                return;
            if (man.Enabled && man.target is { } goal && goal != player.Owner && goals.LastOrDefault() != goal.Name)
                goals.Add(goal.Name);
            if (frames % 25 != 0)
                return;
            nearest = MathF.Min(nearest, Walk(man.Owner.Position, player.Feet));
            if (nearest < nearWalk)
                near ??= now;
        }

        private float Walk(Vector3 from, Vector3 to)
        {
            var mesh = scene.Navigation.Mesh;
            if (mesh.Snap(from) is not { } a || mesh.Snap(to) is not { } b || !mesh.FindPath(a, b, corners))
                return float.PositiveInfinity;
            var (length, last) = (0f, from);
            foreach (var corner in corners)
                (length, last) = (length + Vector3.Distance(last, corner), corner);
            return length;
        }
    }
}
