/*
 * Assembles the boot scene's objects in code, in one pass through a single method. For the hub and
 * the loader it makes a canvas node, adds the component, then hands over the interface pieces
 * through the component's fields. Sound, analytics and ads are left to their own builders, which
 * get the scene or a node in it. The run's options decide the testing switch, data directory, ad
 * settings and first scene.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The first scene of every run: the hub with its input curtain, the sound player and the scene loader with its
/// loading curtain. All three live for the whole run.
/// </summary>
public static class BootScene
{
    public const string Name = "Boot";

    public static void Build(Scene scene, GameOptions options)
    {
        var runtime = scene.Runtime;
        // May yield null, so the images below are built with whatever the lookup returns.
        Sprite? Art(string n) => runtime.Resources.LoadSprite(n);

        var hubNode = UiBuild.Canvas(scene, "ObjectPooling", 2000);
        var hub = hubNode.Add<ObjectPooling>();
        hub.isTesting = options.DeveloperSwitch;
        var curtain = UiBuild.Fill(hubNode, "CgPreLoading");
        UiBuild.Backdrop(curtain, "Shade", null, new Color(0, 0, 0, 0.25f));
        hub.cgPreLoading = UiBuild.Group(curtain, 0f, false);
        hubNode.KeepAcrossLoads();

        var soundNode = scene.Create("SoundAll");
        SoundAll.Build(soundNode, runtime);

        AnalyticsEvent.Build(scene, options.DataDirectory);
        // The flag is inverted: an autoplay run passes false, so it does not ask for consent.
        MobileAdsController.Build(scene, AdSettings.Defaults.With(options.Videos), askConsent: !options.Autoplay);

        var loaderNode = UiBuild.Canvas(scene, "LoadingScene", 1500);
        var loader = loaderNode.Add<LoadingScene>();
        loader.firstScene = options.StartScene;
        var cover = UiBuild.Fill(loaderNode, "Curtain");
        loader.cgThis = UiBuild.Group(cover, 1f, true);
        UiBuild.Backdrop(cover, "Background", Art("bg/loading"), Color.Hex("#ffd9a0"));
        ScreenLayout.Localized(UiBuild.Label(cover, "Title", "", 110, new Vector2(0, 380), new Vector2(1000, 200), UiBuild.Ink), "GameName").Bold = true;
        loader.skeletonAnimLoading = UiBuild.Image(cover, "LoadingAnimation", Art("recipe/pizza"), new Vector2(0, 60), new Vector2(300, 300));
        UiBuild.Image(cover, "BarFrame", Art("ui/progress-frame"), new Vector2(0, -300), new Vector2(760, 70), Color.Hex("#8a5a3b"));
        loader.sliderProgress = UiBuild.Image(cover, "Bar", Art("ui/progress-fill"), new Vector2(0, -300), new Vector2(720, 44), Color.Hex("#7ccf5b"));
        // Lets the fill take its full 720 by 44 box, centred in the 760 by 70 frame with 20 left
        // at each end and 13 above and below.
        loader.sliderProgress.PreserveAspect = false;
        loader.sliderProgress.FillMode = UiFillMode.Horizontal;
        loader.sliderProgress.FillAmount = 0;
    }
}
