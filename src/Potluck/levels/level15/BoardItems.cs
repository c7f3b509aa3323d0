using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level15;

/// <summary>
/// An ingredient of the board scene: cut by the knife it goes onto its plate, which frees the board; the
/// director counts it.
/// </summary>
public abstract class BoardIngredient : BoardCutIngredient
{
    /// <summary>Its plate's collider, switched on at the last cut; none for the shared plate of chili and leek.</summary>
    [OptionalReference] public Collider? colliderBat;
    /// <summary>Cuts it takes: 5 for pork and kimchi, 10 for the others.</summary>
    public int Cuts => maxNumberBam;

    protected BoardIngredient(ID onBoard, ID cut, float maskStep, int strokes) : base(onBoard, cut, maskStep, strokes)
    {
        boardState = ID.Lv15_Thot;
        bowlState = ID.Lv15_Dia;
        closesBowl = false;
    }

    protected override void OnCut()
    {
        base.OnCut();
        colliderBat.Enable(true);
    }

    protected override void OnInBowl(IngredientDrag bowl) => ControlTween.THIS?.CheckCompleteScene1();
}

/// <summary>The pork: five cuts; carried upright, and its way home is the knife's (no emoji, no scale-back).</summary>
public sealed class Thit : BoardIngredient
{
    public bool isThaiXong;
    public Sprite? sprThitDaThai;

    public Thit() : base(ID.Lv15_ThitTrenThot, ID.Lv15_ThitDaThai, 0.44f, 5) => closesBowl = true;

    protected override void OnCut()
    {
        base.OnCut();
        isThaiXong = true;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
        if (isThaiXong && sprCut != null && sprThitDaThai != null) sprCut.Sprite = sprThitDaThai;
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.RotateLocal(oldRotate, 0.3f);
        FlyHomeQuietly();
    }
}

public sealed class Toi : BoardIngredient
{
    public Toi() : base(ID.Lv15_ToiTrenThot, ID.Lv15_ToiDaThai, 0.1f, 10) => closesBowl = true;
}

public sealed class Ot : BoardIngredient
{
    public Ot() : base(ID.Lv15_OtTrenThot, ID.Lv15_OtDaThai, 0.16f, 10) => bowlState = ID.Lv15_DiaChung;
}

public sealed class HanhBaro : BoardIngredient
{
    public HanhBaro() : base(ID.Lv15_HanhBaroTrenThot, ID.Lv15_HanhBaroDaThai, 0.17f, 10) => bowlState = ID.Lv15_DiaChung;
}

public sealed class KimChi : BoardIngredient
{
    public KimChi() : base(ID.Lv15_KimChiTrenThot, ID.Lv15_KimChiDaThai, 0.46f, 5) { }
}

/// <summary>
/// The board knife: dropped on an ingredient lying on the board it moves to the first cut and strikes; every
/// further cut needs a tap (5 for pork and kimchi, 10 for the others), and then it flies home.
/// </summary>
public sealed class Dao : ChopKnife
{
    public Dao()
    {
        Bam = "Thai";
        IdleThangDung = "IdleDaoSac";
        IdleThangDungToDoc = "Move";
    }

    public override void OnAwake()
    {
        base.OnAwake();
        doneSound = SoundManager.Current?.pop5 ?? doneSound;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    /// <summary>Its way home never shows the angry emoji.</summary>
    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);

    /// <summary>One ingredient: its on-board state, the world x of its first and last cut and its number of cuts.</summary>
    public void SetSpan(ID ready, float startX, float endX, int strokes) => cuts.Add(new ChopCut(ready, startX, endX, strokes));
}
