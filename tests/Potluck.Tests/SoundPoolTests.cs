/*
 * Checks that the clip fields of the game's sound pools are filled from the sound bank, and that
 * wrong names are refused instead of staying silent. Reflection finds the pool classes, and a
 * ClipTable then fills a fresh instance of each from a Runtime on which GameSounds.Register has
 * been called. Further tests run pools inside a LevelFixture to check which sources play. The last
 * ones look at the clips that kit items and the time-out popup use.
 */
using System.Reflection;
using Potluck.Engine;

namespace Potluck.Tests;

public class SoundPoolTests
{
    /// <summary>Every class of the game that holds a level's clips: the levels' pools.</summary>
    public static TheoryData<Type> ClipHolders()
    {
        // Abstract classes are left out because the test creates an instance of each type. Sorting
        // by full name keeps the cases in a steady order.
        var holders = new TheoryData<Type>();
        foreach (var type in typeof(SoundManager).Assembly.GetTypes().Where(t => !t.IsAbstract && IsClipHolder(t)).OrderBy(t => t.FullName))
            holders.Add(type);
        return holders;
    }

    /// <summary>
    /// IsSubclassOf is false for SoundManager itself, so the base class is not a case. A subclass
    /// that bypasses LevelSoundManager is still listed, and then fails the test's first check.
    /// </summary>
    static bool IsClipHolder(Type type) => type.IsSubclassOf(typeof(SoundManager));

    /// <summary>
    /// IsSubclassOf cannot match an open generic type, so the base types are walked and their
    /// definitions compared: Level10.SoundManager derives from
    /// LevelSoundManager&lt;Level10.SoundManager&gt;, whose definition is
    /// LevelSoundManager&lt;&gt;.
    /// </summary>
    static bool DerivesFrom(Type type, Type generic)
    {
        for (var t = type.BaseType; t != null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == generic) return true;
        return false;
    }

    [Theory]
    [MemberData(nameof(ClipHolders))]
    public void Every_clip_field_of_a_level_plays_a_sound_of_the_bank(Type holderType)
    {
        Assert.True(DerivesFrom(holderType, typeof(LevelSoundManager<>)),
            $"{holderType.FullName} takes its clips from somewhere other than a clip table");
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        // The pool is made outside any scene, so its fields hold just what the table sets. A clip
        // field without a row stays null and is named in the failure.
        var holder = Activator.CreateInstance(holderType)!;
        var table = (ClipTable)holderType.GetProperty("Clips")!.GetValue(holder)!;
        table.Fill(holder, runtime);
        Assert.Empty(SilentClips(holder));
    }

    /// <summary>
    /// Looks at public instance fields, inherited ones included, whose type is exactly AudioClip; a
    /// clip in a private field or an array goes unnoticed.
    /// </summary>
    static IEnumerable<string> SilentClips(object holder) => holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(AudioClip) && f.GetValue(holder) == null)
        .Select(f => f.Name);

    [Fact]
    public void The_sound_player_has_every_clip_and_its_own_music_and_effect_sources()
    {
        using var game = new TestGame();
        game.Runtime.Scenes.Load(GameSetup.BootScene);
        game.Host.Frame();
        var sound = ObjectPooling.SoundAll!;
        Assert.Empty(SilentClips(sound));
        Assert.True(sound.bgSound!.Loop);
        Assert.Equal("music-home", sound.bgSound.Clip!.Name);
        Assert.Equal(3, sound.listFxSound.Length);
        // The music source must stay out of the effect list, or an effect could be played on it.
        Assert.DoesNotContain(sound.bgSound, sound.listFxSound);
    }

    /// <summary>A clip field and a field of another kind; the table sets them only through reflection.</summary>
    sealed class Holder
    {
        public AudioClip? place = null;
        public int count = 0;
    }

    /// <summary>
    /// Each row has one fault beside a valid name: a field that does not exist, a field that is an
    /// int, and a bank sound that is not made.
    /// </summary>
    [Theory]
    [InlineData("missing", "place", "has no clip field \"missing\"")]
    [InlineData("count", "place", "has no clip field \"count\"")]
    [InlineData("place", "fire", "names \"fire\", which the sound bank does not make")]
    public void A_row_that_cannot_sound_is_refused_with_its_name(string clip, string bank, string message)
    {
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        var table = new ClipTable { { clip, bank } };
        var error = Assert.Throws<InvalidOperationException>(() => table.Fill(new Holder(), runtime));
        Assert.Contains(message, error.Message);
    }

    [Fact]
    public void A_clip_given_two_rows_is_refused()
    {
        // The second Add of the initializer throws, so a doubled clip is caught while the table is
        // built, before any Fill.
        Assert.Throws<ArgumentException>(() => new ClipTable { { "place", "place" }, { "place", "pop" } });
    }

    [Fact]
    public void Several_clips_share_one_bank_sound()
    {
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        var pool = new Level9.SoundManager();
        pool.Clips.Fill(pool, runtime);
        // The fields share the bank's own clip object, not copies of it. A field's name need not
        // match its sound either: drop holds "place".
        Assert.Same(GameSounds.Get(runtime, "pop"), pool.pop7);
        Assert.Same(pool.pop7, pool.pop10);
        Assert.Equal("place", pool.drop!.Name);
    }

    /// <summary>
    /// Builds a level whose ControlTween object carries a TestDirector, and gives that director the
    /// pool TPool.
    /// </summary>
    static LevelFixture LevelWithPool<TPool>() where TPool : LevelSoundManager<TPool>, new() => new(items: s =>
    {
        LevelBuild.Sounds<TPool>(s.Create("ControlTween").Add<Kit.TestDirector>());
    });

    [Fact]
    public void A_level_plays_through_its_own_running_pool_and_never_through_another_levels()
    {
        using var level = LevelWithPool<Level10.SoundManager>();
        var pool = Level10.SoundManager.Current!;
        Assert.Same(pool, level.Item<Kit.TestDirector>("ControlTween").soundManager);

        // Level 13 has no pool running, so its Play must pass quietly: no exception, and no sound
        // from level 10's sources.
        Level13.SoundManager.Play(s => s.place);
        Assert.Null(Level13.SoundManager.Current);
        Assert.DoesNotContain(pool.listFxSound, s => s.IsPlaying);

        Level10.SoundManager.Play(s => s.tieu);
        Assert.Single(pool.listFxSound, s => s.IsPlaying);
        Assert.Equal(1, pool.listFxSound[0].OneShotCount);

        pool.StopAllSound();
        Assert.DoesNotContain(pool.listFxSound, s => s.IsPlaying);
    }

    [Fact]
    public void A_level_pool_has_the_sources_its_level_gives_it()
    {
        using var level = LevelWithPool<Level18.SoundManager>();
        var pool = Level18.SoundManager.Current!;
        Assert.Equal(5, pool.listFxSound.Length);
        // Six plays over five sources add up to five one-shots, so with all sources busy the sixth
        // is dropped.
        for (int i = 0; i < 6; i++) pool.PlaySoundFX(pool.pouring_water);
        Assert.Equal(5, pool.listFxSound.Sum(s => s.OneShotCount));
    }

    [Fact]
    public void A_name_the_bank_does_not_make_is_refused_rather_than_left_silent()
    {
        var runtime = new Runtime();
        GameSounds.Register(runtime);
        var error = Assert.Throws<ArgumentException>(() => GameSounds.Get(runtime, "alarm"));
        Assert.Contains("\"alarm\"", error.Message);
        // A known name is found in the same runtime, which shows that the refusal was due to the
        // name and not to an empty bank.
        Assert.Equal("timer-ring", GameSounds.Get(runtime, "timer-ring")!.Name);
    }

    [Fact]
    public void The_sounds_the_kit_falls_back_on_all_sound()
    {
        using var level = new LevelFixture(items: s =>
        {
            s.Create("Oven").Add<BepNuong>();
            s.Create("Knob").Add<NutBatTatBep>();
        });
        var oven = level.Item<BepNuong>("Oven");
        // The items are added without clips, so these names are their defaults. A missing clip
        // compares as null and fails the check instead of throwing.
        Assert.Equal(("oven-tray", "oven-on"), (oven.slideSound?.Name, oven.bakeSound?.Name));
        Assert.Equal("gas-ignite", level.Item<NutBatTatBep>("Knob").onSound?.Name);
    }

    [Fact]
    public void The_time_out_sounds_its_alarm()
    {
        using var timedOut = Screens.Started(1);
        timedOut.Host.Wait(2.1f);
        // This checks which clip the popup's source holds, not that it is playing.
        Assert.Equal("timer-ring", timedOut.Popup<TimeOutCanvas>()!.audioSource!.Clip?.Name);
    }
}
