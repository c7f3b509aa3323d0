namespace Potluck;

/// <summary>
/// A popup that a scene places rather than creates: it pops in over 0.5 s when it starts and closes by its
/// button over 0.5 s, without the close sound.
/// </summary>
public abstract class PlacedPopup : Popup
{
    public const float Seconds = 0.5f;

    protected override void OnStart() => PopIn(Seconds);

    public void ClosePanel() => ShrinkOut(null, Seconds);
}

/// <summary>A reward to claim, placed in a scene: nothing in the game creates it.</summary>
public sealed class ClaimCanvas : PlacedPopup { }

/// <summary>
/// The end of a restaurant day, placed in a scene: the day and its takings, each a text with the parameter "Value"
/// that nothing in the game fills.
/// </summary>
public sealed class EndDayScreenCanvas : PlacedPopup
{
    public LocalizedText? paramDay, paramRevenue, paramTips, paramRefund, paramSuppliesUsed, paramTotalProfit;
}
