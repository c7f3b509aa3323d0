/*
 * Tests what the game manager does around a level: stars, wins, losses, the emoji bubble and the
 * way to the next scene. Most tests call the manager directly on a LevelFixture and then read the
 * preference store or the saved recipe rows, so no dish has to be cooked. Row lists are
 * zero-based, so level n has its row at index n - 1.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Tests;

public class LevelManagerTests
{
    /// <summary>
    /// The limits belong to the higher grade: 40 of 100 still gives three stars and 20 still gives
    /// two, while one less drops a star. Running down to 0 leaves one star.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 3)]
    [InlineData(39, 100, 2)]
    [InlineData(20, 100, 2)]
    [InlineData(19, 100, 1)]
    [InlineData(0, 100, 1)]
    public void Stars_follow_the_share_of_time_left(int left, int start, int stars) =>
        Assert.Equal(stars, GameManager.StarsFor(left, start));

    /// <summary>
    /// Level 5 at mark 5 moves the mark to 6 and opens row 6. Replaying level 3 at mark 7 moves
    /// nothing. Level 13 moves the mark to 14 but leaves that row locked, and level 24 has no next
    /// level.
    /// </summary>
    [Theory]
    // level, mark before, mark after, next level, next row unlocked
    [InlineData(5, 5, 6, 6, true)]
    [InlineData(3, 7, 7, 4, false)]
    [InlineData(13, 13, 14, 14, false)]
    [InlineData(24, 24, 24, 0, false)]
    public void Winning_moves_the_progress_mark_and_unlocks_only_a_free_next_recipe(int lvl, int mark, int markAfter, int next, bool unlocked)
    {
        using var level = new LevelFixture(level: lvl, mark: mark);
        int saves = level.Prefs.SaveCount;
        level.Manager.ShowWin(false);
        Assert.Equal(saves + 1, level.Prefs.SaveCount);
        Assert.Equal(markAfter, level.Prefs.GetInt("RecipeMaxUnlocked"));
        // A hidden next button is read as 0, so the row for level 24 can expect 0 whatever
        // levelNext holds.
        Assert.Equal(next, level.Manager.isCanShowNextLevelButton ? level.Manager.levelNext : 0);
        // Index lvl is the row of the following level. Level 24 is left out because no row follows
        // it.
        if (lvl < 24) Assert.Equal(unlocked, level.Hub.recipeDataSave.listRecipeSave[lvl].isUnlock);
        Assert.Equal(3, level.Hub.recipeDataSave.listRecipeSave[lvl - 1].numberHave);
    }

    [Fact]
    public void A_win_acts_once_keeps_the_best_stars_and_counts_the_streak()
    {
        using var level = new LevelFixture();
        var row = level.Hub.recipeDataSave.listRecipeSave[0];
        row.numberStarUnlock = 2;
        // 10 of 100 is worth one star, less than the two already saved, so the row must keep its
        // 2. The second ShowWin must add nothing: numberHave stays 3 and the streak stays 1.
        level.Display.time = 10;
        level.Display.cacheTimeStart = 100;
        level.Manager.ShowWin(false);
        level.Manager.ShowWin(false);
        Assert.Equal(2, row.numberStarUnlock);
        Assert.Equal(3, row.numberHave);
        Assert.Equal(1, level.Prefs.GetInt("WinStreak"));
        Assert.True(level.Manager.lockAllDrag);
        Assert.Contains("\"numberHave\":3", level.Prefs.GetString("RecipeDataSave"));
    }

    [Fact]
    public void The_skip_wins_with_one_star_whatever_the_time()
    {
        using var level = new LevelFixture();
        // With the full time left a normal win would earn three stars, so a result of 1 can only
        // come from the skip.
        level.Display.time = level.Display.cacheTimeStart;
        level.Manager.ShowWin(true);
        Assert.Equal(1, level.Manager.numberStar);
    }

    [Fact]
    public void A_loss_resets_the_streak_and_counts_for_the_next_start()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("WinStreak", 4);
        prefs.SetInt("PlayIndex", 9);
        // Mark 2 makes the fixture boot into Home and not Level1, so the start of the test level
        // alone takes PlayIndex from 9 to 10.
        using (var level = new LevelFixture(mark: 2, prefs: prefs))
        {
            Assert.Equal(10, prefs.GetInt("PlayIndex"));
            Assert.Equal(1, prefs.GetInt("RecipePlaying"));
            level.Manager.ShowLose();
            // The repeated loss must not count: LoseIndex ends at 1 and not 2.
            level.Manager.ShowLose();
        }
        Assert.Equal(0, prefs.GetInt("WinStreak"));
        Assert.Equal(1, prefs.GetInt("LoseIndex"));
        using var again = new LevelFixture(mark: 2, prefs: prefs);
        Assert.Equal(1, again.Manager.loseIndex);
        Assert.Equal(11, prefs.GetInt("PlayIndex"));
    }

    [Fact]
    public void The_emoji_pops_in_holds_and_pops_out_and_a_second_call_restarts_it()
    {
        using var level = new LevelFixture();
        var bubble = level.Manager.skeletonAnim!.Node;
        level.Manager.PlayEmoji(true);
        level.Host.Wait(0.15f);
        Assert.Equal(1f, bubble.LocalScale.X, 3);
        // The second call comes while the bubble is at full size. It must drop to 0 at once and
        // grow again within 0.15 s, then be gone 1.55 s after this call.
        level.Manager.PlayEmoji(false);
        Assert.Equal(0f, bubble.LocalScale.X, 3);
        level.Host.Wait(0.15f);
        Assert.Equal(1f, bubble.LocalScale.X, 3);
        level.Host.Wait(1.4f);
        Assert.Equal(0f, bubble.LocalScale.X, 3);
    }

    [Fact]
    public void A_happy_bubble_bursts_stars_and_sparkles_where_it_points_with_a_shimmer_and_an_angry_one_does_not()
    {
        using var level = new LevelFixture();
        var burst = level.Manager.stepBurst!;
        level.Manager.PlayEmoji(false);
        Assert.Equal(0, burst.stars!.Count + burst.sparkles!.Count);
        Assert.Equal(0, burst.audioSource!.OneShotCount);

        var at = new Vector3(-1.5f, 0.5f, 0);
        level.Manager.PlayEmojiSetPos(true, at);
        Assert.True(burst.stars.Count > 0 && burst.sparkles.Count > 0);
        Assert.Equal("sparkle", burst.sound!.Name);
        Assert.Equal(1, burst.audioSource.OneShotCount);
        foreach (var p in burst.stars.Particles) Assert.True(Vector2.Distance(p.Position, new Vector2(at.X, at.Y)) < 0.3f);
        level.Host.Wait(1.2f);
        Assert.Equal(0, burst.stars.Count + burst.sparkles.Count);
    }

    [Fact]
    public void Next_after_the_last_level_goes_home_and_an_unknown_scene_goes_home_too()
    {
        using var level = new LevelFixture(level: 24, mark: 24);
        level.Manager.ShowWin(false);
        // A win on level 24 offers no next level, so the number past the end is set by hand to
        // send NextLevel down its way home.
        level.Manager.levelNext = 25;
        level.Manager.NextLevel();
        Assert.True(level.Host.WaitUntil(() => level.Runtime.Scenes.ActiveName == "Home", 5f));
        ObjectPooling.LoadingScene!.LoadNewScene("Level99");
        level.Host.Wait(2f);
        Assert.Equal("Home", level.Runtime.Scenes.ActiveName);
        // The loading screen must have faded out again, or it would stay drawn over Home after the
        // unknown scene was turned down.
        Assert.Equal(0f, ObjectPooling.LoadingScene.cgThis!.Alpha, 3);
    }
}
