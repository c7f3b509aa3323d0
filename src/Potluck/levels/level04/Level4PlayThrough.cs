/*
 * Builds one pointer script that plays the level's four scenes in order: cutting, pot, bowl, bun.
 * Each scene's method appends presses, moves and waits to the same script, so the order of the
 * calls is the order of play. Between actions the script waits on the game's own state, such as an
 * item's objectID or a tool's isCanDrag, because drops take effect only when a tween or animation
 * event lands. Positions come from the scene's constants, so the script follows the layout.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using L = Potluck.Level4.Level4Scene;

namespace Potluck.Level4;

/// <summary>
/// Cooks the hot dog from the baskets to the win screen by pointer input alone: the onion and the cucumber sliced
/// and chopped, the butter, the flame, the fried onion, the water, the two sausages boiled and carried to the plate
/// with the tongs, the stove off, the sauce mixed and stirred, and the bun filled and dressed.
/// </summary>
public static class Level4PlayThrough
{
    /// <summary>
    /// In seconds, so a hold of three frames lasts 0.05 s.
    /// </summary>
    const float Frame = 1f / 60f;
    /// <summary>Back-and-forth strokes over the stirring spoon; fewer finish the stirring.</summary>
    const int StirStrokes = 24;

    /// <summary>
    /// The tools and vessels are looked up while the script is being built, so the scene's objects
    /// must already exist when this is called. Vegetables, buns and sausages are looked up inside
    /// the wait conditions instead.
    /// </summary>
    public static PointerScript Script(Runtime runtime)
    {
        var script = new PointerScript();
        Cutting(script, runtime);
        Pot(script, runtime);
        Bowl(script, runtime);
        Bun(script, runtime);
        return script.WaitForWin(15f);
    }

    static void Cutting(PointerScript script, Runtime runtime)
    {
        var knife = runtime.One<Dao>();
        script
            .WaitUntil(() => ControlTween.THIS?.trnRoHanh?.WorldPosition == ControlTween.RoHanhIn && Unlocked(), "the baskets", 10f)
            .Tap(new Vector2(-2.8f, -5.9f));
        foreach (var (basket, slot) in new[] { (ControlTween.RoHanhIn, L.HanhTayOnBoard), (ControlTween.RoDuaChuotIn, L.DuaChuotOnBoard) })
        {
            var onBoard = L.ThotAt + slot;
            // Declared inside the loop so each pass has its own variable; the wait below fills it
            // and the later conditions read it, which is why they can use it without a null check.
            ChoppedVegetable? vegetable = null;
            Carry(script, basket, onBoard);
            // IsOnBoard turns true only when the settling tween ends, and the knife slices nothing
            // before that. The onion, already chopped, has objectID None and cannot match in the
            // cucumber's pass.
            script
                .WaitUntil(() => (vegetable = runtime.FindAll<ChoppedVegetable>().Find(v => v.isCorrectPos && v.IsOnBoard)) != null, "the vegetable on the board", 10f);
            // The first carry slices. The vegetable is marked sliced before the knife flies home,
            // so the wait also needs isCanDrag, which returns on landing.
            Carry(script, L.DaoAt, onBoard);
            script.WaitUntil(() => vegetable!.IsSliced && knife.isCanDrag, "the slice", 10f);
            // The same carry on a sliced vegetable starts the chops, which run on by themselves:
            // the knife counts from 0 and turns home at the sixth, when its count is 5, while the
            // vegetable reaches six and becomes None.
            Carry(script, L.DaoAt, onBoard);
            script
                .WaitUntil(() => vegetable!.objectID == ID.None && knife.isCanDrag, "the six chops", 10f)
                .Wait(0.6f);
        }
    }

    static void Pot(PointerScript script, Runtime runtime)
    {
        var pot = runtime.One<Noi>();
        var knob = runtime.One<NutBatTatBep>();
        var tongs = runtime.One<Ria>();
        var intoPot = L.NoiAt + new Vector3(0, 0.5f, 0);
        SceneReady(script, d => d.trnScene2);
        script.Press(Flat(L.BoAt)).Wait(Frame);
        float layerY = L.NoiAt.Y + L.PotOpening.Y;
        // Sweeps the butter in a zigzag without lifting: row 0 runs from x -1 to 1, row 1 back
        // from 1 to -1, while y climbs from 0.12 below layerY to 0.13 above it at row 5.
        for (int row = 0; row < 6; row++)
        {
            float y = layerY - 0.12f + row * 0.05f, side = row % 2 == 0 ? 1f : -1f;
            script.MoveTo(new Vector2(-side, y), 0.3f).MoveTo(new Vector2(side, y), 0.3f);
        }
        script
            .Release()
            .WaitUntil(() => knob.isBoiXongBo, "the butter is spread", 1f)
            .Wait(0.6f)
            .Tap(Flat(L.KnobAt))
            .WaitUntil(() => pot.objectID == ID.Lv4_NoiCoBo, "the stove lit", 1f)
            .Wait(1.2f);
        Carry(script, L.HanhRanAt, intoPot);
        script.WaitUntil(() => pot.objectID == ID.Lv4_NoiTrong, "the onion fried and the pot emptied", 10f);
        Carry(script, L.BatNuocAt, intoPot);
        script.WaitUntil(() => pot.objectID == ID.Lv4_NoiCoNuocSoi, "the water boiling", 10f).Wait(1f);
        Carry(script, L.XucXich0At, L.NoiAt + new Vector3(-0.4f, 0.5f, 0));
        script.Wait(0.3f);
        Carry(script, L.XucXich1At, L.NoiAt + new Vector3(0.4f, 0.5f, 0));
        script.WaitUntil(() => runtime.FindAll<XucXich>().TrueForAll(s => s.objectID == ID.Lv4_XucXichLuoc), "both sausages boiled", 10f);
        // Not a plain Carry, since the script must pause in mid-drag until the tongs hold a
        // sausage, and let go only over the plate.
        foreach (var inPot in new[] { L.XucXich0InNoi, L.XucXich1InNoi })
        {
            var sausage = Flat(L.NoiAt + inPot);
            script
                .Press(Flat(L.RiaAt)).Wait(Frame)
                .MoveTo(sausage, 0.5f)
                .Wait(0.3f)
                .WaitUntil(() => tongs.carried != null, "a sausage in the tongs", 1f)
                .MoveTo(Flat(L.DiaXucXichAt), 0.5f)
                .Wait(0.7f)
                .Release()
                .WaitUntil(() => tongs.isCanDrag && !tongs.isMoveNotCorrectPosition, "the tongs home", 10f);
        }
        script
            .WaitUntil(() => knob.isCanOff, "the knob may turn the stove off", 1f)
            .Tap(Flat(L.KnobAt));
    }

    static void Bowl(PointerScript script, Runtime runtime)
    {
        var bowl = runtime.One<BatTron>();
        var spoon = runtime.One<Thia>();
        SceneReady(script, d => d.trnScene3);
        // Drops one ingredient into the bowl and waits for the state it should produce, so a step
        // out of order stops here rather than further on.
        void Add(Vector3 from, ID after, float settle)
        {
            Carry(script, from, L.BatTronAt);
            script.WaitUntil(() => bowl.objectID == after, "bowl step " + after, 10f).Wait(settle);
        }
        Add(L.SotMayOAt, ID.Lv4_BatStep2, 0.7f);
        Add(L.MuTatAt, ID.Lv4_BatStep3, 0.7f);
        Add(L.BatDauAt, ID.Lv4_BatStep4, 2.8f);
        // One drag per spoonful: the spoon passes over the jar, must be loaded (indexStep other
        // than -1) before it moves on, and is released over the bowl.
        foreach (var (jar, after) in new[] { (L.MuoiAt, ID.Lv4_BatStep5), (L.BotToiAt, ID.Lv4_BatStep6), (L.DuongAt, ID.Lv4_BatStep7) })
        {
            script
                .Press(Flat(L.ThiaAt)).Wait(Frame)
                .MoveTo(Flat(jar), 0.4f)
                .Wait(3 * Frame)
                .WaitUntil(() => spoon.indexStep != -1, "a spoonful on the spoon", 1f)
                .MoveTo(Flat(L.BatTronAt), 0.4f)
                .Wait(3 * Frame)
                .Release()
                .WaitUntil(() => bowl.objectID == after && spoon.isCanDrag && !(GameManager.THIS?.IsDragging(spoon) ?? false), "a spoonful in the bowl", 10f)
                .Wait(0.7f);
        }
        Carry(script, L.HatTieuAt, L.BatTronAt);
        script.WaitUntil(() => bowl.objectID == ID.Lv4_BatStep8, "the pepper", 10f).Wait(1.5f);
        Carry(script, L.ThiaAt, L.BatTronAt);
        script.WaitUntil(() => bowl.currentEntry != null, "the stirring armed", 2f);
        var at = Flat(L.BatTronAt + spoon.posInBat);
        // The short move to the left edge makes each later stroke a full 2 units wide, from -1 to
        // 1 and back; 24 strokes at 0.25 s take 6 s.
        script.Press(at).MoveTo(at + new Vector2(-1f, 0), 0.1f);
        for (int i = 0; i < StirStrokes; i++) script.MoveTo(at + new Vector2(i % 2 == 0 ? 1f : -1f, 0), 0.25f);
        script.Release().WaitUntil(() => spoon.isComplete, "the stirring is done", 1f);
    }

    static void Bun(PointerScript script, Runtime runtime)
    {
        var onBoard = L.ThotBanhAt + new Vector3(0, 0.1f, 0);
        BanhMi? bun = null;
        SceneReady(script, d => d.trnScene4);
        Carry(script, L.RoBanhMiAt, onBoard);
        // The bun takes this objectID only once it has landed, when its cutting line shows and the
        // knife has a target.
        script.WaitUntil(() => (bun = runtime.FindAll<BanhMi>().Find(b => b.Node.ActiveInHierarchy && b.objectID == ID.Lv4_BanhMiTrenThot)) != null, "the bun on the board", 10f);
        // The order is fixed, as each item is accepted only in the state the one before it left.
        // Waiting for that state also covers delayed changes, such as the sauce, which counts only
        // after its 0.3 s fade.
        foreach (var (from, after) in new[]
        {
            (L.KeDaoAt, ID.Lv4_BanhMiDaCat), (L.BatDungSotAt + new Vector3(0.2f, 0.3f, 0), ID.Lv4_BanhMiCoSot),
            (L.RoXaLachAt, ID.Lv4_BanhMiCoXaLach), (L.DiaHanhRanAt, ID.Lv4_BanhMiCoHanhTay),
            (L.DiaDuaChuotAt, ID.Lv4_BanhMiCoDuaChuot), (L.DiaXucXichSourceAt, ID.Lv4_BanhMiCoXucXich),
            (L.SotMuTatAt, ID.Lv4_BanhMiThemMuTat),
        })
        {
            Carry(script, from, onBoard);
            script.WaitUntil(() => bun!.objectID == after, "the bun to become " + after, 10f).Wait(0.6f);
        }
        // Kept out of the list because the bun never takes a chili-sauce state: it goes straight
        // to None and starts the routine that ends the level.
        Carry(script, L.TuongOtAt, onBoard);
        script.WaitUntil(() => bun!.objectID == ID.None, "the chili sauce", 10f);
    }

    /// <summary>Waits for a scene root to stand in view with dragging free.</summary>
    static void SceneReady(PointerScript script, Func<ControlTween, Node?> root) =>
        script.WaitUntil(() => ControlTween.THIS is { } d && root(d) is { } n && MathF.Abs(n.WorldPosition.X) < 0.01f && Unlocked(),
            "the scene to be in view", 10f);

    /// <summary>
    /// Gives the press a frame of its own before the pointer moves, then holds over the target for
    /// three frames before letting go.
    /// </summary>
    static void Carry(PointerScript script, Vector3 from, Vector3 to) =>
        script.Press(Flat(from)).Wait(Frame).MoveTo(Flat(to), 0.5f).Wait(3 * Frame).Release();

}
