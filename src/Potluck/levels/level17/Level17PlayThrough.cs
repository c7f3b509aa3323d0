using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level17.Level17Scene;

namespace Potluck.Level17;

/// <summary>
/// Cooks the steamed pear from the opening to the win screen by pointer input alone: the pot's seven bowls, the
/// stove and three stirrings; then three scoops into the pear, the cap, the steamer with its lid and stove, the
/// pear out, the stove off, and the serving pear, the red date and a fourth scoop into the cup.
/// </summary>
public static class Level17PlayThrough
{
    static readonly Vector2 Pot = Flat(S.PotAt) + new Vector2(0, 0.2f);
    /// <summary>Where the spoon is held at rest and once it stands in the pot.</summary>
    static readonly Vector2 SpoonGrip = Flat(S.ThiaAt) + new Vector2(0, 0.3f), SpoonInPotGrip = Flat(S.PotAt + S.SpoonInPot) + new Vector2(0, 0.3f);
    /// <summary>Where the ladle is held, and how far right of a target the pointer goes for the ladle's bowl to touch it.</summary>
    static readonly Vector2 LadleGrip = Flat(S.LadleAt) + new Vector2(-0.35f, 0), LadleReach = new(0.86f, -0.04f);
    static readonly Vector2 Knob2 = Flat(S.BepAt + S.KnobOnStove), Steamer = Flat(S.BepAt + S.SteamerOnStove);
    static readonly Vector2 Cup = Flat(S.TrayAt + S.CupOnTray);

    public static PointerScript Script(Runtime runtime)
    {
        Chao Chao() => runtime.One<Chao>();
        var script = new PointerScript()
            .WaitForLevel<ControlTween>(10f)
            .WaitForOpening(8f)
            .Wait(0.3f)
            .Tap(new Vector2(-3.2f, -6f))
            .Wait(0.3f);

        // Scene 1: the pot.
        Pour(script, S.Row1[0], Chao);
        script.Tap(Flat(S.KnobAt)).WaitUntil(() => Chao().objectID == ID.Lv17_NoiStep1 && Open(Chao()), "the water boils", 8f);
        Pour(script, S.Row1[1], Chao);
        script.WaitUntil(() => Chao().objectID == ID.Lv17_NoiStep2, "the snow fungus is in", 3f);
        Stir(script, () => runtime.One<Thia>(), () => Chao().objectID == ID.Lv17_NoiStep3, "the first stirring");
        Pour(script, S.Row1[3], Chao);
        Pour(script, S.Row1[2], Chao);
        script.WaitUntil(() => Chao().objectID == ID.Lv17_NoiStep4, "the pear and lotus seeds are in", 3f);
        Stir(script, () => runtime.One<Thia>(), () => Chao().objectID == ID.Lv17_NoiStep5, "the second stirring");
        script.WaitUntil(() => Unlocked() && ControlTween.THIS?.trnRow2 is { } row && MathF.Abs(row.WorldPosition.X) < 0.01f,
            "the second row of bowls is in", 5f);
        foreach (var bowl in S.Row2) Pour(script, bowl, Chao);
        script.WaitUntil(() => Chao().objectID == ID.Lv17_NoiStep6, "the last three are in", 3f);
        Stir(script, () => runtime.One<Thia>(), () => runtime.One<NutBatTatBep>().isCanOff, "the third stirring");
        script.Tap(Flat(S.KnobAt));

        // Scene 2: the pear and the steamer.
        script.WaitUntil(() => InView(ControlTween.THIS?.trnScene2), "scene 2 is in view", 6f);
        for (int scoop = 1; scoop <= QuaLe.Scoops; scoop++)
        {
            int expected = scoop;
            Ladle(script, Flat(S.PearAt), () => runtime.One<QuaLe>().numberMuc == expected, "a scoop in the pear");
        }
        script.Tap(Flat(S.PearAt))
            .WaitUntil(() => runtime.One<QuaLe>().isCanDrag && Settled(ControlTween.THIS?.trnNapNoi, S.LidAt), "the pear is capped and the lid in", 4f);
        script.Carry(Flat(S.PearAt), Steamer);
        script.WaitUntil(() => runtime.One<NapNoiHap>().isCanDrag, "the pear is in the steamer", 3f);
        script.Carry(Flat(S.LidAt), Steamer + new Vector2(0, 0.6f));
        script.WaitUntil(() => runtime.One<NapNoiHap>().isDayNap, "the lid is on", 3f)
            .Tap(Knob2)
            .WaitUntil(() => runtime.One<QuaLe>().objectID == ID.Lv17_QuaLeChin && runtime.One<NapNoiHap>().isCanDrag, "the pear is steamed", 8f);
        script.Carry(Flat(S.BepAt + S.SteamerOnStove + S.LidOnSteamer) + new Vector2(0, 0.2f), new Vector2(-2.4f, 0.8f));
        script.WaitUntil(() => runtime.One<QuaLe>().isCanDrag && !runtime.One<NapNoiHap>().isMoveNotCorrectPosition, "the lid is off", 3f);
        script.Carry(Steamer + new Vector2(0, 0.4f), new Vector2(-2.4f, 0.6f));
        script.WaitUntil(() => runtime.One<NutBatTatBep1>().isCanOff, "the steamed pear is out", 3f)
            .Tap(Knob2)
            .WaitUntil(() => Unlocked() && Settled(ControlTween.THIS?.trn2KhayGo, S.TrayAt), "the tray and the red dates are in", 5f);

        // Serving.
        script.Carry(Flat(S.PearAt), Cup);
        script.WaitUntil(() => runtime.One<LeChin>().isCorrectPos, "the pear is in the cup", 3f);
        script.Carry(Flat(S.DateBowlAt + S.DateInBowl), Cup);
        script.WaitUntil(() => runtime.One<TaoDo>().isCorrectPos, "the red date is in the cup", 3f);
        Ladle(script, Cup, () => runtime.One<Thia1>().numberMucSot == Thia1.Scoops, "the syrup is in the cup");
        return script.WaitForWin(14f);
    }

    static void Pour(PointerScript script, Vector3 bowl, Func<Chao> pot)
    {
        script.WaitUntil(() => Unlocked() && Open(pot()), "the pot is open", 5f);
        script.Carry(Flat(bowl) + new Vector2(0, 0.1f), Pot);
        script.WaitUntil(() => !Open(pot()), $"the bowl at {bowl} pours", 3f);
    }

    static void Ladle(PointerScript script, Vector2 target, Func<bool> done, string label)
    {
        script.Carry(LadleGrip, target + LadleReach);
        script.WaitUntil(done, label, 3f)
            .WaitUntil(() => ControlTween.THIS?.Runtime.Find<Thia1>(true) is { isCanDrag: true, isMoveNotCorrectPosition: false }, "the ladle is home", 3f);
    }

    /// <summary>A stirring: the spoon onto the pot, then circles pressed on it until the stirring is done.</summary>
    static void Stir(PointerScript script, Func<Thia> spoon, Func<bool> done, string label)
    {
        script.WaitUntil(() => spoon().isCanDrag && !spoon().isMoveNotCorrectPosition && Unlocked(), "the spoon is home", 4f);
        script.Press(SpoonGrip).Wait(0.05f).MoveTo(Pot, 0.5f).Wait(0.1f).Release()
            .WaitUntil(() => spoon().isMovingInXoong, "the spoon is in the pot", 2f).Wait(0.3f);
        var centre = SpoonInPotGrip;
        var circle = Ellipse(centre, new Vector2(0.9f, 0.3f));
        script.Press(centre).MoveTo(circle[0], 0.2f).Stir(circle, 8, 1.2f, done, label, 0.3f);
    }

    static bool Open(IngredientDrag item) => item.collier?.Enabled ?? false;

    static bool InView(Node? root) => root != null && root.ActiveSelf && MathF.Abs(root.WorldPosition.X) < 0.01f && Unlocked();

    static bool Settled(Node? node, Vector3 at) => node != null && node.ActiveSelf && Vector3.Distance(node.LocalPosition, at) < 0.01f;
}
