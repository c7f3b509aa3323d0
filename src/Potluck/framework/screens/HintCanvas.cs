using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The hint panel: the level's recipe steps as pictures. Each step stays locked until the player pays for it
/// with a hint item, with <see cref="Price"/> dollars or with a rewarded video; the unlocked steps are the level
/// manager's <see cref="GameManager.listBoolUnlock"/> and last as long as the level scene.
/// </summary>
public sealed class HintCanvas : HoldingPanel
{
    public const int Price = 500;
    /// <summary>The size of the picture area, which a composed picture fills.</summary>
    public static readonly Vector2 PictureArea = new(640, 560);

    public List<ElementHint> listElementHint = new();
    public int indexSelected;
    public UiImage? imgUnlock;
    public Node? objNotUnlock;
    public UiButton? btnNext, btnPrev;
    public UiButton? btnUnlockByDollar, btnUnlockByHint;
    /// <summary>Distance between the centres of neighbouring tiles; the tiles in use are centred in their row (0 leaves them where they are).</summary>
    public float tileSpacing;

    /// <summary>The composed picture shown in the picture area, when the selected step has one.</summary>
    Node? composedPicture;

    static List<bool> Steps => GameManager.THIS?.listBoolUnlock ?? Empty;
    static readonly List<bool> Empty = new();
    static UserEmpty? Wallet => ObjectPooling.THIS?.userEmpty;

    public int StepCount => Math.Min(Steps.Count, listElementHint.Count);
    public bool IsUnlocked(int step) => step >= 0 && step < Steps.Count && Steps[step];

    protected override void OnStart()
    {
        NotificationCanvas.ExplainRefusal(btnUnlockByDollar, NotificationType.NotEnoughMoney);
        ArrangeTiles();
    }

    /// <summary>Numbers the tiles of the level's steps and shows them; the spare tiles are hidden.</summary>
    public void ArrangeTiles()
    {
        indexSelected = 0;
        for (int i = 0; i < listElementHint.Count; i++)
        {
            var tile = listElementHint[i];
            tile.hintCanvas = this;
            tile.indexData = i;
            tile.Node.SetActive(i < Steps.Count);
            var rect = tile.Get<UiRect>();
            if (tileSpacing > 0 && rect != null)
                rect.AnchoredPosition = rect.AnchoredPosition with { X = (i - (StepCount - 1) / 2f) * tileSpacing };
        }
        if (btnPrev != null) btnPrev.Interactable = false;
        if (btnNext != null) btnNext.Interactable = StepCount > 1;
        CheckBtnState();
    }

    public void CheckBtnState()
    {
        var wallet = Wallet;
        bool hasHint = wallet != null && wallet.hint > 0;
        btnUnlockByHint?.Node.SetActive(hasHint);
        if (btnUnlockByDollar != null)
        {
            btnUnlockByDollar.Node.SetActive(!hasHint);
            btnUnlockByDollar.Interactable = wallet != null && wallet.dollar >= Price;
        }
    }

    public void ShowLock(bool isLock)
    {
        if (imgUnlock != null) imgUnlock.Enabled = !isLock;
        composedPicture?.SetActive(!isLock);
        objNotUnlock?.SetActive(isLock);
        if (isLock) CheckBtnState();
    }

    /// <summary>Shows a step's picture, a single sprite or one composed of several; a missing picture leaves the tile empty.</summary>
    public void ShowPicture(string path)
    {
        if (imgUnlock == null) return;
        if (composedPicture != null)
        {
            composedPicture.SetActive(false);
            Runtime.Destroy(composedPicture);
            composedPicture = null;
        }
        var resources = Runtime.Resources;
        if (resources.HasTemplate(path))
        {
            imgUnlock.Sprite = null;
            imgUnlock.Color = Color.Clear;
            composedPicture = resources.Instantiate(path, imgUnlock.Node);
            return;
        }
        imgUnlock.Sprite = resources.LoadSprite(path);
        imgUnlock.Color = imgUnlock.Sprite != null ? Color.White : Color.Clear;
    }

    /// <summary>The composed picture on show, or null when the picture area shows a single sprite or nothing.</summary>
    public Node? ComposedPicture => composedPicture;

    public static string PicturePath(int level, int step) => "Hint/Level" + level + "/Step" + step;
    public static string PicturePath(int level, int step, int sub) => PicturePath(level, step) + "Sub" + sub;

    public void Show()
    {
        SetShown(true);
        motion.Kill();
        motion = Runtime.Tweens.CreateSequence().Unscaled();
        if (trnResult != null) motion.Then(trnResult.ScaleTo(1f, 0.2f).WithEase(Ease.OutQuint));
        DrawTiles();
    }

    protected override void HideParts() => GameManager.THIS?.startTapScreen?.objResource?.SetActive(false);

    public void ClosePanel()
    {
        ObjectPooling.SoundAll?.PlayClosePopup();
        GameManager.THIS?.startTapScreen?.objResource?.SetActive(false);
        motion.Kill();
        var s = Runtime.Tweens.CreateSequence().Unscaled();
        if (trnResult != null) s.Then(trnResult.ScaleTo(0f, 0.2f).WithEase(Ease.InQuint));
        if (cgThis != null) s.Then(cgThis.Fade(0f, 0.3f));
        s.ThenCall(() =>
        {
            Runtime.Clock.TimeScale = 1;
            if (cgThis != null) cgThis.BlocksHits = false;
        });
        motion = s;
    }

    /// <summary>Draws every step tile as unselected or selected, each multi-part one at its first sub-step.</summary>
    public void DrawTiles()
    {
        for (int i = 0; i < StepCount; i++) listElementHint[i].ShowState(0);
    }

    public void Select(int step)
    {
        indexSelected = step;
        ResetState();
    }

    void ResetState()
    {
        DrawTiles();
        if (btnNext != null) btnNext.Interactable = indexSelected < StepCount - 1;
        if (btnPrev != null) btnPrev.Interactable = indexSelected > 0;
    }

    public void Next()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        if (indexSelected >= StepCount - 1) return;
        indexSelected++;
        DrawTiles();
        if (btnNext != null && indexSelected == StepCount - 1) btnNext.Interactable = false;
        if (btnPrev != null && StepCount > 1) btnPrev.Interactable = true;
    }

    public void Prev()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        if (indexSelected <= 0) return;
        indexSelected--;
        DrawTiles();
        if (btnPrev != null && indexSelected == 0) btnPrev.Interactable = false;
        if (btnNext != null && StepCount > 1) btnNext.Interactable = true;
    }

    /// <summary>Uses one hint item on the selected step, when the player has one.</summary>
    public void ClickUsingHint()
    {
        var wallet = Wallet;
        if (wallet == null || wallet.hint <= 0 || IsUnlocked(indexSelected) || !HasSelection)
        {
            CheckBtnState();
            return;
        }
        wallet.hint -= 1;
        ObjectPooling.THIS?.SaveUserEmpty();
        ObjectPooling.AnalyticsEvent?.LogEvent("spend_resource", NeedMoreTimeCanvas.Spend("booster", "hint", "1", "use"));
        Steps[indexSelected] = true;
        DrawTiles();
        CheckBtnState();
    }

    /// <summary>Pays <see cref="Price"/> dollars for the selected step, when the player can pay them.</summary>
    public void ClickUnlockByDollar()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        var wallet = Wallet;
        if (wallet == null || wallet.dollar < Price || IsUnlocked(indexSelected) || !HasSelection)
        {
            CheckBtnState();
            return;
        }
        wallet.dollar -= Price;
        ObjectPooling.THIS?.SaveUserEmpty();
        ObjectPooling.AnalyticsEvent?.LogEvent("spend_resource", NeedMoreTimeCanvas.Spend("currency", "money", Price.ToString(), "exchange"));
        RewardHint();
    }

    public void ClickReward()
    {
        ObjectPooling.SoundAll?.PlayClickBtn();
        ObjectPooling.MobileAdsController.ShowReward(TypeRewardVideo.Hint, null, () => GameManager.THIS?.hintCanvas?.RewardHint());
    }

    /// <summary>Unlocks the selected step.</summary>
    public void RewardHint()
    {
        if (!HasSelection) return;
        Steps[indexSelected] = true;
        DrawTiles();
    }

    bool HasSelection => indexSelected >= 0 && indexSelected < StepCount;
}

/// <summary>
/// A hint step's picture made of the level's own pictures, laid left to right with an arrow from each to the
/// next: what the player takes, where it goes, and what it becomes. A picture of one part is that sprite alone.
/// </summary>
public sealed record HintPicture(params string[] Parts)
{
    const float ArrowSide = 90f;
    const float Gap = 10f;
    const string ArrowSprite = "hint/arrow";

    /// <summary>
    /// Registers the picture under a hint path: one part as another name of its sprite, several as a picture
    /// built afresh each time it is shown. A part missing from the catalogue leaves its place empty.
    /// </summary>
    public void AddTo(Runtime runtime, string path)
    {
        var resources = runtime.Resources;
        if (Parts.Length == 1)
        {
            if (resources.LoadSprite(Parts[0]) is { } sprite) resources.AddSprite(path, sprite);
            return;
        }
        resources.AddTemplate(path, Compose);
    }

    Node Compose(Scene scene)
    {
        var resources = scene.Runtime.Resources;
        var root = scene.Create("HintPicture");
        root.Add<UiRect>().FillParent();
        int count = Parts.Length;
        float partWidth = (HintCanvas.PictureArea.X - (count - 1) * (ArrowSide + 2 * Gap)) / count;
        float x = -HintCanvas.PictureArea.X / 2 + partWidth / 2;
        for (int i = 0; i < count; i++)
        {
            Part(root, Parts[i], resources.LoadSprite(Parts[i]), new Vector2(x, 0), new Vector2(partWidth, HintCanvas.PictureArea.Y * 0.8f));
            if (i == count - 1) break;
            x += partWidth / 2 + Gap + ArrowSide / 2;
            Part(root, "Arrow" + i, resources.LoadSprite(ArrowSprite), new Vector2(x, 0), new Vector2(ArrowSide, ArrowSide));
            x += ArrowSide / 2 + Gap + partWidth / 2;
        }
        return root;
    }

    static void Part(Node root, string name, Sprite? sprite, Vector2 at, Vector2 size)
    {
        var image = UiBuild.Image(root, name, sprite, at, size, sprite != null ? Color.White : Color.Clear);
        image.PreserveAspect = true;
        image.HitTarget = false;
    }
}

/// <summary>One step tile of the hint panel; a multi-part step carries sub-step buttons that choose its picture.</summary>
public sealed class ElementHint : Component
{
    public int indexData;
    public UiImage? imgBg;
    public Node? objLock;
    public HintCanvas? hintCanvas;
    public UiButton? btn;
    public bool isMoreHint;
    public List<SubHint> listSubObject = new();
    public int indexSubData;

    protected override void OnCreate()
    {
        btn ??= Get<UiButton>();
        if (btn != null) btn.Clicked += ClickButton;
    }

    public void ClickButton() => hintCanvas?.Select(indexData);

    /// <summary>Draws the tile and, when it is the selected step, the picture area.</summary>
    public void ShowState(int indexSub)
    {
        var panel = hintCanvas;
        if (panel == null) return;
        bool unlocked = panel.IsUnlocked(indexData);
        objLock?.SetActive(!unlocked);
        bool selected = panel.indexSelected == indexData;
        if (imgBg != null) imgBg.Sprite = selected && !(isMoreHint && unlocked) ? SelectedBackground : LockedBackground;
        if (imgBg != null) imgBg.Color = selected ? Color.White : UnselectedTint;
        if (!selected || !unlocked)
        {
            // Sub-step buttons belong with their own step's picture; they go while another picture or the lock shows.
            foreach (var sub in listSubObject) sub.Dim(hidden: true);
            if (selected) panel.ShowLock(true);
            return;
        }
        int level = GameManager.THIS?.level ?? 1;
        if (!isMoreHint)
        {
            panel.ShowPicture(HintCanvas.PicturePath(level, indexData));
            panel.ShowLock(false);
            return;
        }
        indexSubData = indexSub;
        panel.ShowPicture(HintCanvas.PicturePath(level, indexData, indexSub));
        for (int i = 0; i < listSubObject.Count; i++) listSubObject[i].Light(i == indexSubData);
        panel.ShowLock(false);
    }

    /// <summary>A sub-step button chose a picture of this step.</summary>
    public void ChooseSub(int indexSub)
    {
        if (hintCanvas == null) return;
        hintCanvas.Select(indexData);
        foreach (var sub in listSubObject) sub.Dim(hidden: false);
        ShowState(indexSub);
    }

    static readonly Color UnselectedTint = Color.Hex("#e9d8c4");
    static Sprite? SelectedBackground => GameManager.THIS?.startTapScreen?.sprBgSelected;
    static Sprite? LockedBackground => GameManager.THIS?.startTapScreen?.sprBgLock;
}

/// <summary>One sub-step button of a multi-part hint step; its highlight is lit on the sub-step shown.</summary>
public sealed class SubHint : Component
{
    public int indexSub;
    public ElementHint? elementHint;
    public UiImage? imgChose;
    public UiButton? btn;
    /// <summary>Dimmed: white at alpha 1 of 255; lit: opaque white.</summary>
    public Color colorHide = new(1f, 1f, 1f, 1f / 255f), colorShow = Color.White;

    protected override void OnCreate()
    {
        btn ??= Get<UiButton>();
        if (btn != null) btn.Clicked += ClickBtn;
    }

    public void ClickBtn() => elementHint?.ChooseSub(indexSub);

    public void Light(bool lit)
    {
        Node.SetActive(true);
        if (imgChose != null) imgChose.Color = lit ? colorShow : colorHide;
    }

    public void Dim(bool hidden)
    {
        if (imgChose != null) imgChose.Color = colorHide;
        if (hidden) Node.SetActive(false);
    }
}
