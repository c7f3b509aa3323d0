using Potluck.Engine;

namespace Potluck;

/// <summary>Motions and sounds that most kit behaviours share.</summary>
public static class Kit
{
    /// <summary>The placing shake: a harmonic scale shake, strength 0.2, vibrato 10, no fade-out, linear.</summary>
    public static Tween PlacingShake(Node node, float duration = 0.3f) =>
        node.ShakeScale(duration, 0.2f, 10, 0f, false, ShakeRandomness.Harmonic).WithEase(Ease.Linear);

    /// <summary>Shows a part laid on an item (a topping, a layer, a garnish) with the placing shake, where the item has it.</summary>
    public static void ShowPlaced(Node? part)
    {
        if (part == null) return;
        part.SetActive(true);
        PlacingShake(part);
    }

    /// <summary>
    /// Plays an animation once on a track of the skeleton and runs <paramref name="then"/> when it completes; with
    /// no skeleton the step is over at once.
    /// </summary>
    public static void PlayThen(SkeletonRenderer? skeleton, int track, string animation, Action then)
    {
        if (skeleton == null) then();
        else skeleton.Tracks.Play(track, animation).Completed += _ => then();
    }

    /// <summary>
    /// Whether a frame's movement counts toward a rub, a stir or a shake: more than <paramref name="threshold"/>
    /// counts and ends the stillness; anything less adds to <paramref name="stillTime"/>, and half a second of
    /// stillness stops the work's loop sound.
    /// </summary>
    public static bool CountMove(ref float stillTime, float moved, float threshold, float dt, AudioSource? loop)
    {
        if (moved <= threshold)
        {
            stillTime += dt;
            if (stillTime > 0.5f) StopLoop(loop);
            return false;
        }
        stillTime = 0f;
        return true;
    }

    /// <summary>The clip of that name, for the clip fields an item fills in when the scene left them empty.</summary>
    public static AudioClip? Clip(Runtime runtime, string name) => GameSounds.Get(runtime, name);

    /// <summary>
    /// A one-shot through the level's sound pool (its director's <see cref="SoundManager"/>); a level without one
    /// plays it on the level manager's source.
    /// </summary>
    public static void PlayFx(AudioClip? clip)
    {
        if (clip == null) return;
        if (LevelDirector.RunningPool is { } pool) pool.PlaySoundFX(clip);
        else PlayOn(GameManager.THIS?.audioSource, clip);
    }

    /// <summary>A one-shot on a source of the item's own at the "FXSound" volume.</summary>
    public static void PlayOn(AudioSource? source, AudioClip? clip) => EffectPool.PlayOn(source, clip);

    /// <summary>Starts a loop on an item's own source at the "FXSound" volume, unless it is already playing.</summary>
    public static void StartLoop(AudioSource? source, AudioClip? clip)
    {
        if (source == null || clip == null || source.IsPlaying) return;
        source.Clip = clip;
        source.Loop = true;
        source.Volume = EffectPool.Volume(source.Runtime.Prefs);
        source.Play();
    }

    /// <summary>
    /// Fades a loop on an item's own source in from silence (its own clip, or the one given) to the "FXSound"
    /// volume, or to the volume given, over that many seconds; a loop it already plays goes on rather than starting
    /// over. Nothing without a source.
    /// </summary>
    public static Tween? FadeInLoop(AudioSource? source, AudioClip? clip, float seconds, float? volume = null)
    {
        if (source == null) return null;
        if (clip != null) source.Clip = clip;
        source.Loop = true;
        source.Volume = 0f;
        if (!source.IsPlaying) source.Play();
        return source.FadeVolume(volume ?? EffectPool.Volume(source.Runtime.Prefs), seconds);
    }

    /// <summary>Fades a picture to that alpha and then goes on; an item without the picture goes on at once.</summary>
    public static void FadeThen(Renderer? picture, float alpha, float duration, Action then)
    {
        if (picture == null) then();
        else picture.Fade(alpha, duration).OnComplete(then);
    }

    /// <summary>
    /// Grows a picture to full size while it fades in, and then goes on; an item without the picture goes on at once.
    /// </summary>
    public static void GrowInThen(Renderer? picture, float duration, Action then)
    {
        picture?.Node.ScaleTo(1f, duration);
        FadeThen(picture, 1f, duration, then);
    }

    /// <summary>Grows a picture to full size while it fades in, with nothing waiting on it.</summary>
    public static void GrowIn(Renderer? picture, float duration) => GrowInThen(picture, duration, static () => { });

    /// <summary>Stops every track of the skeleton and puts it back in its setup pose, where the item has one.</summary>
    public static void ToSetupPose(SkeletonRenderer? skeleton)
    {
        if (skeleton == null) return;
        skeleton.Tracks.ClearAll();
        skeleton.Skeleton.ResetPose();
    }

    /// <summary>Switches a part (a collider, a brush, a picture) on or off, where the item has one.</summary>
    public static void Enable(this Component? part, bool on)
    {
        if (part != null) part.Enabled = on;
    }

    public static void StopLoop(AudioSource? source)
    {
        if (source != null && source.IsPlaying) source.Stop();
    }
}
