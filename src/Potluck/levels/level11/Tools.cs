using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// The knife: sharpened once on the whetstone, then dropped on a vegetable ready to cut it chops by itself, one
/// chop at each "Effect" of its "Thai" animation, and after the last returns home and slices the vegetable. The
/// chop count carries over: it stands at 1 when the next vegetable's cutting begins, so the first vegetable takes
/// six chops and every later one five.
/// </summary>
public sealed class Dao : WhetstoneKnife
{
    static readonly ID[] readyToCut =
    {
        ID.Lv11_XaLachTrenThot, ID.Lv11_HanhTayTrenThot, ID.Lv11_CaChuaTrenThot, ID.Lv11_CaiTimTrenThot, ID.Lv11_BoGotVot, ID.Lv11_CaRotGotVo,
    };

    public override void OnAwake()
    {
        shineSound = ControlTween.THIS?.Pool?.magic;
        base.OnAwake();
    }

    protected override ID Whetstone => ID.Lv11_CucMaiDao;

    protected override bool ReadyToCut(ID state) => Array.IndexOf(readyToCut, state) >= 0;

    protected override void CutLanded()
    {
        if (numberBam >= 5)
        {
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = true;
            NotCorrectPosition(false);
            ingredientCache?.Complete(ID.Lv11_Dao);
        }
        else CutAgain();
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
