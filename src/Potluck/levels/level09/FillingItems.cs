using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level9;

/// <summary>The cutting board of the filling scene: a drop target; the fillings switch its collider.</summary>
public sealed class Thot : IngredientDrag
{
}

/// <summary>The trash can that the peels are thrown into.</summary>
public sealed class ThungRac : IngredientDrag
{
}

/// <summary>The plate the cut fillings are laid on; it takes a filling only while one is cut and waiting.</summary>
public sealed class Dia : SnapDropItem { }

/// <summary>
/// A filling of the sushi: laid on the board, prepared there (peeled and cut, or cut), and laid on the plate;
/// the fourth filling on the plate ends the scene.
/// </summary>
public abstract class Filling : IngredientDrag
{
    public Vector3 posInThot;
    public Vector3 posInDia;
    public Thot? thot;
    public IngredientDrag? dia;

    protected static SoundManager? Sounds => ControlTween.THIS?.Sounds;

    /// <summary>The turn the filling takes on the board.</summary>
    protected virtual float BoardAngle => -30f;
    /// <summary>The state its cut gives it.</summary>
    protected abstract ID CutState { get; }

    /// <summary>What the filling shows once it lies on the board.</summary>
    protected abstract void OnBoard();

    public override void OnMouseIngredientUp() => ReleaseOnto(PlaceOn);

    void PlaceOn(IngredientDrag target)
    {
        SettleUnder(target);
        if (target.objectID == ID.Lv9_Thot) LayOnBoard(target);
        else if (target.objectID == ID.Lv9_Dia) LayOnPlate(target);
    }

    protected virtual void TurnOnBoard()
    {
        var turn = new Vector3(0, 0, BoardAngle);
        Node.RotateLocal(turn, 0.1f);
        oldRotate = turn;
    }

    void LayOnBoard(IngredientDrag board)
    {
        TurnOnBoard();
        Node.MoveLocal(posInThot, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Sounds?.place);
            SetCollider(board, false);
            Kit.PlacingShake(Node);
            OnBoard();
            ResetSortingGroup(true);
        });
    }

    void LayOnPlate(IngredientDrag plate)
    {
        Node.MoveLocal(posInDia, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(Sounds?.place);
            Kit.PlacingShake(Node);
            ResetSortingGroup(true);
            SetCollider(plate, false);
            SetCollider(thot, true);
            ControlTween.THIS?.CheckCompleteScene3();
        });
    }

    /// <summary>Every finished cut: the filling may go to the plate, which now takes it.</summary>
    protected void FinishCut()
    {
        isCanDrag = true;
        objectID = CutState;
        if (dia == null) return;
        dia.objectID = ID.Lv9_Dia;
        SetCollider(dia, true);
    }

    protected static void SmallShake(Node? node)
    {
        if (node != null) Kit.PlacingShake(node, 0.2f);
    }

    protected static void SetCollider(IngredientDrag? item, bool on)
    {
        item?.collier.Enable(on);
    }

    /// <summary>
    /// A piece coming off the filling (its peel, the carrot's leaves): shown, moved aside with a small bounce; where
    /// it lands is its home until it is thrown away.
    /// </summary>
    protected void Pop(Node peel, Vector3 to)
    {
        peel.SetActive(true);
        if (peel.Get<IngredientDrag>() is { } piece) piece.oldPos = to;
        Runtime.Tweens.CreateSequence()
            .At(0f, peel.MoveLocal(to, 0.2f))
            .At(0f, peel.ScaleTo(1.1f, 0.1f))
            .At(0.1f, peel.ScaleTo(1f, 0.1f));
    }
}

/// <summary>A filling that is peeled on the board before it is cut.</summary>
public abstract class PeeledFilling : Filling
{
    public SpriteRenderer? renderDaNao;
    public SpriteRenderer? sprThis;
    public Node? objVoCoTheNao;
    public Node? objVo;
    public Sprite? sprDaThai;

    protected abstract ID PeeledState { get; }
    protected abstract Vector3 PeelTo { get; }

    protected override void OnBoard()
    {
        renderDaNao?.Node.SetActive(true);
        objVoCoTheNao?.SetActive(true);
    }

    /// <summary>The peeling reached its share: the peel comes off and waits to be thrown away.</summary>
    public void NaoXongVo()
    {
        sprThis?.Node.SetActive(false);
        objectID = PeeledState;
        SetTouchable(false);
        objVoCoTheNao?.SetActive(false);
        if (objVo != null) Pop(objVo, PeelTo);
    }
}

/// <summary>The avocado: peeled, then cut twice: first halved, then sliced.</summary>
public sealed class Bo : PeeledFilling
{
    public Node? objQuaThaiFake;
    public int stepDao;

    protected override float BoardAngle => 53f;
    protected override ID CutState => ID.Lv9_BoDaThai;
    protected override ID PeeledState => ID.Lv9_BoDaNao;
    protected override Vector3 PeelTo => new(-0.44f, -0.23f, 0);

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_Dao) return;
        if (stepDao == 0)
        {
            stepDao = 1;
            renderDaNao?.Node.SetActive(false);
            SetTouchable(false);
            objQuaThaiFake?.SetActive(true);
            SmallShake(renderDaNao?.Node);
            return;
        }
        if (stepDao != 1) return;
        stepDao = 2;
        sprThis?.Node.SetActive(false);
        if (renderDaNao != null)
        {
            renderDaNao.Sprite = sprDaThai;
            renderDaNao.Node.SetActive(true);
        }
        objQuaThaiFake?.SetActive(false);
        SmallShake(renderDaNao?.Node);
        SetTouchable(true);
        FinishCut();
    }
}

/// <summary>
/// The halved avocado: while the avocado's own collider is off after its first cut, this stand-in takes the knife
/// and hands the cut to the avocado.
/// </summary>
public sealed class BoHalves : IngredientDrag
{
    public Bo? bo;

    public override void Complete(ID ingredientResult) => bo?.Complete(ingredientResult);
}

/// <summary>The carrot: peeled, then cut once, which cuts off its leaves to be thrown away as well.</summary>
public sealed class CaRot : PeeledFilling
{
    public Node? objLaCaRot;
    public Node? objLa;

    protected override ID CutState => ID.Lv9_CaRotDaThai;
    protected override ID PeeledState => ID.Lv9_CaRotDaNao;
    protected override Vector3 PeelTo => (objVo?.LocalPosition ?? Vector3.Zero) - new Vector3(0, 0.2f, 0);

    /// <summary>The carrot takes its turn as its home turn only once it lies on the board.</summary>
    protected override void TurnOnBoard()
    {
        var turn = new Vector3(0, 0, BoardAngle);
        Node.RotateLocal(turn, 0.1f).OnComplete(() => oldRotate = turn);
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_Dao) return;
        SetTouchable(false);
        objLaCaRot?.SetActive(false);
        if (objLa != null) Pop(objLa, objLa.LocalPosition + new Vector3(0.2f, 0, 0));
        if (renderDaNao != null) renderDaNao.Sprite = sprDaThai;
        SmallShake(renderDaNao?.Node);
        FinishCut();
    }
}

/// <summary>The cucumber: peeled, then cut once.</summary>
public sealed class DuaChuot : PeeledFilling
{
    protected override ID CutState => ID.Lv9_DuaChuotDaThai;
    protected override ID PeeledState => ID.Lv9_DuaChuotDaNao;
    protected override Vector3 PeelTo => new(0.23f, -0.41f, 0);

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_Dao) return;
        if (renderDaNao != null) renderDaNao.Sprite = sprDaThai;
        SmallShake(renderDaNao?.Node);
        FinishCut();
    }
}

/// <summary>The salmon: laid on the board and cut once.</summary>
public sealed class CaHoi : Filling
{
    public SpriteRenderer? renderDaThai;
    public SpriteRenderer? renderThis;

    protected override ID CutState => ID.Lv9_CaHoiDaThai;

    protected override void OnBoard() => objectID = ID.Lv9_CaHoiTrenThot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv9_Dao) return;
        renderThis?.Node.SetActive(false);
        renderDaThai?.Node.SetActive(true);
        SmallShake(renderDaThai?.Node);
        FinishCut();
    }
}

/// <summary>The peeler: paints the peel off the filling it touches, green peel on everything but the carrot's orange.</summary>
public sealed class Nao : PaintCoverageTool
{
    public ParticleEmitter? parVoXanh;
    public ParticleEmitter? parVoCam;

    public List<PaintCounter> Counters => counters ??= new List<PaintCounter>();

    public override void OnDrag()
    {
        parVo = currentTargetInteractive?.objectID == ID.Lv9_CaRot ? parVoCam : parVoXanh;
        base.OnDrag();
    }
}

/// <summary>
/// A peel (or the carrot's cut-off leaves): thrown into the trash can, which comes up while it is carried, it
/// gives its filling its collider back and disappears.
/// </summary>
public sealed class Vo : IngredientDrag
{
    public Vector3 posInTrash;
    public Collider? colliderEnable;

    static ControlTween? Director => ControlTween.THIS;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Director?.trnThungRac?.MoveLocalY(-4.74f, 0.2f);
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!isCorrectPos) Director?.trnThungRac?.MoveLocalY(-10f, 0.5f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Throw);

    void Throw(IngredientDrag trash)
    {
        TakePlace(trash);
        Node.SetParent(trash.Node, true);
        Kit.PlayFx(Director?.Sounds?.place);
        Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocal(posInTrash, 0.1f))
            .ThenCall(() => ResetSortingGroup(true))
            .Then(Node.ScaleTo(0f, 0.2f))
            .OnComplete(() =>
            {
                colliderEnable.Enable(true);
                Director?.trnThungRac?.MoveLocalY(-10f, 0.5f);
                Runtime.Destroy(Node);
            });
    }
}

/// <summary>
/// A board knife of the sushi level: one cut per drop, always back home and usable again. The two knives differ in
/// their animations and in when the cut lands.
/// </summary>
public abstract class SushiKnife : BladeKnife
{
    /// <summary>World position of the cut.</summary>
    public Vector3 posInThot;
    public ParticleEmitter? parCut;

    protected abstract string CutAnimation { get; }

    public override void OnMouseIngredientUp() => ReleaseOnto(Cut);

    void Cut(IngredientDrag target)
    {
        TakePlace(target);
        SetSortingOrder(1);
        Node.Move(posInThot, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(ControlTween.THIS?.Sounds?.cut1);
            parCut?.Play();
            if (skeletonDao == null)
            {
                CutLands();
                CutEnds();
                return;
            }
            skeletonDao.Tracks.Play(0, CutAnimation).Completed += _ => CutEnds();
        });
    }

    protected void CutLands() => ingredientCache?.Complete(ID.Lv9_Dao);

    /// <summary>What the knife does once its cut animation has played.</summary>
    protected abstract void CutEnds();
}

/// <summary>The knife laid flat: its cut lands when the cut animation ends, and it flies home at once.</summary>
public sealed class Dao : SushiKnife
{
    public string CatNgang = "CatNgang", IdleNgang = "IdleNgang", IdleNgangToDoc = "IdleNgangToDoc";

    protected override string CutAnimation => CatNgang;
    protected override string RestingPose => IdleNgang;
    protected override string CarriedPose => IdleNgangToDoc;

    protected override void CutEnds()
    {
        if (skeletonDao != null) CutLands();
        ingredientCache = null;
        if (parrentCache != null) Node.SetParent(parrentCache, true);
        NotCorrectPosition(false);
        isCanDrag = true;
        isCorrectPos = false;
        skeletonDao?.Tracks.Play(0, IdleNgang);
    }
}

/// <summary>
/// The roll knife, the kit's board knife: it lies flat at rest and stands on its heel as it is carried and cuts;
/// its cut lands as the blade does (the event "Effect"), then it glides home.
/// </summary>
public sealed class Dao1 : SushiKnife
{
    /// <summary>The outline of the blade standing, as it is carried.</summary>
    public Vector2[]? uprightOutline;

    protected override string CutAnimation => StandingKnifeSkeleton.Chop;
    protected override string RestingPose => StandingKnifeSkeleton.Idle;
    protected override string CarriedPose => StandingKnifeSkeleton.Carried;
    protected override Vector2[]? CarriedPath => uprightOutline;
    protected override Vector2[]? RestingPath => StandingKnifeSkeleton.LyingOutline;

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == "Effect") CutLands();
    }

    protected override void CutEnds()
    {
        ingredientCache = null;
        ReturnHome(() => Kit.PlayFx(ControlTween.THIS?.Sounds?.drop));
    }
}
