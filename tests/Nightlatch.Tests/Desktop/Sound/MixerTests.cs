/*
 * Plays sources in a sandbox scene through a real Mixer and measures the stereo samples that come
 * out. Listen runs the scene frame by frame, letting the mixer follow the scene's audio before it
 * mixes each buffer, and joins the buffers into one recording. Mixer and scene last for a whole
 * test, so a second Listen carries on where the first one stopped.
 */
using Nightlatch.Desktop.Sound;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Desktop;

public sealed class MixerTests
{
    private readonly Sandbox game = new();
    private readonly Mixer mixer = new();

    public MixerTests() => game.Scene.Add("Ear").Add<Camera>();

    [Fact]
    public void A_sound_on_the_right_is_louder_there_and_a_wall_takes_its_highs()
    {
        // The tone lasts two seconds and the three recordings take 1.1 in all, so the drop
        // measured below is not the clip running out.
        Source(new(8, 0, 0)).Play(Tone(hertz: 4000));
        var clear = Peak(Listen(0.5f));
        game.Box(new(3, -5, -5), new(4, 5, 5));
        // This recording is thrown away: it gives the mixer time to settle behind the new wall
        // before the peak is taken.
        Listen(0.5f);

        Assert.True(clear.Y > clear.X * 3);
        Assert.InRange(Peak(Listen(0.1f)).Y, 1e-4f, clear.Y / 10);
    }

    /// <summary>A clip kept in fewer samples a second lasts as long, and sounds as high.</summary>
    [Theory]
    [InlineData(false, 1f, 0.5f, AudioClip.SampleRate)]
    [InlineData(false, 2f, 0.25f, AudioClip.SampleRate)]
    [InlineData(true, 1f, 1.5f, AudioClip.SampleRate)]
    [InlineData(false, 1f, 0.5f, AudioClip.SampleRate / 4)]
    [InlineData(true, 2f, 1.5f, AudioClip.SampleRate / 3)]
    public void A_clip_sounds_once_for_its_length_over_its_pitch_unless_it_loops(
        bool loops,
        float pitch,
        float seconds,
        int rate
    )
    {
        var source = Source(Vector3.UnitZ);
        (source.Loop, source.Pitch) = (loops, pitch);
        source.Play(Tone(hertz: 100, seconds: 0.5f, rate));

        var heard = Listen(1.5f);
        // A looping clip still sounds when the recording ends, so its expected length is the full
        // 1.5 seconds.
        var lastHeard = Array.FindLastIndex(heard, frame => frame.Length() > 0.01f);
        Assert.Equal(seconds, (float)lastHeard / AudioClip.SampleRate, 0.01f);
        // Counts upward zero crossings in the left channel, one per wave: 100 Hz at pitch 2 for
        // 0.25 seconds gives 50 rises, or 200 a second. One rise missed there shifts the result by
        // 4, within the 3% allowed.
        var rises = heard[..lastHeard].Zip(heard[1..lastHeard]).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.Equal(100 * pitch, rises / seconds, 100 * pitch * 0.03f);
    }

    [Fact]
    public void A_din_does_not_clip_and_stopping_it_does_not_click()
    {
        var source = Source(Vector3.UnitZ);
        // Twelve tones in step, each reaching 0.8, would add up to 9.6 at full gain, far beyond
        // the limit of 1.
        for (var i = 0; i < 12; i++)
            source.PlayOneShot(Tone(hertz: 55));
        var din = Listen(0.2f);
        source.Stop();
        // Both recordings are joined so that the step from the last sample before the stop to the
        // first one after it is measured too.
        Vector2[] all = [.. din, .. Listen(0.2f)];

        Assert.InRange(Peak(din).X, 0.8f, 1f);
        Assert.True(all.Zip(all.Skip(1), Vector2.Distance).Max() < 0.15f);
        Assert.True(Peak(all[^100..]).X < 0.001f);
    }

    [Fact]
    public void A_clip_still_being_made_holds_nothing_up_and_is_heard_when_ready()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The maker blocks until the test lets it go. Were the mixer to wait for it, the five
        // seconds would run out, the clip would come out empty and the last check would fail.
        var slow = new AudioClip("Slow", 2, () => mayFinish.Wait(5000) ? Tone(hertz: 100).Samples : []);
        Source(Vector3.UnitZ).Play(slow);

        Assert.Equal(Vector2.Zero, Peak(Listen(0.1f)));
        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, 5000));
        Assert.True(Peak(Listen(0.1f)).X > 0.5f);
    }

    private static AudioClip Tone(float hertz, float seconds = 2, int rate = AudioClip.SampleRate)
    {
        var times = Enumerable.Range(0, (int)(seconds * rate)).Select(i => (float)i / rate);
        var clip = new AudioClip(
            "Tone",
            seconds,
            () => [.. times.Select(time => 0.8f * MathF.Sin(time * hertz * MathF.Tau))],
            rate
        );
        // Reading the samples makes them now, so that a tone is ready before it is played and no
        // test starts with silence.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>
    /// Takes the largest size of each channel on its own, X left and Y right, so the two may come
    /// from different frames. An empty recording throws.
    /// </summary>
    private static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private AudioSource Source(Vector3 place) => game.Scene.Add("Source", place).Add<AudioSource>();

    private Vector2[] Listen(float seconds)
    {
        var heard = new List<Vector2>();
        // One buffer holds a sixtieth of a second. The length checks rely on this matching the
        // time that one frame of the run takes.
        var buffer = new Vector2[AudioClip.SampleRate / 60];
        game.Run(
            seconds,
            () =>
            {
                mixer.Follow(game.Scene.Audio, paused: false);
                mixer.Mix(buffer);
                heard.AddRange(buffer);
            }
        );
        return [.. heard];
    }
}
