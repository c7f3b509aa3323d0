using System.Runtime.ExceptionServices;
using Potluck.Engine;

namespace Potluck.Desktop;

/// <summary>
/// What a window's start does while the window opens, on other threads: the boot scene is built and the game's
/// first frames stepped in no time until the first scene stands built behind the loading curtain (the pictures and
/// sounds they name start loading as they are named, the sounds for a device whose output opens once the window is
/// there), and the font is rasterised. Once the window is open, the window's thread makes its drawing from the
/// font (<see cref="Glyphs"/>) while the game still opens; then <see cref="Join"/> starts opening the sound output
/// and hands the game to the window's thread, which steps it from then on, hearing it once the output is open.
/// </summary>
public sealed class GameOpening
{
    /// <summary>The most frames stepped before the window: the loader opens its first scene within a few.</summary>
    const int MostFrames = 30;

    readonly Runtime runtime;
    readonly SceneAssets assets;
    readonly RaylibAudioDevice device;
    readonly Task game;
    readonly Task<FontFace.Rasterised> font;
    Task<bool>? output;

    GameOpening(Runtime runtime, string scene, SceneAssets assets, SoundCache sounds)
    {
        this.runtime = runtime;
        this.assets = assets;
        device = new RaylibAudioDevice(sounds);
        runtime.Audio.Device = device;
        assets.Device = device;
        game = Task.Factory.StartNew(() => Open(scene), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
        font = Task.Run(() => FontFace.Rasterise(FrameRenderer.FontFile));
    }

    /// <summary>Starts opening the game at <paramref name="scene"/> (the boot scene or a scene of its own), its sounds read from <paramref name="sounds"/> where they were kept.</summary>
    public static GameOpening Start(Runtime runtime, string scene, SceneAssets assets, SoundCache sounds) => new(runtime, scene, assets, sounds);

    void Open(string scene)
    {
        runtime.Scenes.Load(scene);
        for (int frame = 0; frame < MostFrames && runtime.Scenes.ActiveName == GameSetup.BootScene; frame++) runtime.Step(0f);
    }

    /// <summary>The font, rasterised beside the window opening; waits for it, not for the game.</summary>
    public FontFace.Rasterised Glyphs() => font.GetAwaiter().GetResult();

    /// <summary>
    /// Once the window is open: starts opening the sound output, waits for the game's opening to end and makes the
    /// game the calling thread's.
    /// </summary>
    public void Join()
    {
        output = Task.Run(device.OpenOutput);
        try { game.Wait(); }
        catch (AggregateException e) { ExceptionDispatchInfo.Capture(e.InnerException ?? e).Throw(); }
        runtime.MakeCurrent();
    }

    /// <summary>
    /// Once the sound output has opened or failed to, between frames: without one the game plays silent from now
    /// on, and says so. Until then the game plays on the device unheard; nothing waits for it.
    /// </summary>
    public void HearOrSilence()
    {
        if (soundSettled || output is not { IsCompleted: true }) return;
        soundSettled = true;
        if (output.GetAwaiter().GetResult()) return;
        Console.Error.WriteLine("potluck: no sound device; playing silent");
        assets.Device = null;
        runtime.Audio.Device = null;
    }

    bool soundSettled;

    /// <summary>Waits for the sound output to open or fail, so that the device is not let go while it opens.</summary>
    public void EndSound() => output?.Wait();

    /// <summary>Waits for the opening to end however it ends, so that nothing steps the game once the run gives it up.</summary>
    public void Abandon()
    {
        try { Task.WaitAll(game, font); }
        catch (AggregateException) { }
    }
}
