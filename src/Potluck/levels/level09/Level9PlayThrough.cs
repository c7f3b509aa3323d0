/*
 * Queues the whole level as steps on one PointerScript, which Script hands back to be run. The
 * stage methods add their steps in playing order, and a stage relies on the state the one before
 * it leaves. Conditions given to WaitUntil look items up through the Finder when they are tested,
 * while positions are worked out at once from the layout in Level9Scene. Rolling also reads the
 * dish slots from the mat while the script is being put together, so the level must be built
 * before Script is called.
 */
using System.Numerics;
using Potluck.Engine;
using static Potluck.PlayThroughSteps;
using S = Potluck.Level9.Level9Scene;

namespace Potluck.Level9;

/// <summary>
/// Cooks the sushi from the opening to the win screen by pointer input alone: catch the fish, fill and cook the
/// rice, peel and cut the four fillings, make three rolls on the mat, then cut, plate and decorate them.
/// </summary>
public static class Level9PlayThrough
{
    /// <summary>Strokes up the mat per roll, each long enough that the roll is made before they run out.</summary>
    const int RollStrokes = 4;
    /// <summary>The pause after each carry: the sushi's items take longer to settle than a carry's usual pause.</summary>
    const float Settle = 0.3f;

    public static PointerScript Script(Runtime runtime)
    {
        var find = new Finder(runtime);
        var script = new PointerScript()
            .WaitForOpening(10f)
            .Wait(0.6f)
            .Tap(new Vector2(0, 2.5f))
            .Wait(0.3f);
        // The stages drop what the fluent calls return and go on using this same object, so it
        // gathers the steps in place and these five calls must stand in the order of play.
        Fish(script, find);
        Rice(script, find);
        Fillings(script, find);
        Rolling(script, find);
        Serving(script, find);
        return script.WaitForWin(20f);
    }

    static void Fish(PointerScript script, Finder find)
    {
        var button = Flat(S.StationAt + S.CauLocal);
        script
            .WaitUntil(() => find.One<CanCau>().trnArrow is { } a && a.LocalPosition.Y is > 0.2f and < 0.75f, "the arrow in the window", 5f)
            .Tap(button)
            .WaitUntil(() => SceneReady(ControlTween.THIS?.trnScene2, true), "the rice scene", 10f);
    }

    static void Rice(PointerScript script, Finder find)
    {
        var basinPot = Flat(S.ChauAt + S.PotInBasin);
        var onStand = S.StandAt + S.CookerOnStand;
        script.Carry(Flat(S.RuotAt), Flat(S.ChauAt), settle: Settle);
        // The cooker's group starts one scene width to the left and slides to X = 0, so X above
        // -0.01 means it has arrived; a missing group counts as -1 and keeps the wait going.
        script
            .WaitUntil(() => find.One<CanGat>().isCoNoi && (ControlTween.THIS?.trnVungNoi?.LocalPosition.X ?? -1f) > -0.01f,
                "the pot in the basin and the cooker in", 3f)
            .Tap(Flat(S.CanGatAt + new Vector3(0, 0.45f, 0)))
            .WaitUntil(() => find.One<RuotComDien>() is { objectID: ID.Lv9_NoiComCoNuoc, isCanDrag: true }, "the pot filled", 5f);
        script.Carry(basinPot, Flat(S.CookerAt), settle: Settle);
        script.WaitUntil(() => find.One<VungNoiComDien>().objectID == ID.Lv9_NoiCoRuot, "the pot in the cooker", 3f);
        script.Carry(Flat(S.CookerAt), Flat(S.StandAt), settle: Settle);
        // The cooker now rests at (1.5, -1.75). Its button sits 0.45 below that, so this tap goes
        // to (1.5, -2.2); the later tap, 0.3 above the centre, lands on the body clear of the
        // button.
        script
            .WaitUntil(() => find.One<NutBatTatBep>().isCanOn, "the cooker on its stand", 3f)
            .Tap(Flat(onStand + new Vector3(0, -0.45f, 0)))
            .WaitUntil(() => find.One<VungNoiComDien>().objectID == ID.Lv9_NoiCom, "the rice cooked", 6f)
            .Tap(Flat(onStand + new Vector3(0, 0.3f, 0)))
            .WaitUntil(() => SceneReady(ControlTween.THIS?.trnScene3, false), "the filling scene", 6f);
    }

    static void Fillings(PointerScript script, Finder find)
    {
        var board = Flat(S.ThotAt);
        // Angle and peel repeat what the fillings themselves hold, BoardAngle and PeelTo, and must
        // change with them. The carrot's peel starts at (0.1, -0.1) and comes off 0.2 lower, hence
        // (0.1, -0.3).
        foreach (var (at, angle, peel) in new[] { (S.BoAt, 53f, new Vector3(-0.44f, -0.23f, 0)), (S.CaRotAt, -30f, new Vector3(0.1f, -0.3f, 0)),
                     (S.DuaChuotAt, -30f, new Vector3(0.23f, -0.41f, 0)) })
        {
            var start = at;
            script.Carry(Flat(at), board, settle: Settle);
            script.WaitUntil(() => find.FillingFrom(start) is PeeledFilling { objVoCoTheNao.ActiveSelf: true } f && !f.isMoveNotCorrectPosition,
                "the filling on the board", 3f);
            Peel(script, () => find.FillingFrom(start)!.objectID is ID.Lv9_BoDaNao or ID.Lv9_CaRotDaNao or ID.Lv9_DuaChuotDaNao);
            Throw(script, OnBoard(peel, angle));
            // The avocado's first cut only shows its halves and switches its own collider off; the
            // second, taken by the halves, is the one that reaches FinishCut. The carrot and the
            // cucumber finish at their first cut.
            int cuts = start == S.BoAt ? 2 : 1;
            for (int c = 0; c < cuts; c++) Cut(script, find, board);
            // The cut switched the carrot's collider off, and throwing the leaves away switches it
            // on again; without this step the carrot could not be picked up for the plate.
            if (start == S.CaRotAt) Throw(script, OnBoard(new Vector3(0.2f, 0.55f, 0), angle));
            ToPlate(script, find, start);
        }
        script.Carry(Flat(S.CaHoiAt), board, settle: Settle);
        script.WaitUntil(() => find.FillingFrom(S.CaHoiAt)!.objectID == ID.Lv9_CaHoiTrenThot, "the salmon on the board", 3f);
        Cut(script, find, board);
        ToPlate(script, find, S.CaHoiAt);
        script.WaitUntil(() => SceneReady(ControlTween.THIS?.trnScene4, false), "the rolling scene", 6f);
    }

    static void Peel(PointerScript script, Func<bool> peeled)
    {
        var strokes = new List<Vector2>();
        for (int row = 0; row < 7; row++)
        {
            // Seven rows run from Y = 0.3 down to -0.9. Odd rows go back from right to left, so
            // the path never jumps across, and rows 0.2 apart overlap under a brush of radius 0.4.
            float y = S.ThotAt.Y + 0.6f - row * 0.2f;
            strokes.Add(new Vector2(row % 2 == 0 ? -0.65f : 0.65f, y));
            strokes.Add(new Vector2(row % 2 == 0 ? 0.65f : -0.65f, y));
        }
        script.Press(Flat(S.NaoAt)).Wait(0.05f)
            .MoveTo(strokes[0], 0.4f)
            .MoveAlong(strokes, 2.4f)
            .WaitUntil(peeled, "the filling peeled", 1f)
            .Release()
            .Wait(0.6f);
    }

    /// <summary>Carries a peel (or the carrot's leaves) to the trash can, which rises as it is picked up.</summary>
    static void Throw(PointerScript script, Vector2 from) =>
        script.Carry(from, new Vector2(S.ThungRacX.X, S.TrashUpY), 0.6f, Settle);

    static void Cut(PointerScript script, Finder find, Vector2 board)
    {
        script.WaitUntil(() => find.One<Dao>() is { isCanDrag: true, isMoveNotCorrectPosition: false }, "the knife at home", 3f);
        script.Carry(Flat(S.DaoAt), board, settle: Settle);
        // Dao.CutEnds sets both flags after the cut has been handed to the filling, so once they
        // hold the filling has already changed its state.
        script.Wait(0.2f).WaitUntil(() => find.One<Dao>() is { isCanDrag: true, isCorrectPos: false }, "the cut", 3f);
    }

    static void ToPlate(PointerScript script, Finder find, Vector3 start)
    {
        int laid = 0;
        // The second wait is true at once and serves to read the step count while the script runs;
        // read here directly, it would be the count from before play began. The last wait then
        // expects one more.
        script
            .WaitUntil(() => find.FillingFrom(start)!.isCanDrag, "the filling cut", 3f)
            .WaitUntil(() => { laid = ControlTween.THIS!.numberStep.Value; return true; }, "", 1f);
        script.Carry(Flat(S.ThotAt), Flat(S.DiaAt), settle: Settle);
        script.WaitUntil(() => ControlTween.THIS!.numberStep.Value == laid + 1, "the filling on the plate", 3f);
    }

    static void Rolling(PointerScript script, Finder find)
    {
        var mat = Flat(S.MatAt);
        for (int roll = 0; roll < 3; roll++)
        {
            // The for loop has one variable shared by all the lambdas made in it, so the
            // conditions below need a copy of this round's value.
            int made = roll;
            foreach (var (source, state) in new[] { (S.RongBienSourceAt, ID.Lv9_CuonCoRong), (S.ComSourceAt, ID.Lv9_CuonCoCom), (S.MuTatSourceAt, ID.Lv9_CuonCoMuTat) })
            {
                var wanted = state;
                script.Press(Flat(source)).Wait(0.05f).MoveTo(mat, 0.5f).Wait(0.1f).Release()
                    .WaitUntil(() => find.One<ThamCuonSushi>().objectID == wanted, "the mat takes its layer", 3f);
            }
            var slots = new[] { new Vector2(-0.9f, 0.05f), new Vector2(-0.3f, 0.05f), new Vector2(0.3f, 0.05f), new Vector2(0.9f, 0.05f) };
            for (int k = 0; k < 4; k++)
            {
                int added = k + 1;
                // Pieces in a bowl overlap and the last is drawn on top, so they are taken from
                // the top down: the first roll takes piece 2, for the salmon at (-2.3, -2.1), and
                // the third takes piece 0.
                int piece = 2 - roll;
                var at = new Vector2(S.PieceBowlX[k] - 0.25f + piece * 0.25f, S.PieceBowlY + 0.05f * piece);
                script.Carry(at, mat + slots[k], settle: Settle);
                // The remainder makes the fourth piece expect a count of 0 instead of 4; the flag
                // is accepted as well, whatever the count then shows.
                script.WaitUntil(() => find.One<ThamCuonSushi>().numberIndex == added % 4 || find.One<ThamCuonSushi>().isCoTheCuon,
                    "the filling on the mat", 3f);
            }
            for (int s = 0; s < RollStrokes; s++)
                script.Press(mat + new Vector2(0, -1.2f)).Wait(0.05f).MoveTo(mat + new Vector2(0, 1.2f), 0.4f).Release().Wait(0.1f);
            script.WaitUntil(() => find.One<ThamCuonSushi>().numberSushiCreated == made + 1, "the roll made", 3f).Wait(0.2f);
            // This lookup happens while the script is being built, not when the step is reached.
            // The first slot comes to (-0.75, -4.4).
            var slot = Flat(S.DishAt + find.Slots[roll]);
            script.Carry(mat + Flat(S.RollOnMat), slot, settle: Settle);
            script.WaitUntil(() => ControlTween.THIS!.numberSushi == made + 1, "the roll in the dish", 3f);
        }
        script.WaitUntil(() => SceneReady(ControlTween.THIS?.trnScene5, false), "the serving scene", 6f);
    }

    static void Serving(PointerScript script, Finder find)
    {
        var board = Flat(S.Thot2At);
        var serving = Flat(S.ServingAt);
        for (int roll = 0; roll < 3; roll++)
        {
            int served = roll + 1;
            script.Carry(Flat(S.RollDishAt) + new Vector2(0, 0.35f - 0.35f * roll), board, settle: Settle);
            script
                .WaitUntil(() => find.One<Dao1>() is { isCanDrag: true, isMoveNotCorrectPosition: false }, "the knife at home", 3f)
                .WaitUntil(() => find.All<SushiCuon>().Exists(r => r.objectID == ID.Lv9_SushiTrenThot), "the roll on the board", 3f);
            script.Carry(Flat(S.Dao1At) + S.KnifeGrip, S.KnifeDropOn(board + new Vector2(0.3f, 0.2f)), settle: Settle);
            script.WaitUntil(() => find.All<SushiCuon>().Exists(r => r is { objectID: ID.Lv9_SushiDaThai, isCanDrag: true }), "the roll cut", 3f);
            script.Carry(board, serving, settle: Settle);
            script.WaitUntil(() => find.One<DiaBaySushi>().numberSushi == served, "the roll served", 3f);
        }
        script.Carry(Flat(S.GingerBowlAt), serving + Flat(S.SpoonLeft), settle: Settle);
        script.Carry(Flat(S.WasabiBowlAt), serving + Flat(S.SpoonRight), settle: Settle);
        // Leaves overlap on their plate with the highest index on top, so they are taken from 2
        // down to 0; leaf i has slot i as its place.
        for (int i = 2; i >= 0; i--)
        {
            var leaf = Flat(S.LeafPlateAt) + new Vector2(-0.35f + i * 0.35f, 0.05f * i);
            script.Carry(leaf, serving + Flat(S.LeafSlots[i]), settle: Settle);
        }
    }

    /// <summary>A point of a filling lying on the board, turned with it.</summary>
    static Vector2 OnBoard(Vector3 local, float degrees)
    {
        // An ordinary counter-clockwise turn about the board's centre: the avocado's peel at
        // (-0.44, -0.23), turned by 53 degrees, comes to about (-0.08, -0.49), which is (-0.08,
        // -0.79) in the scene.
        float a = degrees * MathF.PI / 180f;
        var turned = new Vector2(local.X * MathF.Cos(a) - local.Y * MathF.Sin(a), local.X * MathF.Sin(a) + local.Y * MathF.Cos(a));
        return Flat(S.ThotAt) + turned;
    }

    /// <summary>A scene root in view with dragging free; the rice scene arrives by a fade and needs only to be shown.</summary>
    static bool SceneReady(Node? root, bool shownOnly) =>
        root != null && root.ActiveSelf && (shownOnly || MathF.Abs(root.WorldPosition.X) < 0.01f) && !(GameManager.THIS?.lockAllDrag ?? true);

    /// <summary>Finds the level's items as the script reaches them.</summary>
    sealed class Finder
    {
        readonly Runtime runtime;
        public Finder(Runtime runtime) => this.runtime = runtime;

        public T One<T>() where T : Component => runtime.Find<T>(true)!;

        public List<T> All<T>() where T : Component => runtime.FindAll<T>(true);

        public Vector3[] Slots => One<ThamCuonSushi>().localPosSushiInDisk;

        /// <summary>The filling that waits at that point when the scene opens.</summary>
        public Filling? FillingFrom(Vector3 start) =>
            start == S.BoAt ? One<Bo>() : start == S.CaRotAt ? One<CaRot>() : start == S.DuaChuotAt ? One<DuaChuot>() : One<CaHoi>();
    }
}
