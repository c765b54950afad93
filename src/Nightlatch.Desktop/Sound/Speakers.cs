using System.Runtime.InteropServices;
using Raylib_cs;

namespace Nightlatch.Desktop.Sound;

/// <summary>The audio device, fed by the mixer. Where there is none, the game runs silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private readonly Mixer? mixer;
    private readonly AudioStream stream;

    /// <summary>Held here, because the device keeps only a bare pointer to it.</summary>
    private readonly Feed? feed;
    private readonly HashSet<AudioClip> kept = [];
    private Task making = Task.CompletedTask;

    public Speakers(Action<string> report)
    {
        if (OperatingSystem.IsLinux())
        {
            // The game has asked already, before its other threads began; a tool's speakers ask here.
            Window.LinuxSystem.AskForLongerSoundBuffer();
            Window.LinuxSystem.Quietly(Raylib.InitAudioDevice);
        }
        else
            Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            report("there is no audio device, so the game is silent");
            return;
        }
        mixer = new Mixer();
        feed = (buffer, frames) => mixer.Mix(new Span<Vector2>(buffer, (int)frames));
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, sampleSize: 32, channels: 2);
        Raylib.SetAudioStreamCallback(
            stream,
            (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(feed)
        );
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Feed(void* buffer, uint frames);

    public bool HasEveryClip => making.IsCompleted;
    public int Sounding => mixer?.Sounding ?? 0;

    public void Play(Scene scene, bool paused) => mixer?.Follow(scene.Audio, paused);

    public void Silence() => mixer?.Silence();

    /// <summary>Makes the scene's clips in the background.</summary>
    public void Prefetch(Scene scene)
    {
        if (mixer is null)
            return;
        var clips = SceneClips.In(scene);
        MakeRoomFor(clips);
        making = Task.Factory.StartNew(() => clips.ForEach(clip => _ = clip.Pcm), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        if (mixer is null)
            return;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(feed);
    }

    /// <summary>A house puts out the sounds of every other scene. A menu, which has few, keeps those of the last house.</summary>
    private void MakeRoomFor(List<AudioClip> clips)
    {
        var others = kept.Except(clips).ToList();
        if (2 * clips.Sum(clip => clip.Seconds) > others.Sum(clip => clip.Seconds))
        {
            others.ForEach(clip => clip.Forget());
            kept.Clear();
        }
        kept.UnionWith(clips);
    }
}
