using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The engine's audio device over raylib's: each clip's samples are made once by name (by the sound bank) and
/// kept as a sound; every voice plays an alias of it, so one clip can sound several times at once. Looping
/// voices start again when they run out; finished ones are released in <see cref="Update"/>.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    readonly Func<string, (float[] Samples, int SampleRate)> makeSamples;
    readonly Dictionary<string, Sound> sounds = new(StringComparer.Ordinal);
    readonly List<Voice> voices = new();

    RaylibAudioDevice(Func<string, (float[] Samples, int SampleRate)> makeSamples) => this.makeSamples = makeSamples;

    /// <summary>
    /// Opens the machine's sound output with the clips of <paramref name="ready"/> made beforehand, on worker
    /// threads, so that no first play waits for its samples; null when there is no output, and the game plays silent.
    /// </summary>
    public static RaylibAudioDevice? Open(Func<string, (float[] Samples, int SampleRate)> makeSamples, IReadOnlyCollection<string> ready)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("potluck: no sound device; playing silent");
            return null;
        }
        var device = new RaylibAudioDevice(makeSamples);
        var names = ready.ToArray();
        var made = new (float[] Samples, int SampleRate)[names.Length];
        Parallel.For(0, names.Length, i => made[i] = makeSamples(names[i]));
        for (int i = 0; i < names.Length; i++) device.sounds[names[i]] = Load(made[i].Samples, made[i].SampleRate);
        return device;
    }

    public IAudioVoice Play(AudioClip clip, float volume, bool loop)
    {
        var alias = Raylib.LoadSoundAlias(SoundOf(clip.Name));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        var voice = new Voice(alias, loop);
        voices.Add(voice);
        return voice;
    }

    Sound SoundOf(string name)
    {
        if (sounds.TryGetValue(name, out var sound)) return sound;
        var (samples, rate) = makeSamples(name);
        sound = Load(samples, rate);
        sounds[name] = sound;
        return sound;
    }

    static unsafe Sound Load(float[] samples, int rate)
    {
        var pcm = SoundBank.ToPcm16(samples);
        fixed (short* data = pcm)
        {
            var wave = new Raylib_cs.Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)rate, SampleSize = 16, Channels = 1, Data = data };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    public void Update()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.Ended) voice.Tend();
            if (voice.Ended)
            {
                voices[i] = voices[^1];
                voices.RemoveAt(voices.Count - 1);
            }
        }
    }

    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        foreach (var sound in sounds.Values) Raylib.UnloadSound(sound);
        sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    sealed class Voice(Sound alias, bool loop) : IAudioVoice
    {
        bool paused;

        public bool Ended { get; private set; }
        public bool IsPlaying => !Ended && (paused || Raylib.IsSoundPlaying(alias));

        public void Pause()
        {
            if (Ended) return;
            paused = true;
            Raylib.PauseSound(alias);
        }

        public void Resume()
        {
            if (Ended) return;
            paused = false;
            Raylib.ResumeSound(alias);
        }

        public void SetVolume(float volume)
        {
            if (!Ended) Raylib.SetSoundVolume(alias, volume);
        }

        public void Stop()
        {
            if (Ended) return;
            Raylib.StopSound(alias);
            Release();
        }

        /// <summary>Starts a looping voice again when it ran out; releases a finished one.</summary>
        public void Tend()
        {
            if (paused || Raylib.IsSoundPlaying(alias)) return;
            if (loop) Raylib.PlaySound(alias);
            else Release();
        }

        void Release()
        {
            Ended = true;
            Raylib.UnloadSoundAlias(alias);
        }
    }
}
