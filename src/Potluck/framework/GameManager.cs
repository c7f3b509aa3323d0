/*
 * Runs one level from the creation of its scene to the request for the next one. OnCreate
 * publishes the manager through THIS, finds the screens and records the play; items then compete
 * for one drag slot, which TryStartDrag fills and EndDrag empties. EndWon and ShowLose share the
 * isWinLose flag, so the first of them settles the result, locks dragging and hands over to the
 * start-tap screen or, without one, straight to the result panel. Play, loss and streak counts
 * live in the preference store and so outlast the level.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>What every level director offers the framework: ending the dish.</summary>
public interface ILevelDirector
{
    void CompleteLevel();
}

/// <summary>
/// The level manager of one level scene, reached as <see cref="THIS"/>: one drag at a time and the drag lock,
/// the mascot's emoji, counting plays and losses, winning and losing, pausing, and leaving the level.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>
    /// Set in OnCreate and null while no level is up, so callers check it before use.
    /// </summary>
    public static GameManager? THIS;

    /// <summary>
    /// Static, so it keeps a listener across scenes until that listener leaves; named, so that the
    /// count below can read its invocation list.
    /// </summary>
    static Action<string>? stepListeners;

    /// <summary>The step event that <see cref="Interactive"/> listeners join while enabled; nothing raises it.</summary>
    public static event Action<string> onCompleteStep
    {
        add => stepListeners += value;
        remove => stepListeners -= value;
    }

    /// <summary>How many listeners the step event holds.</summary>
    public static int StepListenerCount => stepListeners?.GetInvocationList().Length ?? 0;

    public RecipeStep recipeStep = new();
    public IngredientDrag? currentDragging;
    /// <summary>
    /// While set, TryStartDrag refuses every item and IngredientDrag.OnUpdate stops moving a
    /// carried one, though its release still gets through.
    /// </summary>
    public bool lockAllDrag;
    public WinScreen? winScreen;
    public LoseScreen? loseScreen;
    public PauseScreen? pauseScreen;
    /// <summary>The older time-out panel, found in the scene but never shown: the time-out popup stands in its place.</summary>
    public TimeOutScreen? timeOutScreen;
    public StartTapScreen? startTapScreen;
    public HintCanvas? hintCanvas;
    public int level = 1;
    public SkeletonRenderer? skeletonAnim;
    /// <summary>The stars and sparkles that burst from where the happy bubble points.</summary>
    public StepBurst? stepBurst;
    public Skeleton? skeleton;
    public bool isCanShowNextLevelButton;
    public int levelNext;
    public List<bool> listBoolUnlock = new();
    public UiGroup? cgMain;
    public List<AudioSource> listAudioSourcePause = new();
    public int playIndex;
    public int loseIndex;
    public int total_duration_end;
    public int total_duration_start;
    /// <summary>
    /// The clock time at the start while the level runs. EndWon, ShowLose and Home overwrite it
    /// with the elapsed time just before they build the level_end event, so it must be converted
    /// only once.
    /// </summary>
    public float startTime;
    public bool isWinLose;
    public AudioSource? audioSource;
    public AudioClip? audioCatHappy, wrong, audioTap, audioWin, audioLose;
    public Sequence seq;
    public int numberStar = 1;

    /// <summary>The director of the level being played; every level director registers itself here.</summary>
    public ILevelDirector? director;

    IPreferenceStore Prefs => Runtime.Prefs;

    protected override void OnCreate()
    {
        THIS = this;
        skeleton = skeletonAnim?.Skeleton;
        winScreen ??= Runtime.Find<WinScreen>(true);
        pauseScreen ??= Runtime.Find<PauseScreen>(true);
        loseScreen ??= Runtime.Find<LoseScreen>(true);
        timeOutScreen ??= Runtime.Find<TimeOutScreen>(true);
        startTapScreen ??= Runtime.Find<StartTapScreen>(true);
        hintCanvas ??= Runtime.Find<HintCanvas>(true);
        cgMain = startTapScreen?.cgThis;
        audioSource ??= Get<AudioSource>();

        Prefs.SetInt(PrefKeys.RecipePlaying, level);
        ObjectPooling.AnalyticsEvent?.GetValueProperties();
        // The key carries no level, so the count runs on across all levels: with 4 stored, this
        // play is number 5 and 5 is written back. The loss count is only read here; ShowLose
        // raises it.
        playIndex = Prefs.GetInt(PrefKeys.PlayIndex, 0) + 1;
        loseIndex = Prefs.GetInt(PrefKeys.LoseIndex, 0);
        Prefs.SetInt(PrefKeys.PlayIndex, playIndex);
        // The display has not loaded the level's limit yet; the table is where it will read it from.
        total_duration_start = total_duration_end = LevelTimeLimit();
        startTime = Runtime.Clock.Time;
        Prefs.Save();
        ObjectPooling.AnalyticsEvent?.LogEvent("level_start",
            new EventParameter("level", level),
            new EventParameter("play_type", PlayTypeName),
            new EventParameter("total_duration_start", total_duration_start * 1000),
            new EventParameter("play_index", playIndex),
            new EventParameter("lose_index", loseIndex));
    }

    protected override void OnDestroyed()
    {
        // The next level's manager may already have taken THIS when this one is destroyed;
        // clearing it then would leave that level without a manager.
        if (THIS == this) THIS = null;
    }

    /// <summary>
    /// Levels count from 1 and table rows from 0, so level 3 reads row 2. Without a hub, a table or
    /// a row for the level, the start-tap screen's time is used, or 0 without that screen.
    /// </summary>
    int LevelTimeLimit()
    {
        var table = ObjectPooling.THIS?.recipeData.listRecipeDataElement;
        if (table != null && level >= 1 && level <= table.Count) return table[level - 1].timePlay;
        return startTapScreen?.time ?? 0;
    }

    static string PlayTypeName => (ObjectPooling.THIS?.playType ?? PlayType.home).ToString();

    // ---- drag arbitration ----

    public bool TryStartDrag(IngredientDrag item, float x, float y)
    {
        if (lockAllDrag || currentDragging != null || !item.isCanDrag) return false;
        currentDragging = item;
        // BeginDrag stops an unfinished flight home before the position is read, and the offset is
        // taken before OnStartDrag begins to lift the item.
        item.BeginDrag();
        var p = item.Node.WorldPosition;
        // The offset keeps the grabbed point under the pointer: an item at x 2 pressed at x 1.5
        // gets 0.5, and OnUpdate adds that to each new pointer position. Z holds the item's own
        // depth, not a difference, because OnUpdate assigns it as it is.
        item.offset = item.isIgnoreOffset ? Vector3.Zero : new Vector3(p.X - x, p.Y - y, p.Z);
        item.OnStartDrag();
        // OnUpdate and SpawnAndDrag store this answer in isDragging, so on a fresh drag that flag
        // is still false while OnStartDrag runs.
        return true;
    }

    /// <summary>
    /// The null test matters when the slot is empty: a null item would otherwise count as being
    /// dragged.
    /// </summary>
    public bool IsDragging(IngredientDrag item) => currentDragging == item && item != null;

    public void EndDrag()
    {
        var item = currentDragging;
        if (item == null) return;
        // IngredientDrag.OnDrag switches this off while an item is carried; here the interface
        // takes hits again.
        if (cgMain != null) cgMain.BlocksHits = true;
        item.OnEndDrag();
        item.isDragging = false;
        // OnEndDrag is overridable, so the slot is emptied only if it still holds this item.
        if (currentDragging == item) currentDragging = null;
    }

    /// <summary>Ends the current drag only when the caller is that drag; a stale item's forced stop leaves another drag alone.</summary>
    public void EndDrag(IngredientDrag caller)
    {
        if (currentDragging == caller) EndDrag();
    }

    /// <summary>The scene-change lock: take the drag lock and send the carried item home.</summary>
    public void ChuyenCanh()
    {
        // The lock must stay on after the item is sent home: ForceStopDrag makes it draggable
        // again on landing, and nothing in this class lifts the lock.
        lockAllDrag = true;
        currentDragging?.ForceStopDrag(true);
    }

    // ---- emoji ----

    public void PlayEmoji(bool isCorrect)
    {
        if (skeletonAnim == null) return;
        skeletonAnim.Node.LocalScale = Vector3.Zero;
        // The previous pop is stopped before a new one starts, or its late shrink would hide the
        // new bubble.
        seq.Kill();
        skeletonAnim.Tracks.Clear(0);
        seq = PopEmoji(isCorrect);
    }

    public void PlayEmojiSetPos(bool isCorrect, Vector3 position)
    {
        if (skeletonAnim == null) return;
        // The position comes first, because a happy pop starts its star burst from where the node
        // stands.
        skeletonAnim.Node.WorldPosition = position;
        PopEmoji(isCorrect);
    }

    public void SetPosEmoji(Vector3 position)
    {
        if (skeletonAnim != null) skeletonAnim.Node.WorldPosition = position;
    }

    /// <summary>
    /// Callers must have checked skeletonAnim for null. The bubble is hidden by scale alone: it
    /// grows for 0.1, holds for 1.2 and shrinks for 0.1, 1.4 in all, and ends at scale 0.
    /// </summary>
    Sequence PopEmoji(bool isCorrect)
    {
        string skin;
        if (isCorrect)
        {
            PlaySoundCatHappy();
            stepBurst?.Play(skeletonAnim!.Node.WorldPosition);
            skin = Runtime.Random.Next(0, 100) >= 50 ? "Like" : "Heart";
        }
        else
        {
            PlaySoundWrong();
            skin = "Angry";
        }
        var bubble = skeletonAnim!;
        bubble.Skeleton.SetSkin(skin);
        bubble.Skeleton.ResetPose();
        bubble.ApplyNow();
        bubble.Tracks.Play(0, "Idle", true);
        var node = bubble.Node;
        return Runtime.Tweens.CreateSequence()
            .Then(node.ScaleTo(1f, 0.1f))
            .Wait(1.2f)
            .Then(node.ScaleTo(0f, 0.1f));
    }

    void PlayClip(AudioClip? clip) => EffectPool.PlayOn(audioSource, clip);

    public void PlaySoundCatHappy() => PlayClip(audioCatHappy);
    public void PlaySoundWrong() => PlayClip(wrong);
    public void PlaySoundTap() => PlayClip(audioTap);
    public void PlaySoundWin() => PlayClip(audioWin);
    public void PlaySoundLose() => PlayClip(audioLose);

    // ---- the end of the level ----

    EventParameter[] EndParameters(string result, string loseBy) => new[]
    {
        new EventParameter("level", level),
        new EventParameter("play_type", PlayTypeName),
        new EventParameter("total_duration_start", total_duration_start * 1000),
        new EventParameter("total_duration_end", total_duration_end * 1000),
        new EventParameter("remain_duration", (startTapScreen?.time ?? 0) * 1000),
        new EventParameter("time_duration", startTime * 1000f),
        new EventParameter("play_index", playIndex),
        new EventParameter("lose_index", loseIndex),
        new EventParameter("level_result", result),
        new EventParameter("lose_by", loseBy),
    };

    /// <summary>Stars for the share of time left: 3 from 0.4, 2 from 0.2, else 1.</summary>
    public static int StarsFor(int timeLeft, int timeStart)
    {
        // No known limit gives one star and avoids a division by zero.
        if (timeStart <= 0) return 1;
        // The cast keeps the fraction that integer division would drop. With a limit of 60, 24
        // left gives 0.4 and three stars, 12 gives 0.2 and two, 11 gives one.
        float r = timeLeft / (float)timeStart;
        return r >= 0.4f ? 3 : r >= 0.2f ? 2 : 1;
    }

    /// <summary>Ends the level as won. Acts once per level; what it records is written in one save.</summary>
    public void ShowWin(bool isSkip) => Prefs.SaveOnce(() => EndWon(isSkip));

    void EndWon(bool isSkip)
    {
        if (isWinLose) return;
        isWinLose = true;
        if (level < LevelList.Last)
        {
            isCanShowNextLevelButton = true;
            levelNext = level + 1;
        }
        Prefs.SetInt(PrefKeys.WinStreak, Prefs.GetInt(PrefKeys.WinStreak, 0) + 1);
        startTime = Runtime.Clock.Time - startTime;
        ObjectPooling.AnalyticsEvent?.LogEvent("level_end", EndParameters("win", "null"));
        Prefs.Save();
        ObjectPooling.AnalyticsEvent?.GetValueProperties();
        lockAllDrag = true;
        int mark = Prefs.GetInt(PrefKeys.RecipeMaxUnlocked, 0);
        numberStar = isSkip ? 1 : StarsFor(startTapScreen?.time ?? 0, startTapScreen?.cacheTimeStart ?? 0);
        var hub = ObjectPooling.THIS;
        if (hub != null && level - 1 >= 0 && level - 1 < hub.recipeDataSave.listRecipeSave.Count)
        {
            var row = hub.recipeDataSave.listRecipeSave[level - 1];
            // The star record only rises, while numberHave grows by 3 on every win, replays and
            // skips included.
            if (numberStar > row.numberStarUnlock) row.numberStarUnlock = numberStar;
            row.numberHave += 3;
        }
        // The mark rises by one step at most: winning level 3 with mark 3 stores 4, while
        // replaying level 2 leaves it at 3.
        if (level >= mark && mark + 1 <= LevelList.Last)
        {
            Prefs.SetInt(PrefKeys.RecipeMaxUnlocked, mark + 1);
            Prefs.Save();
        }
        // Uses the mark as read before the raise. As a row index it points at the level after it:
        // mark 3 is row 3, level 4, which opens at once when its price is 0.
        if (hub != null && mark == level && mark < hub.recipeData.listRecipeDataElement.Count
            && hub.recipeData.listRecipeDataElement[mark].unlockPrice == 0)
        {
            hub.recipeDataSave.UnlockItem(mark);
            levelNext = mark + 1;
        }
        // Saved after both the star row and the unlock have changed, so one write covers them.
        hub?.SaveRecipeData();
        if (startTapScreen != null) startTapScreen.HideUIToShowWinCanvas(isSkip);
        else WinCanvas();
    }

    /// <summary>Ends the level as lost. Acts once per level.</summary>
    public void ShowLose()
    {
        if (isWinLose) return;
        isWinLose = true;
        // Raised before the event is built, so level_end counts this loss too.
        loseIndex++;
        startTime = Runtime.Clock.Time - startTime;
        ObjectPooling.AnalyticsEvent?.LogEvent("level_end", EndParameters("lose", "OutOfTime"));
        Prefs.SetInt(PrefKeys.LoseIndex, loseIndex);
        Prefs.SetInt(PrefKeys.WinStreak, 0);
        Prefs.Save();
        ObjectPooling.AnalyticsEvent?.GetValueProperties();
        lockAllDrag = true;
        foreach (var s in listAudioSourcePause) s.Pause();
        if (startTapScreen != null) startTapScreen.HideUIToShowLoseCanvas();
        else LoseCanvas();
    }

    public void WinCanvas()
    {
        PlaySoundWin();
        winScreen?.Show(isCanShowNextLevelButton, numberStar);
    }

    public void LoseCanvas()
    {
        PlaySoundLose();
        loseScreen?.Show();
    }

    public void ShowPause()
    {
        foreach (var s in listAudioSourcePause) s.Pause();
        pauseScreen?.Show();
    }

    public void ReturnSound()
    {
        foreach (var s in listAudioSourcePause)
        {
            // A source at position 0 is left alone, so that returning from a pause does not start
            // a sound that was not under way.
            if (EffectPool.Volume(Prefs) == 1 && s.PlaybackPosition > 0)
            {
                s.Volume = 1;
                s.Resume();
            }
        }
    }

    // ---- leaving ----

    public void WatchAdsNextLevel() => ObjectPooling.MobileAdsController.ShowInterstitial(TypeInterstitial.NextLevel, NextLevel);
    /// <summary>
    /// The destination goes along as a callback, so the scene change waits for the ad controller to
    /// call it.
    /// </summary>
    public void WatchAdsReplayLevel() => ObjectPooling.MobileAdsController.ShowInterstitial(TypeInterstitial.Replay, ReplayLevel);
    public void WatchAdsHome() => ObjectPooling.MobileAdsController.ShowInterstitial(TypeInterstitial.QuitHome, Home);

    public void NextLevel()
    {
        // Skip sets the time scale to 0, so each way out sets it back to 1 before asking for a
        // scene.
        Runtime.Clock.TimeScale = 1;
        if (levelNext > LevelList.Last) { Home(); return; }
        ObjectPooling.LoadingScene?.LoadNewScene(LevelDefinition.SceneNameOf(levelNext));
        // The next level's manager reports this as play_type in its level_start event.
        if (ObjectPooling.THIS != null) ObjectPooling.THIS.playType = PlayType.next;
    }

    public void ReplayLevel()
    {
        Runtime.Clock.TimeScale = 1;
        ObjectPooling.LoadingScene?.LoadNewScene(LevelDefinition.SceneNameOf(level));
        if (ObjectPooling.THIS != null) ObjectPooling.THIS.playType = PlayType.replay;
    }

    public void Home()
    {
        Runtime.Clock.TimeScale = 1;
        // After a win or loss level_end has been sent and startTime already holds the elapsed
        // time, so only an unfinished level is reported, as a quit.
        if (!isWinLose)
        {
            startTime = Runtime.Clock.Time - startTime;
            ObjectPooling.AnalyticsEvent?.LogEvent("level_end", EndParameters("quit", "null"));
        }
        ObjectPooling.LoadingScene?.LoadNewScene("Home");
    }

    public void Skip()
    {
        // Freezes the clock behind the popup; the level is not ended here.
        Runtime.Clock.TimeScale = 0;
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        Runtime.Resources.Instantiate("UI/PopupSkipLevel");
        hub?.CloseCgPreLoading();
    }

    public void CompleteExtraTime()
    {
        // Only the end total grows, so level_end shows the extra time: a limit of 120 is reported
        // as 120000 at the start and 180000 at the end.
        total_duration_end += 60;
        startTapScreen?.ExtraTime();
    }
}
