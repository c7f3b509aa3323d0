using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using L = Potluck.Level23.Level23Scene;

namespace Potluck.Level23;

/// <summary>
/// Cooks the popcorn from the opening to the win screen by pointer input alone: the husk leaves pulled off, the
/// five rows tapped, then oil, stove, kernels, butter, salt and the lid into the pot.
/// </summary>
public static class Level23PlayThrough
{
    /// <summary>Where a carried bowl or lid is let go over the pot.</summary>
    static readonly Vector2 OverPot = Flat(L.StoveAt + L.PotOnStove) + new Vector2(0, 0.4f);
    static readonly Vector2 Away = new(3f, -5f);

    public static PointerScript Script(Runtime runtime)
    {
        var script = new PointerScript()
            .WaitForOpening(10f)
            .Wait(1.2f);
        foreach (var leaf in new[] { 2, 0, 1 })
        {
            var at = Flat(L.CobAt + L.LeafAt[leaf]) + new Vector2(leaf == 2 ? 0 : (leaf == 0 ? -0.3f : 0.3f), 0);
            script.Drag(at, Away, 0.4f).Wait(0.3f);
        }
        for (int row = 0; row < L.RowCount; row++)
        {
            int index = row;
            float x = (row - (L.RowCount - 1) / 2f) * L.RowSpacing;
            script
                .WaitUntil(() => !Director().ngo!.isDangTachHat && Director().ngo!.listHangNgo[index].collier!.Enabled, "row " + (index + 1) + " answers", 8f)
                .Tap(Flat(L.CobAt) + new Vector2(x, 1.2f))
                .Wait(0.2f);
        }
        script.WaitUntil(() => !Director().trnScene1!.ActiveSelf && Unlocked(), "the pot scene is in", 8f);
        Pour(script, L.OilAt);
        script
            .WaitUntil(() => Director().chao!.isNoiCoDau, "the oil is in", 5f)
            .Tap(Flat(L.StoveAt + L.KnobOnStove))
            .WaitUntil(() => Director().chao!.objectID == ID.Lv23_ChaoStep1, "the oil is hot", 8f);
        Pour(script, L.KernelsAt);
        script.WaitUntil(() => Director().chao!.objectID == ID.Lv23_ChaoStep3, "the kernels are in", 8f);
        Pour(script, L.ButterAt);
        script.WaitUntil(() => Director().muoiBo == 1, "the butter is in", 5f);
        Pour(script, L.SaltAt);
        script
            .WaitUntil(() => Director().chao!.objectID == ID.Lv23_ChaoStep4, "butter and salt are in", 5f)
            .Drag(Flat(L.LidAt), OverPot, 0.5f);
        return script.WaitForWin(30f);
    }

    static void Pour(PointerScript script, Vector3 bowl) =>
        script.WaitUntil(Unlocked, "dragging is free", 5f).Drag(Flat(bowl), OverPot, 0.5f).Wait(0.2f);

    static ControlTween Director() => ControlTween.THIS!;

}
