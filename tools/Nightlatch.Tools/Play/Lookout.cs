using Nightlatch.Game.Enemies;
using Nightlatch.Game.Player;

namespace Nightlatch.Tools.Play;

/// <summary>Where a hunter was when the pilot last saw or heard him, and how long ago that was.</summary>
/// <param name="Reckoned">Neither seen nor heard there, but where he must be by the way the men go about a search.</param>
internal readonly record struct Sighting(
    Hunter Hunter,
    Vector3 Position,
    double Seconds,
    bool Seen,
    bool Reckoned = false
);

/// <summary>Where the old wing's follower was when the pilot last saw or heard him, and whether he was after him.</summary>
internal readonly record struct FollowerSighting(AIfollow Follower, Vector3 Position, double Seconds, bool Hunting);

/// <summary>
/// What the pilot knows of the hunters, and no more than a player could: a man is known where he is while he is in
/// the view with nothing solid between, and where a step or a word of his was heard as loud as a person notices, walls
/// dulling it as the game's own sound does.
/// </summary>
internal sealed class Lookout
{
    /// <summary>Off to either side of the middle of the view, in degrees: a little less than the screen's edge.</summary>
    private const float HalfView = 55;
    private const float SightRange = 45;

    /// <summary>The least loudness that a person notices over the house's own noises.</summary>
    internal const float Noticed = 0.15f;

    /// <summary>Not long enough for one of his steps, or one laugh, to be heard twice.</summary>
    internal const float FreshSound = 0.1f;

    private readonly Pilot pilot;
    private readonly Dictionary<Hunter, Sighting> last = [];
    private float huntMusicWas;

    /// <summary>Whether the hunt music swells or plays at its full, as it does while a man is after him.</summary>
    public bool IsHunted { get; private set; }

    public Lookout(Pilot pilot)
    {
        this.pilot = pilot;
        pilot.AfterFrame += Watch;
    }

    /// <summary>
    /// Whether a man stands in the dark, where a player makes him out only close by: as close as the men make out a
    /// player in a dark corner.
    /// </summary>
    public Func<Hunter, bool> InTheDark { get; set; } = _ => false;

    private const float DarkSightRange = 8;

    /// <summary>Whether he looks and listens for the old wing's follower as well as for the old people.</summary>
    public bool WatchesFollower { get; set; }

    /// <summary>Where the follower was last seen or heard, if he watches for him and ever has.</summary>
    public FollowerSighting? Follower { get; private set; }

    /// <summary>Whether a man is known to lie asleep, heard snoring or seen in his bed, and is no danger while he does.</summary>
    public Func<Hunter, bool> IsAsleep { get; set; } = _ => false;

    /// <summary>What is known of every hunter that is still about, seen or heard within so many seconds.</summary>
    public IEnumerable<Sighting> Within(double seconds) =>
        last.Values.Where(each =>
            pilot.Seconds - each.Seconds <= seconds && each.Hunter.IsLive && !IsAsleep(each.Hunter)
        );

    /// <summary>Forgets every man, as when the day starts anew.</summary>
    public void Forget()
    {
        last.Clear();
        Follower = null;
    }

    /// <summary>Whether a sound from one of these sources reaches him as loud as a person notices.</summary>
    public bool Hears(Func<AudioSource, bool> from) =>
        pilot.Scene.Audio.Voices.Any(voice =>
            voice.Source is { } source && from(source) && pilot.Scene.Audio.Hear(voice).Gain >= Noticed
        );

    /// <summary>Takes a man to be at a place now, though he is neither seen nor heard there.</summary>
    public void Reckon(Hunter hunter, Vector3 at) =>
        last[hunter] = new(hunter, at, pilot.Seconds, Seen: false, Reckoned: true);

    /// <summary>Whether a man is in sight at this moment.</summary>
    public bool Sees(Hunter hunter) =>
        last.TryGetValue(hunter, out var known) && known.Seen && known.Seconds == pilot.Seconds;

    private void Watch()
    {
        if (pilot.Scene.All<fadeUpDownHagwenHunt>() is [{ huntMusic: { } music }])
        {
            var loudness = music.IsPlaying ? music.Volume : 0;
            IsHunted = loudness > 0 && loudness >= huntMusicWas;
            huntMusicWas = loudness;
        }
        // Caught, he wakes to a new day in which nobody is after him yet.
        if (pilot.Scene.All<FPSControllerNEW>() is [{ playerCaught: true }])
            Forget();
        if (pilot.Scene.MainCamera?.Owner is not { } eye)
            return;
        foreach (var hunter in pilot.Scene.All<Hunter>())
            if (hunter is { IsLive: true, OutOfPlay: false } && IsInView(eye, hunter))
                last[hunter] = new(hunter, hunter.Owner.Position, pilot.Seconds, Seen: true);
        foreach (var voice in pilot.Scene.Audio.Voices)
            if (
                voice.Elapsed < FreshSound
                && voice.Source is { } source
                && Whose(source) is { } hunter
                && pilot.Scene.Audio.Hear(voice).Gain >= Noticed
                && !Sees(hunter)
            )
                last[hunter] = new(hunter, hunter.Owner.Position, pilot.Seconds, Seen: false);
        if (WatchesFollower)
            WatchFollower(eye);
    }

    /// <summary>
    /// He is seen as the others are, and heard by his breath and his cries, which loop on while he walks. His blade is
    /// out, and his breath fast, while he is after the player.
    /// </summary>
    private void WatchFollower(SceneObject eye)
    {
        foreach (var follower in pilot.Scene.All<AIfollow>())
        {
            if (!follower.Owner.ActiveInScene)
                continue;
            var chest = follower.Owner.Position + 2 * Vector3.UnitY;
            var way = chest - eye.Position;
            if (
                way.Length() < SightRange
                && Maths.Angle(eye.Forward, way) < HalfView
                && (IsClear(eye.Position, chest) || IsClear(eye.Position, follower.yellowRay1.Position))
            )
            {
                Follower = new(
                    follower,
                    follower.Owner.Position,
                    pilot.Seconds,
                    follower.maniacHandSmash.ActiveInScene
                );
                continue;
            }
            var heard = pilot
                .Scene.Audio.Voices.Where(voice =>
                    voice.Source is { } source
                    && source.Owner.IsWithin(follower.Owner)
                    && pilot.Scene.Audio.Hear(voice).Gain >= Noticed
                )
                .ToList();
            if (heard.Count > 0)
                Follower = new(
                    follower,
                    follower.Owner.Position,
                    pilot.Seconds,
                    heard.Exists(voice => voice.Clip != follower.breathSoundHolder.breathSlow)
                );
        }
    }

    private Hunter? Whose(AudioSource source)
    {
        foreach (var hunter in pilot.Scene.All<Hunter>())
            if (
                hunter is { IsLive: true, OutOfPlay: false }
                && (source == hunter.footsteps?.source || source == hunter.voice?.source)
            )
                return hunter;
        return null;
    }

    private bool IsInView(SceneObject eye, Hunter hunter)
    {
        if (!hunter.body.ActiveInScene)
            return false;
        var chest = hunter.Owner.Position + 2 * Vector3.UnitY;
        var way = chest - eye.Position;
        return way.Length() < (InTheDark(hunter) ? DarkSightRange : SightRange)
            && Maths.Angle(eye.Forward, way) < HalfView
            && (IsClear(eye.Position, chest) || IsClear(eye.Position, hunter.eye.Position));
    }

    private bool IsClear(Vector3 from, Vector3 to) =>
        !pilot.Scene.Physics.Linecast(from, to, out _, Layers.Opaque, solidsOnly: true);
}
