/*
 * Plays whole levels with the autopilot on a deliberately slow asset keeper, to show that it waits
 * for the curtain and still wins three stars. Each frame the autopilot feeds the pointer, or the
 * test feeds a released one, and then the runtime steps.
 */
using Potluck.Engine;

namespace Potluck.Tests;

public class AutopilotTests
{
    /// <summary>A keeper whose pictures take a second of frames to load after each scene is built, as a slow disk's would.</summary>
    sealed class SlowKeeper : IAssetKeeper
    {
        int framesLeft;
        public void Named(Sprite sprite) { }
        public void Named(AudioClip clip) { }
        public void SceneBuilt(Scene scene) => framesLeft = 60;
        /// <summary>
        /// Reading this counts down, so the 60th read after a scene is built is the first to answer
        /// true.
        /// </summary>
        public bool IsReady => --framesLeft <= 0;
    }

    [Theory]
    [InlineData("Level1")]
    [InlineData("Level7")]
    public void A_play_through_starts_when_its_scene_takes_input_however_long_the_scene_took_to_load(string level)
    {
        using var game = new TestGame(options: new GameOptions { Autoplay = true, StartScene = level }, setUp: runtime => runtime.Assets = new SlowKeeper());
        var runtime = game.Runtime;
        var autopilot = new Autopilot(runtime);
        runtime.Scenes.Load(GameSetup.BootScene);
        bool pressedUnderCurtain = false;
        while (runtime.Clock.UnscaledTime < 400 && GameManager.THIS?.winScreen?.IsShown != true)
        {
            // Sampled before the step, which may itself raise the curtain and so hide a press made
            // under it.
            bool curtainDown = ObjectPooling.LoadingScene?.IsCurtainUp == false;
            if (!autopilot.Feed(game.Host.Step)) runtime.Pointer.Feed(runtime.Pointer.Position, false);
            runtime.Step(game.Host.Step);
            pressedUnderCurtain |= curtainDown && runtime.Pointer.Held;
        }
        Assert.False(pressedUnderCurtain);
        Assert.True(GameManager.THIS?.winScreen?.IsShown, $"{level} was not won");
        Assert.Equal(3, GameManager.THIS!.numberStar);
    }
}
