/*
 * Runs three volume faders against one looping source and compares its volume after set times. The
 * test class is built anew for each test, so the source starts silent every time, and a test that
 * needs another level sets it before adding its fader. Requests are made through flags or a
 * method, and After lets the time pass and reads the result.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Frontend;
using Nightlatch.Tests.Engine;

namespace Nightlatch.Tests.Game.Frontend;

public class FaderTests
{
    private readonly Sandbox game = new();
    private readonly AudioSource source;

    public FaderTests() =>
        source = game
            .Scene.Add("Sound")
            .Add(
                new AudioSource
                {
                    Clip = MenuSounds.Press,
                    Loop = true,
                    Volume = 0,
                }
            );

    [Fact]
    public void An_ambience_asked_both_ways_at_once_comes_up()
    {
        var fader = source.Owner.Add(
            new backgroundSound
            {
                source = source,
                fadeUp = true,
                fadeDown = true,
            }
        );
        Assert.Equal(0.2f, After(2));
        // The flag has to be raised again, as the first request to fade down lost to the one to
        // fade up.
        fader.fadeDown = true;
        Assert.Equal(0, After(0.7f));
    }

    [Fact]
    public void Music_stops_for_a_hunt_and_starts_again_after_it()
    {
        source.Volume = 0.3f;
        var fader = source.Owner.Add(
            new fadeMusic
            {
                source = source,
                playMusic = true,
                momHunting = true,
            }
        );
        Assert.Equal((0f, false), (After(2), source.IsPlaying));
        fader.momHunting = false;
        // The source must come back to the 0.3 it had before the hunt, not to full volume, and
        // must be playing again.
        Assert.Equal((0.3f, true), (After(2), source.IsPlaying));
    }

    [Fact]
    public void The_night_stays_low_indoors_even_while_it_is_still_creeping_in()
    {
        var night = source.Owner.Add(new FadeNightSound { source = source });
        Assert.Equal(0.25f, After(5), 0.01f);
        // At five seconds the sound is near 0.25 and still rising, so this call has to win over
        // the unfinished rise, or the volume would not settle at 0.15.
        night.fadeDown();
        Assert.Equal(0.15f, After(10), 0.001f);
    }

    private float After(float seconds)
    {
        game.Run(seconds);
        return source.Volume;
    }
}
