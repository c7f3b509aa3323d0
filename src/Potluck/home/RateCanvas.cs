/*
 * Takes a single star rating and carries it to one of two endings. SetStar accepts the first
 * press, lights the stars, then either plays the thanks sequence, which destroys the node itself,
 * or starts the Review coroutine. Review asks the store for review info and launches the flow with
 * it, polling local flags that the store's callbacks set. Its failures go through DirectlyOpen,
 * its success through ClosePanel.
 */
using System.Collections;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The rate dialog: one to five stars. Four or five lead into the store's review flow, with the store page as
/// the fallback when the flow fails (opened once, however many steps fail); three or fewer show the thanks
/// and close.
/// </summary>
public sealed class RateCanvas : Popup
{
    public const string TemplatePath = "UI/Rate";

    public Node? trnThanks;
    public bool isChooseStar;
    public Node? objHand;
    public Node[] objOns = Array.Empty<Node>();
    public IStoreReview? storeReview;
    public ReviewInfo? reviewInfo;
    public float timeWaitShowAPI;
    public StorePage storePage = new(StorePage.DefaultAddress);

    protected override void OnStart() => PopIn();

    public void SetStar(int numberStar)
    {
        if (isChooseStar) return;
        isChooseStar = true;
        // Lighting takes 0.2 s a star and this allows 0.3 s, so four stars are lit after 0.8 s and
        // the dialog moves on at 1.2 s.
        timeWaitShowAPI = numberStar * 0.3f;
        objHand?.SetActive(false);
        var lights = Runtime.Tweens.CreateSequence();
        for (int i = 0; i < numberStar && i < objOns.Length; i++) lights.Then(objOns[i].ScaleTo(1f, 0.2f).WithEase(Ease.OutQuint));
        if (numberStar > 3)
        {
            ObjectPooling.SoundAll?.PlayClickBtn();
            StartRoutine(Review());
            return;
        }
        var thanks = Runtime.Tweens.CreateSequence().WithDelay(timeWaitShowAPI);
        if (trnThis != null) thanks.Then(trnThis.ScaleTo(0f, 0.5f).WithEase(Ease.InBack));
        if (trnThanks?.Get<UiRect>() is { } slide)
        {
            thanks.Then(slide.MoveAnchoredX(0f, 0.5f).WithEase(Ease.OutBack)).Wait(1f);
            thanks.Then(slide.MoveAnchoredX(1300f, 0.5f).WithEase(Ease.InBack));
        }
        thanks.OnComplete(() => Runtime.Destroy(Node));
    }

    IEnumerator Review()
    {
        yield return new WaitSeconds(timeWaitShowAPI);
        var hub = ObjectPooling.THIS;
        hub?.OpenCgPreLoading();
        if (reviewInfo == null)
        {
            bool answered = false;
            storeReview?.RequestReviewFlow((info, error) =>
            {
                // Set on success and failure alike, since the coroutine waits on it before going
                // on to the launch.
                answered = true;
                if (error == null) reviewInfo = info;
                else DirectlyOpen();
            });
            if (storeReview != null) yield return new WaitUntil(() => answered);
        }
        bool ended = false;
        // Stands when there is no store review to overwrite it, so that case also ends at the
        // store page.
        string? launchError = "no store review";
        storeReview?.LaunchReviewFlow(reviewInfo, error => { launchError = error; ended = true; });
        if (storeReview != null) yield return new WaitUntil(() => ended);
        reviewInfo = null;
        hub?.CloseCgPreLoading();
        if (launchError != null) DirectlyOpen();
        else ClosePanel();
    }

    /// <summary>Closes the dialog and opens the game's store page.</summary>
    public void DirectlyOpen()
    {
        ClosePanel();
        // A failed request and a failed launch after it can both arrive here; the flag lets only
        // the first open the page.
        if (storeOpened) return;
        storeOpened = true;
        storePage.Open();
    }

    bool storeOpened;

    public void ClosePanel()
    {
        if (IsClosing) return;
        PlayClose();
        ShrinkOut(null);
    }
}
