using Potluck.Engine;

namespace Potluck;

/// <summary>
/// One cookable level: the recipe it cooks (its number, which is also its row in the recipe table), the builder of
/// its authored scene, the play-through that cooks it by pointer input alone, and the pictures its hint panel shows.
/// </summary>
public sealed record LevelDefinition(
    int Number,
    Action<Scene> Build,
    Func<Runtime, PointerScript> PlayThrough,
    Action<Runtime>? RegisterHintPictures = null)
{
    public string SceneName => SceneNameOf(Number);

    public static string SceneNameOf(int number) => "Level" + number;
}

/// <summary>
/// The one list of the game's levels. Everything that asks which levels exist reads it: the scene list, the
/// play-throughs, the hint pictures, the last-level check. The recipe table decides how many recipes the book
/// shows; a recipe whose level is not in this list stands in the book but leads home.
/// </summary>
public static class LevelList
{
    public static readonly IReadOnlyList<LevelDefinition> All = new LevelDefinition[]
    {
        new(1, Level1.Level1Scene.Build, Level1.Level1PlayThrough.Script, Level1.Level1Scene.RegisterHintPictures),
        new(2, Level2.Level2Scene.Build, Level2.Level2PlayThrough.Script),
        new(3, Level3.Level3Scene.Build, Level3.Level3PlayThrough.Script),
        new(4, Level4.Level4Scene.Build, Level4.Level4PlayThrough.Script),
        new(5, Level5.Level5Scene.Build, Level5.Level5PlayThrough.Script),
        new(6, Level6.Level6Scene.Build, Level6.Level6PlayThrough.Script),
        new(7, Level7.Level7Scene.Build, Level7.Level7PlayThrough.Script),
        new(8, Level8.Level8Scene.Build, Level8.Level8PlayThrough.Script),
        new(9, Level9.Level9Scene.Build, Level9.Level9PlayThrough.Script),
        new(10, Level10.Level10Scene.Build, Level10.Level10PlayThrough.Script),
        new(11, Level11.Level11Scene.Build, Level11.Level11PlayThrough.Script),
        new(12, Level12.Level12Scene.Build, Level12.Level12PlayThrough.Script),
        new(13, Level13.Level13Scene.Build, Level13.Level13PlayThrough.Script),
        new(14, Level14.Level14Scene.Build, Level14.Level14PlayThrough.Script),
        new(15, Level15.Level15Scene.Build, Level15.Level15PlayThrough.Script),
        new(16, Level16.Level16Scene.Build, Level16.Level16PlayThrough.Script),
        new(17, Level17.Level17Scene.Build, Level17.Level17PlayThrough.Script),
        new(18, Level18.Level18Scene.Build, Level18.Level18PlayThrough.Script),
        new(19, Level19.Level19Scene.Build, Level19.Level19PlayThrough.Script),
        new(20, Level20.Level20Scene.Build, Level20.Level20PlayThrough.Script),
        new(21, Level21.Level21Scene.Build, Level21.Level21PlayThrough.Script),
        new(22, Level22.Level22Scene.Build, Level22.Level22PlayThrough.Script),
        new(23, Level23.Level23Scene.Build, Level23.Level23PlayThrough.Script),
        new(24, Level24.Level24Scene.Build, Level24.Level24PlayThrough.Script),
    };

    /// <summary>The last recipe: winning it leaves nothing to go on to.</summary>
    public static int Last => BootContent.RecipeCount;

    /// <summary>
    /// Registers each level's scene, play-through and hint pictures. A level without a recipe row, or a number
    /// given twice, is refused before anything is registered: a level cannot start without its recipe's time.
    /// </summary>
    public static void Register(Runtime runtime, IEnumerable<LevelDefinition> levels)
    {
        var list = levels.ToList();
        foreach (var level in list)
        {
            if (level.Number < 1 || level.Number > BootContent.RecipeCount)
                throw new InvalidOperationException(
                    $"Level {level.Number} has no row in the recipe table (recipes 1 to {BootContent.RecipeCount}); add its recipe before its level.");
        }
        var twice = list.GroupBy(l => l.Number).FirstOrDefault(g => g.Count() > 1);
        if (twice != null) throw new InvalidOperationException($"Level {twice.Key} is defined more than once.");
        foreach (var level in list)
        {
            runtime.Scenes.Register(level.SceneName, level.Build);
            PlayThroughs.Register(level.SceneName, level.PlayThrough);
            level.RegisterHintPictures?.Invoke(runtime);
        }
    }
}
