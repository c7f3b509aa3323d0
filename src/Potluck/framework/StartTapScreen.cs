using System.Collections;
using System.Numerics;
using System.Text;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The level display: waits for the opening to end, starts the countdown on the first press, counts the time
/// limit down in whole seconds on scaled time, opens the time-out popup, adds extra minutes and hands the level
/// over to the win and lose screens.
/// </summary>
public sealed class StartTapScreen : Component
{
    public const string TimeOutTemplate = "UI/TimeOut";
    public const string NeedMoreTimeTemplate = "UI/NeedMoreTime";

    public UiGroup? cgThis;
    public Sprite? sprBgLock, sprBgSelected;
    public Node? trnPause, trnSkip, trnTime, trnHint, trnExtraTime;
    public UiLabel? txtTime;
    public bool isFirstClick;
    public readonly WaitSeconds waitOneSec = new(1f);
    public readonly StringBuilder stringBuilder = new(5);
    public int time;
    public int cacheTimeStart;
    public Routine? countdownRoutine;
    public bool isWinGame;
    /// <summary>The region of the screen, in virtual-screen pixels, that the screen grab takes.</summary>
    public UiBox targetUI;
    public UiImage? imgBGWin, imgTargetWin, imgTargetLose;
    public Node? objHaveHint, objHaveExtraTime;
    public UiLabel? txtHaveHint, txtHaveExtraTime;
    public bool isSkipCutSceneStart;
    public Node? objResource;
    public UiLabel? txtDollarResource, txtHintResource, txtExtraTimeResource;
    public AudioSource? audioSource;

    static GameManager? Manager => GameManager.THIS;

    protected override void OnStart()
    {
        var table = ObjectPooling.THIS?.recipeData.listRecipeDataElement;
        int level = Manager?.level ?? 1;
        if (table != null && level >= 1 && level <= table.Count) time = cacheTimeStart = table[level - 1].timePlay;
        audioSource ??= Get<AudioSource>();
        cgThis ??= Get<UiGroup>();
        if (timeLabels == null)
        {
            var labels = new string[LabelledSeconds];
            var text = new StringBuilder(5);
            for (int seconds = 0; seconds < labels.Length; seconds++) labels[seconds] = FormatTime(text, seconds);
            timeLabels = labels;
        }
        ChangeResource();
        ObjectPooling.onChangeResource += ChangeResource;
    }

    protected override void OnDestroyed() => ObjectPooling.onChangeResource -= ChangeResource;

    public void ChangeResource()
    {
        var wallet = ObjectPooling.THIS?.userEmpty;
        if (wallet == null) return;
        ShowBadge(objHaveHint, txtHaveHint, wallet.hint);
        ShowBadge(objHaveExtraTime, txtHaveExtraTime, wallet.extraTime);
        if (txtHintResource != null) txtHintResource.Text = wallet.hint.ToString();
        if (txtExtraTimeResource != null) txtExtraTimeResource.Text = wallet.extraTime.ToString();
        if (txtDollarResource != null) txtDollarResource.Text = wallet.dollar.ToString();
    }

    static void ShowBadge(Node? badge, UiLabel? label, int count)
    {
        badge?.SetActive(count != 0);
        if (label != null) label.Text = count.ToString();
    }

    /// <summary>
    /// The first press that the level takes starts the clock: one over the interface (a dialog or a toast over
    /// the kitchen) is that interface's, and leaves the clock waiting.
    /// </summary>
    protected override void OnFrame()
    {
        if (!isFirstClick && isSkipCutSceneStart && Runtime.Pointer.Pressed && !ObjectPooling.PointerOverUi)
        {
            isFirstClick = true;
            ShowAnimStart();
        }
    }

    /// <summary>Pops the display pieces in and starts the countdown; the first press after the opening runs it.</summary>
    public void ShowAnimStart()
    {
        var s = Runtime.Tweens.CreateSequence();
        if (trnTime != null) s.Then(trnTime.ScaleTo(1f, 1f).WithEase(Ease.OutBack));
        if (trnPause != null) s.With(trnPause.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack));
        if (trnSkip != null) s.With(trnSkip.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack));
        if (trnHint != null) s.At(0.3f, trnHint.ScaleTo(1f, 1f).WithEase(Ease.OutBack));
        if (trnExtraTime != null) s.At(0.6f, trnExtraTime.ScaleTo(1f, 1f).WithEase(Ease.OutBack));
        WriteTime();
        countdownRoutine = StartRoutine(IEShowTime());
    }

    /// <summary>The label for <see cref="time"/>: minutes (wrapping past the hour) and two-digit seconds.</summary>
    public static string FormatTime(StringBuilder sb, int seconds)
    {
        sb.Clear();
        sb.Append(seconds / 60 % 60).Append(':');
        int s = seconds % 60;
        if (s < 10) sb.Append('0');
        sb.Append(s);
        return sb.ToString();
    }

    /// <summary>The label wraps at the hour: one label for each second of it.</summary>
    const int LabelledSeconds = 3600;

    /// <summary>Every label the countdown can show, made once while the first level is built: a second ticking by allocates nothing.</summary>
    static string[]? timeLabels;

    void WriteTime()
    {
        if (txtTime == null) return;
        txtTime.Text = time >= 0 && timeLabels != null ? timeLabels[time % LabelledSeconds] : FormatTime(stringBuilder, time);
    }

    void WriteUsedUp()
    {
        if (txtTime != null) txtTime.Text = "00:00";
    }

    /// <summary>
    /// The countdown: each second lowers the time at once and then waits on scaled time. At 0 it waits one
    /// second more and opens the time-out popup unless the dish was finished meanwhile; once the dish is
    /// finished it ends at its next second.
    /// </summary>
    IEnumerator IEShowTime()
    {
        while (true)
        {
            time--;
            yield return waitOneSec;
            if (time <= 0)
            {
                yield return waitOneSec;
                WriteUsedUp();
                if (isWinGame) yield break;
                Manager?.ChuyenCanh();
                if (!isWinGame) Runtime.Resources.Instantiate(TimeOutTemplate);
                yield break;
            }
            if (isWinGame) yield break;
            if (time <= 14 && audioSource != null)
            {
                audioSource.Volume = EffectPool.Volume(Runtime.Prefs);
                audioSource.Play();
            }
            WriteTime();
        }
    }

    public int GetTime() => time;

    /// <summary>
    /// The screen grab, which nothing in play starts: once the frame is drawn, the pixels inside
    /// <see cref="targetUI"/> become the win screen's dish picture, its proportions kept, at 1.7 times its size.
    /// </summary>
    public IEnumerator CaptureUIRegionRoutine()
    {
        var capture = Runtime.ScreenCaptures.Request(ScreenRegion.Of(targetUI));
        yield return new WaitUntil(() => capture.IsDone);
        if (imgTargetWin == null || capture.Picture == null) yield break;
        imgTargetWin.Sprite = capture.Picture;
        imgTargetWin.PreserveAspect = true;
        imgTargetWin.Node.LocalScale = new Vector3(1.7f, 1.7f, 1f);
    }

    /// <summary>
    /// Adds 60 s to what the label shows and restarts the clock. Ignored once the dish is finished or the level has ended, so that a
    /// late reward never restarts the clock of a finished level.
    /// </summary>
    public void ExtraTime()
    {
        if (isWinGame || Manager == null || Manager.isWinLose) return;
        ObjectPooling.SoundAll?.PlayClickBtn();
        // A running second has already been taken off the time while the label still shows it; it is given
        // back, so that the label reads one minute more than it did.
        if (countdownRoutine is { IsRunning: true }) time++;
        StopRoutine(countdownRoutine);
        time += 60;
        WriteTime();
        countdownRoutine = StartRoutine(IEShowTime());
    }

    /// <summary>How large the win screen shows the dish that was cooked: its longer side, in screen pixels.</summary>
    public const float WinDishSide = 390f;

    /// <summary>The dish at its native proportions, scaled so that its longer side is <see cref="WinDishSide"/>.</summary>
    static void ShowLarge(UiImage dish)
    {
        if (dish.Sprite == null) return;
        var size = dish.Sprite.WorldSize * Sprite.DefaultPixelsPerUnit;
        float scale = WinDishSide / MathF.Max(1f, MathF.Max(size.X, size.Y));
        dish.Node.LocalScale = new Vector3(scale, scale, 1f);
    }

    public void HideUIToShowWinCanvas(bool isSkip)
    {
        if (cgThis != null) cgThis.BlocksHits = false;
        isWinGame = true;
        int index = (Manager?.level ?? 1) - 1;
        if (imgBGWin != null) imgBGWin.Sprite = Runtime.Resources.LoadSprite("RecipeUI/Bg" + index);
        if (imgTargetWin != null)
        {
            imgTargetWin.Sprite = Runtime.Resources.LoadSprite("RecipeUI/" + index);
            imgTargetWin.SetNativeSize();
            ShowLarge(imgTargetWin);
        }
        Manager?.WinCanvas();
        if (cgThis != null) cgThis.BlocksHits = true;
    }

    public void HideUIToShowLoseCanvas()
    {
        if (cgThis != null) cgThis.BlocksHits = false;
        isWinGame = true;
        var s = Runtime.Tweens.CreateSequence();
        if (trnTime != null) s.At(0f, trnTime.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        if (trnHint != null) s.At(0.2f, trnHint.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        if (trnExtraTime != null) s.At(0.4f, trnExtraTime.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        if (trnSkip != null) s.At(0.6f, trnSkip.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        if (trnPause != null) s.At(1.0f, trnPause.ScaleTo(0f, 0.3f).WithEase(Ease.InBack));
        s.OnComplete(() =>
        {
            Manager?.LoseCanvas();
            if (cgThis != null) cgThis.BlocksHits = true;
        });
    }


    /// <summary>Pause and hints open only during play: once the level has ended its result screen is the way on.</summary>
    bool LevelEnded => Manager == null || Manager.isWinLose;

    public void ShowPause()
    {
        if (LevelEnded) return;
        ObjectPooling.SoundAll?.PlayClickBtn();
        Manager?.ShowPause();
    }

    public void Skip() { ObjectPooling.SoundAll?.PlayClickBtn(); Manager?.Skip(); }

    public void ShowHintCanvas()
    {
        if (LevelEnded) return;
        ObjectPooling.SoundAll?.PlayClickBtn();
        objResource?.SetActive(true);
        Runtime.Clock.TimeScale = 0;
        Manager?.hintCanvas?.Show();
    }

    public void NeedMoreTime()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        objResource?.SetActive(true);
        Runtime.Clock.TimeScale = 0;
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        Runtime.Resources.Instantiate(NeedMoreTimeTemplate)?.GetInChildren<NeedMoreTimeCanvas>(true)?.SetInfor();
        hub?.CloseCgPreLoading();
    }

    public void NextLevel() { ObjectPooling.SoundAll?.PlayClickBtn(); Manager?.WatchAdsNextLevel(); }
    public void ReplayLevel() { ObjectPooling.SoundAll?.PlayClickBtn(); Manager?.WatchAdsReplayLevel(); }
    public void Home() { ObjectPooling.SoundAll?.PlayClickBtn(); Manager?.WatchAdsHome(); }
    public void ShowWin() => Manager?.ShowWin(false);
}
