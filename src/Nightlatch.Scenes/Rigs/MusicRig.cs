/*
 * Adds a quiet and a hunt track to the scene, both looping, and gives them to one fader that sits
 * on the hunt track's object. The nightmare preference is read once, so a later change leaves
 * these clips as they are.
 */
using Nightlatch.Art.Sounds;
using Nightlatch.Game.Common;
using Nightlatch.Game.Enemies;

namespace Nightlatch.Scenes.Rigs;

public static class MusicRig
{
    /// <summary>The quiet music, which waits for the day to begin, and the hunt music that drowns it.</summary>
    public static fadeUpDownHagwenHunt Add(Scene scene)
    {
        var nightmare = scene.Host.Preferences.Nightmare();
        var quiet = Track(scene.Add("InGameMusic"), nightmare ? Music.HouseNightmare : Music.House);
        (quiet.PlayOnEnable, quiet.Owner.Active) = (true, false);
        var hunt = Track(scene.Add("HuntMusicHolder"), nightmare ? Music.HuntNightmare : Music.Hunt);
        return hunt.Owner.Add(new fadeUpDownHagwenHunt { huntMusic = hunt, InGameMusic = quiet });
    }

    /// <summary>
    /// Volume starts at 0, so a track that plays is silent until something raises it.
    /// </summary>
    private static AudioSource Track(SceneObject holder, AudioClip clip) =>
        holder.Add(
            new AudioSource
            {
                Clip = clip,
                Loop = true,
                Positional = false,
                Volume = 0,
            }
        );
}
