using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>The level's plainest drop item: into its target's slot in 0.1 s, with the placing shake and no sound.</summary>
public class BaseIngre : QuietDropItem { }

/// <summary>
/// An ingredient of the board scene: cut ten times by the knife it goes into its own bowl or plate, which then
/// takes nothing more, and the director counts it.
/// </summary>
public class BoardIngredient : BoardCutIngredient
{
    /// <summary>The bowl or plate that receives it; it becomes ready when the ingredient is cut.</summary>
    public IngredientDrag? bat;

    protected BoardIngredient(ID onBoard, ID cut, float maskStep) : base(onBoard, cut, maskStep, 10)
    {
        boardState = ID.Lv10_Thot;
        bowlState = ID.Lv10_Bat;
    }

    /// <summary>What it reports to its bowl once in it (the potato only).</summary>
    protected virtual ID? ReportToBowl => null;

    protected override void OnCut()
    {
        base.OnCut();
        if (bat != null) bat.objectID = ID.Lv10_Bat;
    }

    protected override void OnInBowl(IngredientDrag bowl)
    {
        if (ReportToBowl is { } report) bowl.Complete(report);
        ControlTween.THIS?.CheckCompleteScene1();
    }
}

/// <summary>The potato: peeled on the board before it can be cut; the skin counter's threshold calls <see cref="NaoXongVo"/>.</summary>
public sealed class KhoaiTay : BoardIngredient
{
    public Sprite? sprDaGot;
    /// <summary>The peelable skin, painted away by the peeler.</summary>
    public Node? objCoTheGot;
    public ParticleEmitter? parComplete;
    /// <summary>The tint of the peeled flesh shown under the skin once laid out.</summary>
    public Color peeledTint = Color.White;

    public KhoaiTay() : base(ID.Lv10_KhoaiTayDaNao, ID.Lv10_KhoaiTayDaThai, 0.13f) => placedState = ID.Lv10_KhoaiTayTrenThot;

    protected override ID? ReportToBowl => ID.Lv10_KhoaiTayDaThai;

    protected override void OnLaidOnBoard()
    {
        if (sprNormal != null)
        {
            if (sprDaGot != null) sprNormal.Sprite = sprDaGot;
            sprNormal.Color = peeledTint;
        }
        objCoTheGot?.SetActive(true);
    }

    /// <summary>The skin is off: the potato is ready to cut.</summary>
    public void NaoXongVo()
    {
        SoundManager.Play(s => s.ting);
        parComplete?.Play();
        objCoTheGot?.SetActive(false);
        Kit.PlacingShake(Node, 0.2f);
        objectID = ID.Lv10_KhoaiTayDaNao;
    }
}

public sealed class CaChua : BoardIngredient
{
    public CaChua() : base(ID.Lv10_CaChuaTrenThot, ID.Lv10_CaChuaDaThai, 0.13f) { }
}

public sealed class Toi : BoardIngredient
{
    public Toi() : base(ID.Lv10_ToiTrenThot, ID.Lv10_ToiDaBam, 0.11f) { }
}

public sealed class HanhTay : BoardIngredient
{
    public HanhTay() : base(ID.Lv10_HanhTayTrenThot, ID.Lv10_HanhTayDaThai, 0.12f) { }
}

public sealed class ThitBo : BoardIngredient
{
    public ThitBo() : base(ID.Lv10_ThitBoTrenThot, ID.Lv10_ThitBoDaThai, 0.21f) { }
}

/// <summary>
/// The board knife: dropped on an ingredient ready to cut it moves to the ingredient's first cut and strikes;
/// every further cut needs a tap, ten in all, and then it goes home.
/// </summary>
public sealed class Dao : ChopKnife
{
    public const int Cuts = 10;

    /// <summary>The outlines upright as it is carried, and while cutting on the board; at rest it lies flat.</summary>
    public static readonly Vector2[] PathNormal =
    {
        new(0.1231503f, 3.440379f), new(-0.4295805f, 3.090928f), new(-0.40983f, -0.0758578f), new(0.9490735f, -0.06044246f), new(0.9635338f, 3.124027f),
    };
    public static readonly Vector2[] PathInThot =
    {
        new(-1.908894f, 3.0461f), new(-1.948915f, -0.09080009f), new(2.099652f, -0.09032763f), new(2.069283f, 3.049315f),
    };

    public Dao()
    {
        Bam = "Thai";
        IdleThangDung = "IdleDaoSac";
        IdleThangDungToDoc = "Move";
        pathInThot = PathInThot;
        paths = new ColliderPathSwap(StandingKnifeSkeleton.LyingOutline, PathNormal);
    }

    public override void OnAwake()
    {
        base.OnAwake();
        doneSound = SoundManager.Current?.pop5 ?? doneSound;
    }

    /// <summary>One kind per ingredient: its ready state and the world x of its first and last cut.</summary>
    public void SetSpan(ID ready, float startX, float endX) => cuts.Add(new ChopCut(ready, startX, endX, Cuts));
}

/// <summary>The peeler: its brush paints the potato's skin away while it touches the potato on the board; it always flies home.</summary>
public sealed class Nao : PaintCoverageTool
{
    public List<PaintCounter> Counters => counters ??= new List<PaintCounter>();
}
