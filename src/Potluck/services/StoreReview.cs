using System.Diagnostics;
using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>What a review request hands back for launching the review flow.</summary>
public sealed record ReviewInfo(int RequestNumber);

/// <summary>The store's in-app review flow.</summary>
public interface IStoreReview
{
    /// <summary>Asks for a review flow; the answer is the review information or an error text.</summary>
    void RequestReviewFlow(Action<ReviewInfo?, string?> answer);

    /// <summary>Shows the review flow; ends with null or an error text.</summary>
    void LaunchReviewFlow(ReviewInfo? info, Action<string?> ended);
}

/// <summary>
/// The desktop has no store, so the review flow is simulated: a request answers on the next frame with review
/// information (or the configured error), and the launch shows a small dialog that ends when it is confirmed.
/// Launching without review information fails as the store's flow does.
/// </summary>
public sealed class SimulatedStoreReview : IStoreReview
{
    readonly Runtime runtime;
    int requests;

    public SimulatedStoreReview(Runtime runtime) => this.runtime = runtime;

    /// <summary>An error text that every request answers with; null lets requests succeed.</summary>
    public string? RequestError { get; set; }

    /// <summary>The dialog of the running launch, while one is shown.</summary>
    public UiButton? DialogConfirm { get; private set; }

    public void RequestReviewFlow(Action<ReviewInfo?, string?> answer)
    {
        var error = RequestError;
        int number = ++requests;
        runtime.RunOnMainThread(() => answer(error == null ? new ReviewInfo(number) : null, error));
    }

    public void LaunchReviewFlow(ReviewInfo? info, Action<string?> ended)
    {
        if (info == null)
        {
            runtime.RunOnMainThread(() => ended("no review information"));
            return;
        }
        var canvas = UiBuild.Canvas(runtime.Scenes.Active!, "SimulatedReview", 1900);
        UiBuild.Backdrop(canvas, "Shade", null, new Color(0, 0, 0, 0.5f));
        var body = UiBuild.Image(canvas, "Body", runtime.Resources.LoadSprite("ui/panel-small"), Vector2.Zero, new Vector2(760, 460), UiBuild.Cream);
        body.PreserveAspect = false;
        HomeLayout.Text(body.Node, "Title", "ReviewTitle", 52, new Vector2(0, 130), new Vector2(700, 90)).Get<UiLabel>()!.Bold = true;
        HomeLayout.Text(body.Node, "Body", "ReviewBody", 40, new Vector2(0, 20), new Vector2(680, 120));
        DialogConfirm = UiBuild.Button(body.Node, "BtnOk", runtime.Resources.LoadSprite("ui/button-green"), new Vector2(0, -140), new Vector2(300, 110), () =>
        {
            DialogConfirm = null;
            runtime.Destroy(canvas);
            ended(null);
        });
        HomeLayout.Text(DialogConfirm.Node, "Caption", "Ok", 44, Vector2.Zero, new Vector2(300, 110), Color.White);
    }
}

/// <summary>
/// The game's page in the store: a configured https address handed straight to the desktop's opener, with its
/// arguments passed as they are and no shell in between.
/// </summary>
public sealed class StorePage
{
    public const string DefaultAddress = "https://potluck-kitchen.example/store";

    public StorePage(string address, Action<Uri>? opener = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme != Uri.UriSchemeHttps)
            throw new ArgumentException("the store page must be an https address: " + address, nameof(address));
        Address = uri;
        this.opener = opener ?? OpenOnDesktop;
    }

    readonly Action<Uri> opener;

    public Uri Address { get; }

    public void Open() => opener(Address);

    static void OpenOnDesktop(Uri address)
    {
        var start = new ProcessStartInfo { UseShellExecute = false };
        if (OperatingSystem.IsWindows()) start.FileName = "explorer.exe";
        else if (OperatingSystem.IsMacOS()) start.FileName = "open";
        else start.FileName = "xdg-open";
        start.ArgumentList.Add(address.AbsoluteUri);
        try { Process.Start(start)?.Dispose(); }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException) { }
    }
}
