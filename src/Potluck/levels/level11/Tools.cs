using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// The knife: sharpened once on the whetstone, then dropped on a vegetable ready to cut it chops by itself, one
/// chop at each "Effect" of its "Thai" animation, and after the last returns home and slices the vegetable. The
/// chop count carries over: it stands at 1 when the next vegetable's cutting begins, so the first vegetable takes
/// six chops and every later one five.
/// </summary>
public sealed class Dao : IngredientDrag
{
    public IngredientDrag? ingredientCache;
    /// <summary>The knife is sharp.</summary>
    public bool isCanUsing;
    public SkeletonRenderer? skeletonAnim;
    public Vector3 posInMaiDao;
    /// <summary>The next return home keeps the animation playing.</summary>
    public bool firstMaiDao;
    public float startPosX, endPosX;
    public Vector3 offsetMove;
    public int numberBam;
    public Vector3 posStartThai;

    static readonly ID[] readyToCut =
    {
        ID.Lv11_XaLachTrenThot, ID.Lv11_HanhTayTrenThot, ID.Lv11_CaChuaTrenThot, ID.Lv11_CaiTimTrenThot, ID.Lv11_BoGotVot, ID.Lv11_CaRotGotVo,
    };

    static SoundManager? Pool => ControlTween.THIS?.Pool;

    protected override void OnStart()
    {
        offsetMove = new Vector3((endPosX - startPosX) / 5f, 0, 0);
        if (skeletonAnim != null) skeletonAnim.Tracks.EventReached += HandleEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonAnim != null && !skeletonAnim.IsDestroyed) skeletonAnim.Tracks.EventReached -= HandleEvent;
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (skeletonAnim != null && skeletonAnim.Tracks.OnTrack(0)?.Animation.Name != "Move") skeletonAnim.Tracks.Play(0, "Move");
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (Array.IndexOf(readyToCut, target.objectID) >= 0) StartCutting();
        else if (target.objectID == ID.Lv11_CucMaiDao && !isCanUsing) Sharpen(target);
    }, emojiOverNothing: false);

    void StartCutting()
    {
        if (!isCanUsing)
        {
            NotCorrectPosition(false);
            return;
        }
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posStartThai, 0.5f).WithId(Node.InstanceId).OnComplete(() => skeletonAnim?.Tracks.Play(0, "Thai"));
    }

    void Sharpen(IngredientDrag whetstone)
    {
        isCanDrag = false;
        isCorrectPos = true;
        Node.Move(posInMaiDao, 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            ControlTween.THIS?.Play(Pool?.sharpen_a_knife);
            if (skeletonAnim == null) Sharpened(whetstone);
            else skeletonAnim.Tracks.Play(0, "MaiDao").Completed += _ => Sharpened(whetstone);
        });
    }

    void Sharpened(IngredientDrag whetstone)
    {
        ControlTween.THIS?.Play(Pool?.magic);
        whetstone.objectID = ID.None;
        isCanDrag = true;
        firstMaiDao = true;
        isCanUsing = true;
        skeletonAnim?.Tracks.Play(0, "DaoSac_Done");
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        if (firstMaiDao)
        {
            firstMaiDao = false;
            return;
        }
        skeletonAnim?.Tracks.Play(0, isCanUsing ? "Idle_DaoSac" : "Idle_DaoCun");
    }

    public void HandleEvent(Playback entry, AnimationEvent e)
    {
        if (e.Name != "Effect") return;
        Node.WorldPosition += offsetMove;
        ControlTween.THIS?.Play(Pool?.cut);
        if (numberBam >= 5)
        {
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = true;
            NotCorrectPosition(false);
            ingredientCache?.Complete(ID.Lv11_Dao);
        }
        else skeletonAnim?.Tracks.Play(0, "Thai");
        numberBam++;
    }
}

/// <summary>
/// The peeler: carried over an unpeeled avocado or carrot its blade paints the skin away; while the peeled share
/// changes it sheds peel (orange on the carrot, green otherwise) and scrapes. Every release sends it home.
/// </summary>
public sealed class Nao : PaintCoverageTool
{
    public ColliderPathSwap? paths;
    public ParticleEmitter? parVoXanh, parVoCam;

    public static readonly Vector2[] PathNormal =
    {
        new(0.4407661f, -0.07780373f), new(0.4164854f, 1.219506f), new(-0.3741109f, 1.238377f), new(-0.3551087f, -0.0743124f),
    };

    public static readonly Vector2[] PathMove =
    {
        new(0.2878604f, 0.9925369f), new(0.3355353f, 1.219506f), new(-0.3381335f, 1.238377f), new(-0.283153f, 1.014017f),
    };

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        paths?.Carried(this);
    }

    public override void OnDrag()
    {
        parVo = currentTargetInteractive?.objectID == ID.Lv11_CaRotTrenThot ? parVoCam : parVoXanh;
        base.OnDrag();
    }

    public override void OnEndDrag()
    {
        isMoveNotCorrectPosition = true;
        base.OnEndDrag();
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        base.NotCorrectPosition(false);
        paths?.AtRest(this);
    }
}
