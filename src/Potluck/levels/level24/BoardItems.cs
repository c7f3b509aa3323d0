using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level24;

/// <summary>
/// A vegetable of the chopping board: laid on the board (one at a time: the board's collider goes off) it takes
/// its on-board state and the knife's cuts; chopped, it is carried into the wooden bowl, which frees the board
/// and counts it.
/// </summary>
public abstract class BoardVegetable : MaskCutIngredient
{
    public Vector3 posInThot, posInBat;
    public Collider? colliderThot, colliderDia;

    protected BoardVegetable()
    {
        objectID = ID.Lv24_NguyenLieuThai;
        offsetMask = new Vector3(0.16f, 0, 0);
        cutState = ID.Lv24_NguyenLieuDaThai;
    }

    /// <summary>The state it takes on the board.</summary>
    public ID targetIDTrenThot { get => onBoardState; set => onBoardState = value; }

    protected override void OnCut()
    {
        if (colliderDia != null) colliderDia.Enabled = true;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Land);

    protected virtual bool Land(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv24_Thot:
                Node.RotateLocal(Vector3.Zero, 0.1f);
                oldRotate = Vector3.Zero;
                MoveIn(target, posInThot, () => OnBoard(target, () => objectID = onBoardState));
                return true;
            case ID.Lv24_BatGo:
                MoveIn(target, posInBat, () => InBowl(target));
                return true;
            default:
                return false;
        }
    }

    /// <summary>Settles under the target into its slot there, its new home.</summary>
    protected void MoveIn(IngredientDrag target, Vector3 slot, Action arrived)
    {
        SettleUnder(target, slot);
        Node.MoveLocal(slot, 0.3f).WithId(Node.InstanceId).OnComplete(arrived);
    }

    /// <summary>Lying on the board: the place sound, a little larger, the board closed to other vegetables.</summary>
    protected void OnBoard(IngredientDrag board, Action state)
    {
        ControlTween.PlaySoundFX(s => s.place);
        Node.LocalScale = new Vector3(1.2f);
        if (board.collier != null) board.collier.Enabled = false;
        Kit.PlacingShake(Node);
        state();
        ResetSortingGroup(true);
    }

    protected virtual void InBowl(IngredientDrag bowl)
    {
        if (colliderThot != null) colliderThot.Enabled = true;
        Node.LocalScale = Vector3.One;
        if (bowl.collier != null) bowl.collier.Enabled = false;
        Kit.PlacingShake(Node);
        ResetSortingGroup(true);
        ControlTween.THIS?.CheckCompleteScene3();
    }

    /// <summary>A cut of the knife; any other value does nothing.</summary>
    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv24_Dao || objectID != onBoardState) return;
        if (!FirstCut()) base.Complete(onBoardState);
    }

    /// <summary>A cut that does not count as a chop (the halving); false when this cut is a chop.</summary>
    protected virtual bool FirstCut() => false;
}

/// <summary>The carrot, the onion or the pepper: the knife halves it once, then chops it ten times.</summary>
public sealed class GiaViThai : BoardVegetable
{
    public bool isCatLat;
    public Sprite? sprCatLat;
    public bool isChangeSprite;
    public Sprite? sprChange;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.RotateLocal(Vector3.Zero, 0.5f);
    }

    protected override bool FirstCut()
    {
        if (isCatLat) return false;
        isCatLat = true;
        if (sprNormal != null && sprCatLat != null) sprNormal.Sprite = sprCatLat;
        return true;
    }

    protected override void InBowl(IngredientDrag bowl)
    {
        if (isChangeSprite && sprCut != null && sprChange != null) sprCut.Sprite = sprChange;
        base.InBowl(bowl);
    }
}

/// <summary>The garlic: chopped ten times at once, no halving.</summary>
public sealed class Toi : BoardVegetable
{
    public Toi() => onBoardState = ID.Lv24_Toi;
}

/// <summary>
/// The tomato: scored on the board, blanched in the porcelain bowl with hot water, laid on the board again and
/// peeled by five taps, then chopped ten times and carried into the wooden bowl.
/// </summary>
public sealed class CaChua : BoardVegetable
{
    public const float BlanchSeconds = 3f, PeelHintSeconds = 3f;

    public readonly List<SpriteRenderer> listRenderCachua = new();
    public Sprite? sprDaCat, sprBocVo;
    public Node? objVo, objNormal;
    public TapProgressItem? peeling;
    public bool isCanUsing;
    public bool isClickToBocVo;

    public CaChua() => onBoardState = ID.Lv24_CaChua;

    public int numberClick => peeling?.numberClick ?? 0;

    /// <summary>Hears its taps once the scene has given it the peeling.</summary>
    protected override void OnStart()
    {
        if (peeling == null) return;
        peeling.isReady = false;
        peeling.Completed += Peeled;
    }

    protected override bool Land(IngredientDrag target)
    {
        if (target.objectID == ID.Lv24_BatSu)
        {
            MoveIn(target, posInBat, () =>
            {
                if (colliderThot != null) colliderThot.Enabled = true;
                Node.LocalScale = Vector3.One;
                target.Complete(objectID);
                Kit.PlacingShake(Node);
                ResetSortingGroup(true);
            });
            return true;
        }
        if (target.objectID == ID.Lv24_Thot && objectID == ID.Lv24_CaChuaCoTheBocVo)
        {
            Node.RotateLocal(Vector3.Zero, 0.1f);
            MoveIn(target, posInThot, () => OnBoard(target, ReadyToPeel));
            return true;
        }
        return base.Land(target);
    }

    void ReadyToPeel()
    {
        isCanUsing = true;
        onBoardState = ID.Lv24_CaChuaDaBocVo;
        if (peeling != null) peeling.isReady = true;
        Invoke(nameof(PeelHint), PeelHintSeconds);
    }

    /// <summary>Still untouched a while after it lies ready: a shake says to tap it.</summary>
    public void PeelHint()
    {
        if (!isClickToBocVo && isCanUsing) Kit.PlacingShake(Node);
    }

    /// <summary>The fifth tap: the peel comes off.</summary>
    void Peeled()
    {
        StopObjectTweens();
        Node.LocalScale = new Vector3(1.2f);
        objectID = ID.Lv24_CaChuaDaBocVo;
        GameManager.THIS?.PlayEmoji(true);
        objVo?.SetActive(false);
        isCanUsing = false;
    }

    protected override void OnPointerPress()
    {
        if (isCanUsing) isClickToBocVo = true;
    }

    /// <summary>The knife's halving event scores the whole tomato once.</summary>
    protected override bool FirstCut()
    {
        if (objectID != ID.Lv24_CaChua) return false;
        CaChuaThaiLan1();
        return true;
    }

    public void CaChuaThaiLan1()
    {
        foreach (var r in listRenderCachua) r.Sprite = sprDaCat;
        objectID = ID.Lv24_CaChuaCatLan1;
        isCanDrag = true;
    }

    /// <summary>The bowl has both the tomato and the hot water: 3 s later the skin is loose.</summary>
    public void ShowCaChuaBoc() => Invoke(nameof(ShowBoc), BlanchSeconds);

    public void ShowBoc()
    {
        foreach (var r in listRenderCachua) r.Sprite = sprBocVo;
        objVo?.SetActive(true);
        isCanDrag = true;
        objectID = ID.Lv24_CaChuaCoTheBocVo;
    }

    protected override void OnCut()
    {
        base.OnCut();
        objNormal?.SetActive(false);
    }
}

/// <summary>The porcelain bowl: the tomato and the hot water, in either order; once both are in, the tomato blanches.</summary>
public sealed class BatDungCaChua : IngredientDrag
{
    public SpriteRenderer? renderNuoc;
    public bool isCoCaChua, isCoNuoc;
    public CaChua? cachua;
    public ParticleEmitter? parSmoke;

    public BatDungCaChua() => isCanDrag = false;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv24_CaChuaCatLan1:
                parSmoke?.Stop();
                isCoCaChua = true;
                if (isCoNuoc) cachua?.ShowCaChuaBoc();
                break;
            case ID.Lv24_BinhNuocNong:
                parSmoke?.Play();
                isCoNuoc = true;
                Kit.GrowIn(renderNuoc, 1f);
                if (isCoCaChua) cachua?.ShowCaChuaBoc();
                break;
        }
    }
}

/// <summary>The hot-water kettle: poured into the porcelain bowl once, then used up; its steam stops after the pour.</summary>
public sealed class BinhNuoc : PourContainer
{
    public ParticleEmitter? parSmoke;

    public BinhNuoc() : base("Pour_Out", PourCompletes.AtStart, ID.Lv24_BinhNuocNong)
    {
        flightDuration = 0.3f;
        colliderOffInFlight = false;
    }

    public Vector3 posInBat { get => pourPosition; set => pourPosition = value; }

    protected override void FlyHome()
    {
        parSmoke?.Stop();
        base.FlyHome();
    }
}
