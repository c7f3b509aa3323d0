using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The desktop's mediation service. It serves one rewarded "video": a full-screen popup that counts down on
/// real time, grants its reward when the count reaches 0 and is closed by its close button (closing earlier
/// quits without the reward). A video loads in a short real-time delay after it is asked for; loads can be
/// made to fail and shows to fail, so that a placement finds no video ready or none comes.
/// </summary>
public sealed class SimulatedRewardedVideo : Component, IMediationService
{
    public const string CloseButtonName = "BtnCloseVideo";

    public float loadSeconds = 1.5f;
    public int videoSeconds = 5;
    public string networkName = "";
    public double revenue;

    /// <summary>Loads still to fail before one succeeds.</summary>
    public int failingLoads;

    /// <summary>The next show fails to display.</summary>
    public bool failNextShow;

    /// <summary>Every show fails to display.</summary>
    public bool failEveryShow;

    IRewardedVideoListener? listener;
    bool initialised;
    string readyUnit = "";
    string loadingUnit = "";
    float loadLeft;
    float playLeft;
    int shownSecond;
    bool rewarded;
    Node? popup;
    /// <summary>The count's label: the seconds left, then the reward's term.</summary>
    LocalizedText? countdown;
    string[] secondTexts = Array.Empty<string>();

    public SimulatedRewardedVideo Configure(AdSettings settings)
    {
        loadSeconds = settings.VideoLoadSeconds;
        videoSeconds = Math.Max(1, settings.VideoSeconds);
        networkName = settings.VideoNetwork;
        revenue = settings.VideoRevenue;
        failingLoads = settings.VideoLoadsFail ? int.MaxValue : 0;
        failEveryShow = settings.VideoShowsFail;
        return this;
    }

    /// <summary>The video is on screen.</summary>
    public bool IsPlaying => popup != null;

    /// <summary>The video on screen has counted down and granted its reward.</summary>
    public bool IsRewarded => popup != null && rewarded;

    /// <summary>A load is under way.</summary>
    public bool IsLoading => loadingUnit.Length > 0;

    AdInfo Info => new(networkName, revenue);

    public void Initialise(Action initialised)
    {
        var main = Runtime;
        main.RunOnMainThread(() =>
        {
            this.initialised = true;
            initialised();
        });
    }

    public void SetRewardedListener(IRewardedVideoListener listener) => this.listener = listener;

    public void LoadRewardedAd(string unitId)
    {
        if (!initialised)
        {
            listener?.OnRewardedAdLoadFailed("not initialised");
            return;
        }
        if (IsLoading || readyUnit == unitId) return;
        loadingUnit = unitId;
        loadLeft = loadSeconds;
    }

    public bool IsRewardedAdReady(string unitId) => unitId.Length > 0 && readyUnit == unitId && popup == null;

    public void ShowRewardedAd(string unitId)
    {
        if (!IsRewardedAdReady(unitId) || failNextShow || failEveryShow)
        {
            failNextShow = false;
            listener?.OnRewardedAdDisplayFailed("no video ready");
            return;
        }
        readyUnit = "";
        Open();
        listener?.OnRewardedAdDisplayed(Info);
        listener?.OnRewardedAdRevenuePaid(Info);
    }

    /// <summary>The close button: ends the video, with its reward if the count has reached 0.</summary>
    public void Close()
    {
        if (popup == null) return;
        Runtime.Destroy(popup);
        popup = null;
        countdown = null;
        listener?.OnRewardedAdHidden(Info);
    }

    protected override void OnFrame()
    {
        float dt = Runtime.Clock.UnscaledDeltaTime;
        if (IsLoading)
        {
            loadLeft -= dt;
            if (loadLeft <= 0) FinishLoad();
        }
        if (popup == null || rewarded) return;
        playLeft -= dt;
        int second = Math.Max(0, (int)MathF.Ceiling(playLeft));
        if (second != shownSecond && countdown != null)
        {
            shownSecond = second;
            countdown.Term = secondTexts[second];
        }
        if (playLeft > 0) return;
        rewarded = true;
        if (countdown != null) countdown.Term = "RewardEarned";
        listener?.OnRewardedAdReceivedReward(Info);
    }

    void FinishLoad()
    {
        var unit = loadingUnit;
        loadingUnit = "";
        if (failingLoads > 0)
        {
            failingLoads--;
            listener?.OnRewardedAdLoadFailed("no fill");
            return;
        }
        readyUnit = unit;
        listener?.OnRewardedAdLoaded(Info);
    }

    void Open()
    {
        if (secondTexts.Length != videoSeconds + 1)
        {
            secondTexts = new string[videoSeconds + 1];
            for (int i = 0; i <= videoSeconds; i++) secondTexts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        rewarded = false;
        playLeft = videoSeconds;
        shownSecond = videoSeconds;
        var canvas = UiBuild.Canvas(Runtime.Scenes.Active!, "RewardedVideo", 1950);
        UiBuild.Group(canvas);
        UiBuild.Backdrop(canvas, "Screen", null, new Color(0.08f, 0.07f, 0.1f, 1f));
        ScreenLayout.Localized(UiBuild.Label(canvas, "Title", "", 64, new Vector2(0, 420), new Vector2(900, 120), Color.White), "RewardedVideo").Bold = true;
        countdown = ScreenLayout.Localized(UiBuild.Label(canvas, "Countdown", "", 160, Vector2.Zero, new Vector2(900, 240), Color.White), secondTexts[videoSeconds])
            .Get<LocalizedText>();
        UiBuild.Button(canvas, CloseButtonName, Runtime.Resources.LoadSprite("ui/icon-close"), new Vector2(-90, -90), new Vector2(110, 110),
            Close, anchor: new Vector2(1, 1));
        canvas.KeepAcrossLoads();
        popup = canvas;
    }
}
