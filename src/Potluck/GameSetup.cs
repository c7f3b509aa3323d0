using Potluck.DevTests;
using Potluck.Engine;

namespace Potluck;

/// <summary>The game's entry: registers the content and every scene with the runtime and names the first scene.</summary>
public static class GameSetup
{
    public const string BootScene = Potluck.BootScene.Name;

    /// <summary>Scenes that need nothing of the boot scene; every other scene is opened through it.</summary>
    public static readonly IReadOnlySet<string> StandAloneScenes = new HashSet<string> { DevTestsScene.Name };

    public static string Configure(Runtime runtime, GameOptions options)
    {
        GameArt.Register(runtime, options.SpriteCatalogue);
        GameSounds.Register(runtime);
        ScreenTemplates.Register(runtime);
        runtime.Scenes.Register(BootScene, scene => Potluck.BootScene.Build(scene, options));
        HomeScene.Register(runtime);
        runtime.Scenes.Register(Level1.Level1Scene.Name, Level1.Level1Scene.Build);
        Level1.Level1Scene.RegisterHintPictures(runtime);
        PlayThroughs.Register(Level1.Level1Scene.Name, Level1.Level1PlayThrough.Script);
        runtime.Scenes.Register(Level2.Level2Scene.Name, Level2.Level2Scene.Build);
        PlayThroughs.Register(Level2.Level2Scene.Name, Level2.Level2PlayThrough.Script);
        runtime.Scenes.Register(Level3.Level3Scene.Name, Level3.Level3Scene.Build);
        PlayThroughs.Register(Level3.Level3Scene.Name, Level3.Level3PlayThrough.Script);
        runtime.Scenes.Register(Level4.Level4Scene.Name, Level4.Level4Scene.Build);
        PlayThroughs.Register(Level4.Level4Scene.Name, Level4.Level4PlayThrough.Script);
        runtime.Scenes.Register(Level5.Level5Scene.Name, Level5.Level5Scene.Build);
        PlayThroughs.Register(Level5.Level5Scene.Name, Level5.Level5PlayThrough.Script);
        runtime.Scenes.Register(Level6.Level6Scene.Name, Level6.Level6Scene.Build);
        PlayThroughs.Register(Level6.Level6Scene.Name, Level6.Level6PlayThrough.Script);
        runtime.Scenes.Register(Level7.Level7Scene.Name, Level7.Level7Scene.Build);
        PlayThroughs.Register(Level7.Level7Scene.Name, Level7.Level7PlayThrough.Script);
        runtime.Scenes.Register(Level8.Level8Scene.Name, Level8.Level8Scene.Build);
        PlayThroughs.Register(Level8.Level8Scene.Name, Level8.Level8PlayThrough.Script);
        runtime.Scenes.Register(Level9.Level9Scene.Name, Level9.Level9Scene.Build);
        PlayThroughs.Register(Level9.Level9Scene.Name, Level9.Level9PlayThrough.Script);
        runtime.Scenes.Register(Level10.Level10Scene.Name, Level10.Level10Scene.Build);
        PlayThroughs.Register(Level10.Level10Scene.Name, Level10.Level10PlayThrough.Script);
        runtime.Scenes.Register(Level11.Level11Scene.Name, Level11.Level11Scene.Build);
        PlayThroughs.Register(Level11.Level11Scene.Name, Level11.Level11PlayThrough.Script);
        runtime.Scenes.Register(Level13.Level13Scene.Name, Level13.Level13Scene.Build);
        PlayThroughs.Register(Level13.Level13Scene.Name, Level13.Level13PlayThrough.Script);
        runtime.Scenes.Register(Level14.Level14Scene.Name, Level14.Level14Scene.Build);
        PlayThroughs.Register(Level14.Level14Scene.Name, Level14.Level14PlayThrough.Script);
        runtime.Scenes.Register(Level15.Level15Scene.Name, Level15.Level15Scene.Build);
        PlayThroughs.Register(Level15.Level15Scene.Name, Level15.Level15PlayThrough.Script);
        runtime.Scenes.Register(Level16.Level16Scene.Name, Level16.Level16Scene.Build);
        PlayThroughs.Register(Level16.Level16Scene.Name, Level16.Level16PlayThrough.Script);
        runtime.Scenes.Register(Level17.Level17Scene.Name, Level17.Level17Scene.Build);
        PlayThroughs.Register(Level17.Level17Scene.Name, Level17.Level17PlayThrough.Script);
        runtime.Scenes.Register(Level18.Level18Scene.Name, Level18.Level18Scene.Build);
        PlayThroughs.Register(Level18.Level18Scene.Name, Level18.Level18PlayThrough.Script);
        runtime.Scenes.Register(Level23.Level23Scene.Name, Level23.Level23Scene.Build);
        PlayThroughs.Register(Level23.Level23Scene.Name, Level23.Level23PlayThrough.Script);
        runtime.Scenes.Register(DevTestsScene.Name, scene => DevTestsScene.Build(scene, options));
        return options.StartScene != null && StandAloneScenes.Contains(options.StartScene) ? options.StartScene : BootScene;
    }
}
