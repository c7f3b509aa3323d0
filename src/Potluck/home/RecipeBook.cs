using System.Collections;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The recipe book: papers turned one at a time by a flip that folds the shown paper away and unfolds the next.
/// It calls into the book's page controllers at three points: when it starts, after every completed flip
/// (after the page sound) and on show-page, which also refreshes both arrows. Turning forward from the last
/// paper closes the book on its back cover (current paper = the number of papers).
/// </summary>
public sealed class RecipeBook : Component
{
    public List<UiGroup> papers = new();
    /// <summary>Shown when the book is turned past its last paper.</summary>
    public UiGroup? backCover;
    public ControlPage[] controlPage = Array.Empty<ControlPage>();
    public CheckButtonState? btnPrev, btnNext;
    public int currentPaper;
    public float flipSeconds = 0.4f;

    /// <summary>Raised at the end of every completed flip, after the book's own hooks.</summary>
    public event Action? FlipCompleted;

    public int PaperCount => papers.Count;
    public bool IsFlipping { get; private set; }

    protected override void OnStart()
    {
        for (int i = 0; i <= papers.Count; i++) Reveal(i, i == currentPaper);
        if (controlPage.Length > 0) ShowController(currentPaper);
    }

    /// <summary>Turns one paper forward or back; ignored while a flip runs or past either end.</summary>
    public void Flip(bool forward)
    {
        int target = currentPaper + (forward ? 1 : -1);
        if (IsFlipping || target < 0 || target > papers.Count) return;
        IsFlipping = true;
        StartRoutine(Flipping(target));
    }

    IEnumerator Flipping(int target)
    {
        var from = Face(currentPaper);
        if (from != null)
        {
            from.Node.ScaleX(0f, flipSeconds / 2).WithEase(Ease.InSine);
            yield return new WaitSeconds(flipSeconds / 2);
            from.Node.KillTweens();
        }
        Reveal(currentPaper, false);
        var to = Face(target);
        Reveal(target, true);
        if (to != null)
        {
            to.Node.LocalScale = to.Node.LocalScale with { X = 0 };
            to.Node.ScaleX(1f, flipSeconds / 2).WithEase(Ease.OutSine);
            yield return new WaitSeconds(flipSeconds / 2);
            to.Node.KillTweens();
            to.Node.LocalScale = to.Node.LocalScale with { X = 1 };
        }
        if (from != null) from.Node.LocalScale = from.Node.LocalScale with { X = 1 };
        currentPaper = target;
        IsFlipping = false;
        ObjectPooling.SoundAll?.PlayTapRecipe();
        if (currentPaper != papers.Count && controlPage.Length > 0) ShowController(currentPaper);
        btnPrev?.CheckState();
        btnNext?.CheckState();
        FlipCompleted?.Invoke();
    }

    /// <summary>Shows paper <paramref name="n"/>'s front at once and has its page controller show its cells.</summary>
    public void ShowPage(int n)
    {
        n = Math.Clamp(n, 0, papers.Count);
        for (int i = 0; i <= papers.Count; i++) Reveal(i, i == n);
        if (controlPage.Length > 0) ShowController(n);
        currentPaper = n;
        btnPrev?.CheckState();
        btnNext?.CheckState();
    }

    /// <summary>The page controller of the current paper, if it has one.</summary>
    public ControlPage? CurrentController =>
        currentPaper >= 0 && currentPaper < controlPage.Length ? controlPage[currentPaper] : null;

    void ShowController(int n)
    {
        if (n >= 0 && n < controlPage.Length) controlPage[n].Show();
    }

    UiGroup? Face(int n) => n < papers.Count ? papers[n] : backCover;

    void Reveal(int n, bool shown)
    {
        var face = Face(n);
        if (face == null) return;
        face.Alpha = shown ? 1 : 0;
        face.BlocksHits = shown;
        face.Interactable = shown;
    }
}

/// <summary>The controller of one paper of the book: its recipe cells, animated in the first time it is shown.</summary>
public sealed class ControlPage : Component
{
    public List<RecipesElement> listRecipesElement = new();
    public bool isFirstShow;

    public void Show()
    {
        if (!isFirstShow)
        {
            isFirstShow = true;
            StartRoutine(ShowCells());
            return;
        }
        foreach (var cell in listRecipesElement) cell.ReloadData();
    }

    IEnumerator ShowCells()
    {
        foreach (var cell in listRecipesElement)
        {
            cell.ShowAnimation();
            yield return new WaitSeconds(0.2f);
        }
    }
}

/// <summary>An arrow of the book: turns it one paper and is enabled only where there is a paper to turn to.</summary>
public sealed class CheckButtonState : Component
{
    public bool isRight;
    public UiButton? btnThis;
    public RecipeBook? book;

    protected override void OnCreate()
    {
        btnThis = Get<UiButton>();
        if (btnThis != null) btnThis.Clicked += Turn;
    }

    void Turn() => book?.Flip(isRight);

    public void CheckState()
    {
        if (btnThis == null || book == null) return;
        btnThis.Interactable = false;
        btnThis.Interactable = isRight ? book.currentPaper != book.PaperCount : book.currentPaper != 0;
    }
}
