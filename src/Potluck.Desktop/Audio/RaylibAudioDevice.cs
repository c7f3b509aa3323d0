using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The engine's audio device over raylib's output: one stereo stream that raylib's audio thread fills from the
/// <see cref="VoiceMixer"/>. Each play of a sound is varied by <see cref="TakeChoice"/>; loops repeat seamlessly in
/// the mixer, whatever the frame rate. A sound asked for before it is made (see <see cref="SoundStore"/>) starts as
/// soon as it is: a tune or a loop whenever that is, an effect only within <see cref="LatestEffect"/>, past which it
/// would come too late to belong to what made it.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>The mixer the audio thread reads; raylib's callback carries no state of its own.</summary>
    static VoiceMixer? current;

    /// <summary>How late an effect may still start after it was played.</summary>
    public static readonly TimeSpan LatestEffect = TimeSpan.FromMilliseconds(250);

    readonly SoundStore sounds;
    readonly VoiceMixer mixer = new();
    readonly TakeChoice choice = new(new Random());
    readonly List<Voice> waiting = new();
    /// <summary>The plays of tunes that may still sound: what keeps a tune from being let go between scenes.</summary>
    readonly List<Voice> tunes = new();
    AudioStream stream;

    bool open;

    /// <summary>
    /// A device whose voices are mixed once its output is open (see <see cref="OpenOutput"/>); the game may play on
    /// it before. Its sounds are read from the <paramref name="cache"/> where they were kept.
    /// </summary>
    public RaylibAudioDevice(SoundCache? cache = null) => sounds = new SoundStore(cache);

    /// <summary>The sounds this device plays, made as they are wanted.</summary>
    public SoundStore Sounds => sounds;

    /// <summary>How many voices the mixer sounds now.</summary>
    internal int Sounding => mixer.Playing;

    /// <summary>Opens the machine's sound output, on any thread; false when there is none.</summary>
    public unsafe bool OpenOutput()
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return false;
        open = true;
        current = mixer;
        stream = Raylib.LoadAudioStream(SoundBank.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static unsafe void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames * 2);
        try
        {
            if (current is { } mixer) mixer.Mix(output);
            else output.Clear();
        }
        catch (Exception)
        {
            output.Clear();
        }
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var voice = new Voice(clip.Name, volume, loop);
        if (SoundBank.KindOf(clip.Name) == SoundKind.Music) tunes.Add(voice);
        if (!voice.TryStart(this))
        {
            sounds.Want(clip.Name);
            waiting.Add(voice);
        }
        return voice;
    }

    /// <summary>Starts the voices whose sounds have been made since they were played, and lets go of those that wait no more.</summary>
    public void Update()
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
            if (waiting[i].TryStart(this) || waiting[i].GivenUp) waiting.RemoveAt(i);
    }

    /// <summary>A scene has been built: the tunes it did not ask for that nothing plays now are let go (see <see cref="SoundStore.SceneBuilt"/>).</summary>
    public void SceneBuilt()
    {
        tunes.RemoveAll(t => !t.IsPlaying);
        sounds.SceneBuilt(name => tunes.Exists(t => SoundBank.Resolve(t.Clip) == name));
    }

    public void Dispose()
    {
        if (open)
        {
            open = false;
            Raylib.StopAudioStream(stream);
            current = null;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
        sounds.Dispose();
    }

    /// <summary>One play of a sound: sounding in the mixer, or waiting for its sound to be made, holding what was asked of it meanwhile.</summary>
    sealed class Voice(string clip, float volume, bool loop) : IAudioVoice
    {
        readonly long asked = Stopwatch.GetTimestamp();

        /// <summary>The clip played.</summary>
        public string Clip => clip;
        VoiceMixer.MixVoice? voice;
        bool stopped, paused;
        float volume = volume;

        /// <summary>A voice stopped, or an effect whose sound came too late, that will never sound.</summary>
        public bool GivenUp => stopped || !loop && voice == null && Stopwatch.GetElapsedTime(asked) > LatestEffect;

        public bool IsPlaying => !GivenUp && voice is not { Ended: true };

        /// <summary>Starts the voice in the mixer once its sound is made; answers whether it sounds now.</summary>
        public bool TryStart(RaylibAudioDevice device)
        {
            if (voice != null) return true;
            if (GivenUp || !device.sounds.TryGet(clip, out var sound)) return false;
            var (take, pitch) = device.choice.Next(sound);
            voice = device.mixer.Start(sound.Takes[take], volume, loop, pitch);
            if (paused) voice.Pause();
            return true;
        }

        public void Pause()
        {
            paused = true;
            voice?.Pause();
        }

        public void Resume()
        {
            paused = false;
            voice?.Resume();
        }

        public void SetVolume(float value)
        {
            volume = value;
            voice?.SetVolume(value);
        }

        public void Stop()
        {
            stopped = true;
            voice?.Stop();
        }
    }
}
