namespace Potluck.Desktop;

/// <summary>
/// The mixer behind the sound device: every playing voice summed into one stereo stream, a block at a time, on
/// the audio thread. A loop wraps from its last sample to its first within a block, so it repeats without a seam
/// whatever the frame rate; a voice may play a little off its pitch (read faster or slower); volume changes and
/// stops glide over a few milliseconds so they do not click; the sum is rounded off softly before it could clip.
/// </summary>
public sealed class VoiceMixer
{
    readonly object gate = new();
    readonly List<MixVoice> voices = new();
    /// <summary>How far per sample a voice's volume may move: from silence to full in 5 ms.</summary>
    const float Glide = 1f / (0.005f * SoundBank.SampleRate);

    public MixVoice Start(MadeTake take, float volume, bool loop, float pitch = 1f)
    {
        var voice = new MixVoice(this, take, volume, loop, pitch);
        lock (gate) voices.Add(voice);
        return voice;
    }

    internal void Change(Action change)
    {
        lock (gate) change();
    }

    public int Playing
    {
        get { lock (gate) return voices.Count; }
    }

    /// <summary>Fills <paramref name="output"/> (stereo, interleaved) with the next frames of every voice.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        int frames = output.Length / 2;
        lock (gate)
        {
            for (int v = voices.Count - 1; v >= 0; v--)
            {
                var voice = voices[v];
                if (!voice.Paused) voice.MixInto(output, frames);
                if (voice.Ended) voices.RemoveAt(v);
            }
        }
        for (int i = 0; i < output.Length; i++) output[i] = SoftClip(output[i]);
    }

    /// <summary>Passes what is under 0.8 untouched and bends what is over it towards 1, never past.</summary>
    static float SoftClip(float x)
    {
        float a = MathF.Abs(x);
        if (a <= 0.8f) return x;
        float over = (a - 0.8f) / 0.2f;
        return MathF.Sign(x) * (0.8f + 0.2f * over / (1f + over));
    }

    /// <summary>One sounding take. Its state is only changed under the mixer's lock.</summary>
    public sealed class MixVoice
    {
        readonly VoiceMixer mixer;
        readonly MadeTake take;
        readonly bool loop;
        readonly double step;
        double position;
        float volume, target;
        bool stopping;

        internal MixVoice(VoiceMixer mixer, MadeTake take, float volume, bool loop, float pitch)
        {
            this.mixer = mixer;
            this.take = take;
            this.loop = loop;
            step = pitch;
            target = this.volume = Math.Clamp(volume, 0f, 1f);
        }

        public bool Paused { get; private set; }
        /// <summary>Ended by running out (a one-shot) or by a stop; a paused voice has not ended.</summary>
        public bool Ended { get; private set; }

        public void Pause() => mixer.Change(() => Paused = true);
        public void Resume() => mixer.Change(() => Paused = false);
        public void SetVolume(float value) => mixer.Change(() => { if (!stopping) target = Math.Clamp(value, 0f, 1f); });

        /// <summary>Fades the voice out over a few milliseconds, then ends it.</summary>
        public void Stop() => mixer.Change(() =>
        {
            stopping = true;
            target = 0f;
            if (Paused || volume == 0f) Ended = true;
        });

        internal void MixInto(Span<float> output, int frames)
        {
            var samples = take.Samples;
            int channels = take.Channels;
            int length = take.Frames;
            const float scale = 1f / short.MaxValue;
            for (int f = 0; f < frames; f++)
            {
                if (volume != target) volume = volume < target ? MathF.Min(target, volume + Glide) : MathF.Max(target, volume - Glide);
                if (stopping && volume == 0f)
                {
                    Ended = true;
                    return;
                }
                int i = (int)position;
                float frac = (float)(position - i);
                int next = i + 1 < length ? i + 1 : loop ? 0 : i;
                float left = samples[i * channels] + (samples[next * channels] - samples[i * channels]) * frac;
                float right = channels == 2 ? samples[i * 2 + 1] + (samples[next * 2 + 1] - samples[i * 2 + 1]) * frac : left;
                output[2 * f] += left * scale * volume;
                output[2 * f + 1] += right * scale * volume;
                position += step;
                if (position >= length)
                {
                    if (!loop)
                    {
                        Ended = true;
                        return;
                    }
                    position -= length;
                }
            }
        }
    }
}
