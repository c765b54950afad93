/*
 * Follows one looping radio as it moves, is walled off and is switched off, asking the scene's
 * soundscape how its voice is heard at each step. The clip has no samples, since nothing is mixed
 * here.
 */
namespace Nightlatch.Tests.Engine;

public sealed class SoundscapeTests
{
    [Fact]
    public void A_sound_pans_fades_is_dulled_by_a_wall_and_stops_with_its_object()
    {
        var box = new Sandbox();
        box.Scene.Add("Ear").Add<Camera>();
        var source = box
            .Scene.Add("Radio", new(6, 0, 0))
            .Add(
                new AudioSource
                {
                    Clip = new("Hum", 1, () => []),
                    Loop = true,
                    PlayOnEnable = true,
                }
            );
        // Two seconds outlast the one-second clip, so the voice is there because it loops.
        box.Run(2);
        var voice = Assert.Single(box.Scene.Audio.Voices);
        var near = box.Scene.Audio.Hear(voice);
        source.Owner.Position = new(-20, 0, 0);
        var far = box.Scene.Audio.Hear(voice);
        // The source stays at x = -20, so the wall alone accounts for the change from far to
        // walled.
        box.Box(new(-10, -5, -5), new(-9, 5, 5));
        var walled = box.Scene.Audio.Hear(voice);

        Assert.True(near.Pan > 0.9f && far.Pan < -0.9f);
        Assert.True(near.Gain > far.Gain && far.Gain > walled.Gain && walled.Muffling > far.Muffling);
        source.Owner.Active = false;
        box.Frame();
        Assert.Empty(box.Scene.Audio.Voices);
    }
}
