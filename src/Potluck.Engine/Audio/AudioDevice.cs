namespace Potluck.Engine;

/// <summary>
/// Where sound is actually heard: the window backend implements this over its sound library. The engine keeps
/// its own clock of every voice from the clip's duration, so a game runs the same with no device at all.
/// Any call may throw; the audio system then drops the device and carries on silent.
/// </summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts a new voice of <paramref name="clip"/> at <paramref name="volume"/> (0..1, master volume applied).</summary>
    IAudioVoice Play(AudioClip clip, float volume, bool loop);

    /// <summary>Called once per frame after every source was updated (streams that need feeding do it here).</summary>
    void Update();
}

/// <summary>One playing instance of a clip on a device.</summary>
public interface IAudioVoice
{
    /// <summary>True until the voice ends by itself or is stopped; a paused voice is still playing.</summary>
    bool IsPlaying { get; }
    void Pause();
    void Resume();
    /// <summary>Ends the voice for good; the handle is not used again.</summary>
    void Stop();
    /// <summary>Changes the volume (0..1, master volume applied) of the sounding voice.</summary>
    void SetVolume(float volume);
}
