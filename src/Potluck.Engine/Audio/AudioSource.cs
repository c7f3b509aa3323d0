namespace Potluck.Engine;

/// <summary>
/// Plays a main clip (optionally looping) and any number of one-shot clips layered over it. Playback runs on
/// unscaled time. A source that is disabled or destroyed falls silent; playing needs an active source.
/// </summary>
public sealed class AudioSource : Component, ISystemMember
{
    Voice main = new();
    List<Voice> oneShots = new();
    Stack<Voice> spareVoices = new();
    AudioSystem? system;
    AudioClip? clip;
    float volume = 1f;

    /// <summary>
    /// The main clip. Swapping it for another stops the main voice (one-shots go on); call
    /// <see cref="Play"/> to hear the new one.
    /// </summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value)) return;
            clip = value;
            StopVoice(main);
        }
    }

    /// <summary>Volume (0..1) of the main clip and the scale of every one-shot; applies to sounding voices at once.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            RefreshVolumes();
        }
    }

    /// <summary>Whether the main clip starts over when it ends; read when it is played.</summary>
    public bool Loop { get; set; }

    /// <summary>Plays the main clip when the source starts.</summary>
    public bool PlayOnStart { get; set; }

    /// <summary>True while the main clip or any one-shot still sounds; false while paused.</summary>
    public bool IsPlaying => !IsPaused && (main.Sounding || oneShots.Count > 0);

    /// <summary>Paused by <see cref="Pause"/>: the voices keep their places until <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the main clip; 0 when it is not playing.</summary>
    public float PlaybackPosition => main.Sounding ? main.Position : 0f;

    /// <summary>Number of one-shots still sounding.</summary>
    public int OneShotCount => oneShots.Count;

    /// <summary>Starts the main clip from its beginning (again, if it was playing); also ends a pause.</summary>
    public void Play()
    {
        if (clip == null || !IsActiveAndEnabled) return;
        StopVoice(main);
        EndPause();
        Start(main, clip, 1f, Loop);
    }

    /// <summary>Plays a clip once over whatever this source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(AudioClip shot, float volumeScale = 1f)
    {
        if (!IsActiveAndEnabled) return;
        EndPause();
        var voice = spareVoices.Count > 0 ? spareVoices.Pop() : new Voice();
        Start(voice, shot, Math.Clamp(volumeScale, 0f, 1f), false);
        if (voice.Sounding) oneShots.Add(voice);
        else spareVoices.Push(voice);
    }

    /// <summary>Ends the main clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        StopVoice(main);
        for (int i = oneShots.Count - 1; i >= 0; i--) RetireOneShot(i);
        IsPaused = false;
    }

    /// <summary>Holds every voice where it is; nothing advances until <see cref="Resume"/>.</summary>
    public void Pause()
    {
        if (IsPaused || !(main.Sounding || oneShots.Count > 0)) return;
        IsPaused = true;
        var audio = Audio;
        if (main.Device != null) audio.PauseVoice(main.Device);
        for (int i = 0; i < oneShots.Count; i++)
            if (oneShots[i].Device is { } d) audio.PauseVoice(d);
    }

    /// <summary>Goes on from where <see cref="Pause"/> held the voices.</summary>
    public void Resume() => EndPause();

    protected internal override void OnStart()
    {
        if (PlayOnStart) Play();
    }

    protected internal override void OnDisabled() => Stop();

    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        main = new Voice();
        oneShots = new List<Voice>();
        spareVoices = new Stack<Voice>();
        system = null;
        IsPaused = false;
    }

    void ISystemMember.Join(Runtime runtime)
    {
        system = runtime.Audio;
        system.Join(this);
    }

    void ISystemMember.Leave(Runtime runtime)
    {
        Stop();
        runtime.Audio.Leave(this);
    }

    AudioSystem Audio => system ?? Runtime.Audio;

    void Start(Voice voice, AudioClip played, float scale, bool loop)
    {
        voice.Clip = played;
        voice.Position = 0f;
        voice.Loop = loop;
        voice.Scale = scale;
        voice.Sounding = played.Duration > 0f || loop;
        voice.Device = voice.Sounding ? Audio.StartVoice(played, volume * scale, loop) : null;
    }

    void EndPause()
    {
        if (!IsPaused) return;
        IsPaused = false;
        var audio = Audio;
        if (main.Device != null) audio.ResumeVoice(main.Device);
        for (int i = 0; i < oneShots.Count; i++)
            if (oneShots[i].Device is { } d) audio.ResumeVoice(d);
    }

    void StopVoice(Voice voice)
    {
        if (voice.Device is { } d) { voice.Device = null; Audio.StopVoice(d); }
        voice.Sounding = false;
        voice.Position = 0f;
        voice.Clip = null;
    }

    void RetireOneShot(int index)
    {
        var voice = oneShots[index];
        StopVoice(voice);
        oneShots.RemoveAt(index);
        spareVoices.Push(voice);
    }

    internal void Advance(float dt)
    {
        if (IsPaused) return;
        if (main.Sounding && !Advance(main, dt)) StopVoice(main);
        for (int i = oneShots.Count - 1; i >= 0; i--)
            if (!Advance(oneShots[i], dt)) RetireOneShot(i);
    }

    /// <summary>Moves a voice on; false once it has ended.</summary>
    bool Advance(Voice voice, float dt)
    {
        float duration = voice.Clip!.Duration;
        voice.Position += dt;
        if (voice.Loop)
        {
            voice.Position = duration > 0f ? voice.Position % duration : 0f;
            return true;
        }
        if (voice.Position >= duration) return false;
        return voice.Device == null || !Audio.VoiceFinished(voice.Device);
    }

    internal void RefreshVolumes()
    {
        var audio = Audio;
        if (main.Device != null) audio.SetVoiceVolume(main.Device, volume * main.Scale);
        for (int i = 0; i < oneShots.Count; i++)
            if (oneShots[i].Device is { } d) audio.SetVoiceVolume(d, volume * oneShots[i].Scale);
    }

    internal void StopDeviceVoices()
    {
        var audio = Audio;
        if (main.Device is { } m) { main.Device = null; audio.StopVoice(m); }
        for (int i = 0; i < oneShots.Count; i++)
            if (oneShots[i].Device is { } d) { oneShots[i].Device = null; audio.StopVoice(d); }
    }

    internal void ForgetDeviceVoices()
    {
        main.Device = null;
        for (int i = 0; i < oneShots.Count; i++) oneShots[i].Device = null;
    }

    /// <summary>One clip sounding on this source: its own clock, and its handle on the device if there is one.</summary>
    sealed class Voice
    {
        public AudioClip? Clip;
        public float Position;
        public bool Loop;
        public bool Sounding;
        public float Scale = 1f;
        public IAudioVoice? Device;
    }
}
