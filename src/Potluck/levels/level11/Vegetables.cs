using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// One vegetable of the sink scene: into the basin and washed there, onto the board, sliced by the knife and onto
/// the plate, where it counts one step of the director. Its states come from its family row.
/// </summary>
public abstract class Vegetable : WashableItem
{
    public ID onBoardState, slicedState;
    public Vector3 posInThot, posInDia;
    /// <summary>Where it may rest in the basin, in the basin's own space.</summary>
    public Vector2 basinMin = new(-1.4f, 0.9f), basinMax = new(-0.2f, 1.3f);
    public Collider? colliderThot, colliderDia;
    /// <summary>The sliced picture, hidden until the knife is done.</summary>
    public Node? objDaThai;

    public Vegetable()
    {
        placeDuration = 0.1f;
        colliderOnWhenPlaced = true;
    }

    static ControlTween? Director => ControlTween.THIS;

    public override void OnAwake()
    {
        base.OnAwake();
        magicSound = Director?.Pool?.magic ?? magicSound;
    }

    protected override Vector3 SlotFor(IngredientDrag target) => target.objectID switch
    {
        ID.Lv11_ChauRua or ID.Lv11_ChauRuaDayNuoc => new Vector3(
            Math.Clamp(Node.LocalPosition.X, basinMin.X, basinMax.X), Math.Clamp(Node.LocalPosition.Y, basinMin.Y, basinMax.Y), 0),
        ID.Lv11_Thot => posInThot,
        ID.Lv11_Dia => posInDia,
        _ => Node.LocalPosition,
    };

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (target.objectID == ID.Lv11_ChauRuaDayNuoc)
        {
            Director?.Play(Director.Pool?.water_splash);
            PlaceOn(target);
            Invoke(nameof(MakeClean), 2f);
        }
        else PlaceOn(target);
    });

    protected override void OnPlaced(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv11_Thot:
                objectID = onBoardState;
                colliderThot.Enable(false);
                OnBoard();
                break;
            case ID.Lv11_Dia:
                colliderDia.Enable(false);
                colliderThot.Enable(true);
                Director?.CheckStepScene1();
                break;
        }
    }

    /// <summary>What the vegetable shows once it lies on the board; the peeled ones lay out their skin.</summary>
    protected virtual void OnBoard() { }

    /// <summary>The full basin's own washing, 2 s after the vegetable went in; a washed one only chimes.</summary>
    public void MakeClean()
    {
        if (isClean) Kit.PlayFx(magicSound);
        else Clean();
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.None) MakeClean();
        else if (ingredientResult == ID.Lv11_Dao) Slice();
    }

    protected virtual void Slice()
    {
        SetTouchable(true);
        ShowSliced(objClean);
        isCanDrag = true;
        objectID = slicedState;
        colliderDia.Enable(true);
    }

    /// <summary>The sliced picture in place of the one shown, with its shake.</summary>
    protected void ShowSliced(Node? shown)
    {
        shown?.SetActive(false);
        if (objDaThai == null) return;
        objDaThai.SetActive(true);
        Kit.PlacingShake(objDaThai, 0.2f);
    }
}

/// <summary>The lettuce: washed, laid on the board and sliced.</summary>
public sealed class XaLach : Vegetable { }

/// <summary>The onion: washed, laid on the board and sliced.</summary>
public sealed class HanhTay : Vegetable { }

/// <summary>The tomato: washed, laid on the board and sliced.</summary>
public sealed class CaChua : Vegetable { }

/// <summary>The red cabbage: washed, laid on the board and sliced.</summary>
public sealed class CaiTim : Vegetable { }

/// <summary>
/// The avocado and the carrot: on the board their skin lies ready for the peeler; peeled, the peel comes off and
/// must be thrown away before the knife can reach them (it switches their collider back on). They rest in a
/// narrower part of the basin.
/// </summary>
public abstract class PeeledVegetable : Vegetable
{
    public ID peeledState;
    /// <summary>The peeled picture, which later gives way to the slices.</summary>
    public Node? renderDaNao;
    /// <summary>The skin the peeler paints away, with its counter.</summary>
    public Node? objVoCoTheNao;
    public PaintCounter? skinCounter;
    public Vo? objVo;
    bool peeled;

    protected PeeledVegetable()
    {
        basinMin = new Vector2(-0.7f, 1.0f);
        basinMax = new Vector2(-0.4f, 1.3f);
    }

    protected override void OnStart()
    {
        if (skinCounter != null) skinCounter.Reached += _ => NaoXongVo();
    }

    protected override void OnBoard()
    {
        renderDaNao?.SetActive(true);
        objClean?.SetActive(false);
        objVoCoTheNao?.SetActive(true);
    }

    public void NaoXongVo()
    {
        if (peeled) return;
        peeled = true;
        objectID = peeledState;
        SetTouchable(false);
        objVoCoTheNao?.SetActive(false);
        if (objVo != null) Vo.ComeOff(objVo, new Vector3(0, -0.2f, 0));
    }

    protected override void Slice()
    {
        SetTouchable(true);
        ShowSliced(renderDaNao);
        isCanDrag = true;
        objectID = slicedState;
        colliderDia.Enable(true);
    }
}

/// <summary>The avocado: peeled on the board, its skin thrown away, then sliced.</summary>
public sealed class Bo : PeeledVegetable { }

/// <summary>The carrot: its leafy top comes off at the cut and must go to the trash before the carrot can be carried.</summary>
public sealed class CaRot : PeeledVegetable
{
    public Vo? objLa;

    protected override void Slice()
    {
        base.Slice();
        SetTouchable(false);
        if (objLa != null) Vo.ComeOff(objLa, new Vector3(0.2f, 0, 0));
    }
}

/// <summary>A peel or a cut-off top: carried to the trash can it goes in, shrinks away and frees its vegetable.</summary>
public sealed class Vo : DropOnTargetItem
{
    public Collider? colliderEnable;

    public Vo()
    {
        placeDuration = 0.1f;
    }

    public Vector3 posInTrash { get => slot; set => slot = value; }

    /// <summary>Shows the piece coming off its vegetable: a small move while it swells and settles.</summary>
    public static void ComeOff(Vo piece, Vector3 by)
    {
        var node = piece.Node;
        node.SetActive(true);
        var seq = piece.Runtime.Tweens.CreateSequence();
        seq.At(0f, node.MoveLocal(node.LocalPosition + by, 0.2f));
        seq.At(0f, node.ScaleTo(new Vector3(1.1f), 0.1f));
        seq.At(0.1f, node.ScaleTo(Vector3.One, 0.1f));
        seq.OnComplete(() => piece.oldPos = node.LocalPosition);
    }

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);

    protected override void OnPlaced(IngredientDrag target)
    {
        Node.ScaleTo(Vector3.Zero, 0.2f).OnComplete(() =>
        {
            colliderEnable.Enable(true);
            Runtime.Destroy(Node);
        });
    }
}
