using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// The engine's audio device over raylib's output: one stereo stream that raylib's audio thread fills from the
/// <see cref="VoiceMixer"/>. Each play of a sound is varied by <see cref="TakeChoice"/>; loops repeat seamlessly in
/// the mixer, whatever the frame rate.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice
{
    /// <summary>The mixer the audio thread reads; raylib's callback carries no state of its own.</summary>
    static VoiceMixer? current;

    readonly IReadOnlyDictionary<string, MadeSound> bank;
    readonly VoiceMixer mixer = new();
    readonly TakeChoice choice = new(new Random());
    AudioStream stream;

    RaylibAudioDevice(IReadOnlyDictionary<string, MadeSound> bank) => this.bank = bank;

    /// <summary>
    /// Opens the machine's sound output once the bank, made on worker threads since the start, is ready; null
    /// when there is no output, and the game plays silent.
    /// </summary>
    public static unsafe RaylibAudioDevice? Open(Task<IReadOnlyDictionary<string, MadeSound>> bank)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Console.Error.WriteLine("potluck: no sound device; playing silent");
            return null;
        }
        var device = new RaylibAudioDevice(bank.Result);
        current = device.mixer;
        device.stream = Raylib.LoadAudioStream(SoundBank.SampleRate, 32, 2);
        Raylib.SetAudioStreamCallback(device.stream, &Fill);
        Raylib.PlayAudioStream(device.stream);
        return device;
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
        var sound = bank[SoundBank.Resolve(clip.Name)];
        var (take, pitch) = choice.Next(sound);
        return new Voice(mixer.Start(sound.Takes[take], volume, loop, pitch));
    }

    public void Update() { }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        current = null;
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    sealed class Voice(VoiceMixer.MixVoice voice) : IAudioVoice
    {
        bool stopped;

        public bool IsPlaying => !stopped && !voice.Ended;
        public void Pause() => voice.Pause();
        public void Resume() => voice.Resume();
        public void SetVolume(float volume) => voice.SetVolume(volume);

        public void Stop()
        {
            stopped = true;
            voice.Stop();
        }
    }
}
