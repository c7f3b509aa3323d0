using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level7;

/// <summary>
/// A potato of the sink and the board: dirty into the basin, washed there, laid on the plate of clean potatoes,
/// then one at a time onto the board to be peeled and sliced, and into the bowl.
/// </summary>
public sealed class CuKhoaiTay2 : WashableItem
{
    public const float WashDelay = 2f;

    /// <summary>The potato's own look, on a child so that washing can hide it.</summary>
    public SpriteRenderer? renderThis;
    public DiaDungKhoai1? diaDungKhoai;
    public Sprite? sprSach, sprDaGot, sprKhoaiCat;
    /// <summary>The tint each look is drawn with (the clean, peeled and sliced potato share one picture).</summary>
    public Color colorSach = Color.White, colorDaGot = Color.White, colorKhoaiCat = Color.White;
    public Node? objVoCoTheGot, objRuaSach;
    public bool isFirstMoveDia;

    public bool isMakeClean => isClean;

    static SoundManager? Clips => SoundManager.Current;

    public CuKhoaiTay2()
    {
        cleanState = ID.Lv7_KhoaiSach;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        magicSound = Clips?.magic ?? magicSound;
        objDirty = renderThis?.Node;
        objClean = objRuaSach;
    }

    /// <summary>Washes the potato; a second call does nothing.</summary>
    public void MakeClean() => Clean();

    public override void OnMouseIngredientUp() => ReleaseOnto(LayOn);

    void LayOn(IngredientDrag target)
    {
        ingredientCache = target;
        isCorrectPos = true;
        Node.SetParent(target.Node, true);
        parrentCache = target.Node;
        switch (target.objectID)
        {
            case ID.Lv7_ChauRua: IntoBasin(false); break;
            case ID.Lv7_ChauRuaDayNuoc: IntoBasin(true); break;
            case ID.Lv7_DiaDungKhoaiSach: OntoPlate(); break;
            case ID.Lv7_BatDungKhoai: IntoBowl(target); break;
            case ID.Lv7_Thot: OntoBoard(target); break;
        }
    }

    void IntoBasin(bool full)
    {
        isCanDrag = false;
        scaleCache = Node.LocalScale.X;
        SoundManager.Play(s => s.place);
        if (full) SoundManager.Play(s => s.water_splash);
        var world = Node.WorldPosition;
        var to = new Vector3(Math.Clamp(world.X, -1f, 1f), Math.Clamp(world.Y, 1f, 1.1f), 0);
        oldPos = to;
        Node.MoveLocal(to, 0.1f).WithId(Node.InstanceId);
        Kit.PlacingShake(Node);
        ResetSortingGroup(true);
        if (full) Invoke(nameof(MakeClean), WashDelay);
    }

    void OntoPlate()
    {
        SoundManager.Play(s => s.place);
        if (isFirstMoveDia)
        {
            NotCorrectPosition(false);
            return;
        }
        isFirstMoveDia = true;
        scaleCache = Node.LocalScale.X;
        var slot = diaDungKhoai?.GetPosInDia() ?? Vector3.Zero;
        Node.LocalPosition = slot;
        oldPos = slot;
        objRuaSach?.SetActive(false);
        if (renderThis != null)
        {
            Look(sprSach, colorSach);
            renderThis.Node.SetActive(true);
        }
        ResetSortingGroup(true);
        Kit.PlacingShake(Node).OnComplete(() =>
        {
            Node.LocalScale = Vector3.One;
            diaDungKhoai?.CheckAllPotatoDrag();
        });
    }

    void IntoBowl(IngredientDrag bowl)
    {
        isCanDrag = false;
        scaleCache = 1f;
        Node.LocalScale = Vector3.One;
        Node.MoveLocal(Vector3.Zero, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.place);
            SoundManager.Play(s => s.ting);
            bowl.Complete(ID.Lv7_KhoaiDaThai);
            Runtime.Destroy(Node);
        });
    }

    void OntoBoard(IngredientDrag board)
    {
        isCanDrag = false;
        Node.MoveLocal(Vector3.Zero, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            scaleCache = Node.LocalScale.X;
            SoundManager.Play(s => s.place);
            oldPos = Vector3.Zero;
            board.collier.Enable(false);
            Look(sprDaGot, colorDaGot);
            Node.LocalScale = new Vector3(1.3f, 1.3f, 1f);
            Kit.PlacingShake(Node);
            objectID = ID.Lv7_KhoaiTrenThot;
            objVoCoTheGot?.SetActive(true);
            ResetSortingGroup(true);
        });
    }

    void Look(Sprite? sprite, Color tint)
    {
        if (renderThis == null) return;
        renderThis.Sprite = sprite;
        renderThis.Color = tint;
    }

    /// <summary>The skin is off (the peel counter's threshold).</summary>
    public void CompleteNaoKhoai()
    {
        SoundManager.Play(s => s.magic);
        objVoCoTheGot?.SetActive(false);
        parClean?.Play();
        objectID = ID.Lv7_KhoaiDaNao;
    }

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv7_KhoaiDaThai) return;
        objectID = ID.Lv7_KhoaiDaThai;
        isCanDrag = true;
        Look(sprKhoaiCat, colorKhoaiCat);
    }
}

/// <summary>The plate for the washed potatoes: one slot per potato; the third closes the basin and frees the plug.</summary>
public sealed class DiaDungKhoai1 : IngredientDrag
{
    public Vector3[] posInDia = Array.Empty<Vector3>();
    public NapBitCong? napBitCong;
    public Collider? polyChauRua;
    public readonly StepCounter numberPotato = new(3);

    /// <summary>The slot of the potato just parented to the plate.</summary>
    public Vector3 GetPosInDia()
    {
        int index = Math.Clamp(Node.ChildCount - 1, 0, Math.Max(0, posInDia.Length - 1));
        return posInDia.Length == 0 ? Vector3.Zero : posInDia[index];
    }

    public void CheckAllPotatoDrag()
    {
        if (!numberPotato.Step()) return;
        SoundManager.Play(s => s.ting);
        polyChauRua.Enable(false);
        if (napBitCong != null) napBitCong.isCanUsing = true;
    }
}

/// <summary>
/// The peeler: paints the skin of the potato on the board away; its outline narrows while it is carried, and every
/// drag ends with it flying home.
/// </summary>
public sealed class Nao : PaintCoverageTool
{
    public ColliderPathSwap? paths;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        paths?.AtRest(this);
    }
}

/// <summary>
/// The knife: sharpened once on the whetstone, then dropped on a peeled potato it slices it by itself, six cuts
/// stepping across it, and flies home. It never scolds.
/// </summary>
public sealed class Dao : WhetstoneKnife
{
    public const int Cuts = 6;

    protected override ID Whetstone => ID.Lv7_CucMaiDao;

    protected override bool ReadyToCut(ID state) => state == ID.Lv7_KhoaiDaNao;

    protected override void OnSharpened() => isCorrectPos = false;

    protected override void CutLanded()
    {
        if (numberBam == Cuts - 1)
        {
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = false;
            NotCorrectPosition(false);
            ingredientCache?.Complete(ID.Lv7_KhoaiDaThai);
            return;
        }
        CutAgain();
        numberBam++;
    }
}

/// <summary>The bowl for the sliced potatoes: one more pile stage per potato; the third changes the scene.</summary>
public sealed class BatDungKhoaiTayDaCat : IngredientDrag
{
    public const int Potatoes = 3;

    public IngredientDrag? ingreThot;
    public Node[] objKhoai = Array.Empty<Node>();
    public int numberKhoai = -1;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv7_KhoaiDaThai) return;
        numberKhoai++;
        if (numberKhoai < objKhoai.Length)
        {
            var pile = objKhoai[numberKhoai];
            pile.SetActive(true);
            Kit.PlacingShake(pile, 0.1f);
        }
        ingreThot?.collier.Enable(true);
        if (numberKhoai != Potatoes - 1) return;
        Manager?.PlayEmoji(true);
        ControlTween.THIS?.CompleteScene3();
    }
}

/// <summary>The sink's plug: in the basin it lets the tap run; once three washed potatoes lie on the plate a press drains the basin.</summary>
public sealed class NapBitCong : Potluck.NapBitCong { }

/// <summary>The sink's tap: it fills the basin once and washes the potatoes lying in it; its draining ends the scene.</summary>
public sealed class VoiNuoc : Potluck.VoiNuoc { }

/// <summary>The cutting board: the potato lies on it to be peeled and sliced; it has no behaviour of its own.</summary>
public sealed class Thot : IngredientDrag { }
