namespace Potluck.Engine;

/// <summary>
/// Audio sources, the clip catalogue and the device they play on. Voices advance on unscaled time, so a paused
/// game (time scale 0) keeps its music. Without a device, or after the device failed, everything behaves the
/// same from the clips' durations, only silent.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    readonly Runtime runtime;
    readonly List<AudioSource> sources = new();
    readonly Dictionary<string, AudioClip> clips = new();
    IAudioDevice? device;
    float volume = 1f;

    internal AudioSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>
    /// The device sound goes to; null plays silent. Set by the host; the system owns it from then on and
    /// disposes it when it is replaced, fails or the runtime ends. Voices already sounding stay silent.
    /// </summary>
    public IAudioDevice? Device
    {
        get => device;
        set
        {
            if (ReferenceEquals(device, value)) return;
            ReleaseDevice();
            device = value;
        }
    }

    /// <summary>Master volume (0..1) over every source.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            for (int i = 0; i < sources.Count; i++) sources[i].RefreshVolumes();
        }
    }

    /// <summary>Sources that exist in the loaded scenes.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    public void AddClip(AudioClip clip) => clips[clip.Name] = clip;
    /// <summary>The clip of that name, told to the runtime's asset keeper; null when there is none.</summary>
    public AudioClip? Clip(string name)
    {
        if (!clips.TryGetValue(name, out var clip)) return null;
        runtime.Assets?.Named(clip);
        return clip;
    }
    public IEnumerable<AudioClip> Clips => clips.Values;

    internal void Join(AudioSource source) => sources.Add(source);
    internal void Leave(AudioSource source) => sources.Remove(source);

    internal void Update()
    {
        float dt = runtime.Clock.UnscaledDeltaTime;
        for (int i = 0; i < sources.Count; i++) sources[i].Advance(dt);
        if (device == null) return;
        try { device.Update(); }
        catch (Exception e) { Fail(e); }
    }

    // ---- device calls: each one guarded, a throwing device is dropped and the game goes on silent ----

    internal IAudioVoice? StartVoice(AudioClip clip, float voiceVolume, bool loop)
    {
        if (device == null) return null;
        try { return device.Play(clip, voiceVolume * volume, loop); }
        catch (Exception e) { Fail(e); return null; }
    }

    internal void PauseVoice(IAudioVoice voice)
    {
        try { voice.Pause(); }
        catch (Exception e) { Fail(e); }
    }

    internal void ResumeVoice(IAudioVoice voice)
    {
        try { voice.Resume(); }
        catch (Exception e) { Fail(e); }
    }

    internal void StopVoice(IAudioVoice voice)
    {
        try { voice.Stop(); }
        catch (Exception e) { Fail(e); }
    }

    internal void SetVoiceVolume(IAudioVoice voice, float voiceVolume)
    {
        try { voice.SetVolume(voiceVolume * volume); }
        catch (Exception e) { Fail(e); }
    }

    /// <summary>True when the device ended the voice by itself (its sound ran out before the clip's duration).</summary>
    internal bool VoiceFinished(IAudioVoice voice)
    {
        try { return !voice.IsPlaying; }
        catch (Exception e) { Fail(e); return false; }
    }

    void Fail(Exception e)
    {
        runtime.Log.Warning($"audio device failed, continuing silent: {e.Message}");
        var failed = device;
        device = null;
        for (int i = 0; i < sources.Count; i++) sources[i].ForgetDeviceVoices();
        try { failed?.Dispose(); }
        catch (Exception) { }
    }

    void ReleaseDevice()
    {
        if (device == null) return;
        var old = device;
        device = null;
        for (int i = 0; i < sources.Count; i++) sources[i].StopDeviceVoices();
        try { old.Dispose(); }
        catch (Exception e) { runtime.Log.Warning($"audio device failed to close: {e.Message}"); }
    }

    public void Dispose()
    {
        for (int i = 0; i < sources.Count; i++) sources[i].Stop();
        ReleaseDevice();
    }
}
