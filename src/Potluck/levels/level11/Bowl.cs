using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level11;

/// <summary>
/// The mixing bowl: each sliced vegetable and each spoonful plays its own step on its own track (the bowl takes
/// nothing while a step plays); after the second spoonful a spoon stands in it and holding a finger on it for 3 s
/// mixes the salad, the mixing animation following the hold.
/// </summary>
public sealed class BatTron : IngredientDrag
{
    public SkeletonRenderer? skeletonAnim;
    public string themBo = "themBo", themCaChua = "themCaChua", themCaiTim = "themCaiTim", themCaRot = "themCaRot",
        themHanhTay = "themHanhTay", themXaLach = "themXaLach", coTheTron = "coTheTron", themThia1 = "themThia1", themThia2 = "themThia2";
    public Vector2[]? pathCoThia;
    /// <summary>The hold that mixes; it scrubs the mixing animation and ends at its 3 s.</summary>
    public HoldProgressItem? hold;
    public ScrubbedAnimation? scrub;

    static ControlTween? Director => ControlTween.THIS;

    public bool isCanUsing => hold?.isCanUsing ?? false;

    protected override void OnStart()
    {
        if (hold != null) hold.Completed += () => Director?.CompleteScene2();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv11_BoDaThai: Step(1, themBo, VegetableIn); break;
            case ID.Lv11_CaChuaDaThai: Step(2, themCaChua, VegetableIn); break;
            case ID.Lv11_CaiTimDaThai: Step(3, themCaiTim, VegetableIn); break;
            case ID.Lv11_CaRotDaThai: Step(4, themCaRot, VegetableIn); break;
            case ID.Lv11_HanhTayDaThai: Step(5, themHanhTay, VegetableIn); break;
            case ID.Lv11_XaLachDaThai: Step(6, themXaLach, VegetableIn); break;
            case ID.Lv11_Thia1:
                Kit.ToSetupPose(skeletonAnim);
                Step(7, themThia1, SpoonfulIn);
                break;
            case ID.Lv11_Thia2: Step(8, themThia2, SpoonfulIn); break;
        }
    }

    void Step(int track, string animation, Action done) => PlayClosed(skeletonAnim, track, animation, done);

    void VegetableIn()
    {
        Director?.Play(Director.Pool?.place);
        SetTouchable(true);
        Director?.CheckGiaViScene2();
    }

    void SpoonfulIn()
    {
        Director?.Play(Director.Pool?.place);
        Director?.CheckNumberThia();
        SetTouchable(true);
    }

    /// <summary>The spoon stands in the bowl: the mixing animation is armed, held still, and the hold may begin.</summary>
    public void SetThiaDao()
    {
        isCanDrag = false;
        Kit.ToSetupPose(skeletonAnim);
        scrub?.Arm(coTheTron);
        ColliderPathSwap.Use(this, pathCoThia);
        if (hold != null) hold.isCanUsing = true;
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);
}

/// <summary>
/// The salad plate: takes three lettuce leaves and then the salad, each on its own track; with the salad on it
/// shows the mayonnaise area; made draggable once the mayonnaise is done, carried to the serving board it ends the
/// dish. It never shows the angry emoji.
/// </summary>
public sealed class DiaSalad : SnapDropItem
{
    public SkeletonRenderer? skeletonAnim;
    public string themXalach1 = "themXalach1", themXalach2 = "themXalach2", themXalach3 = "themXalach3", themSalad = "themSalad";
    public Node? objCoTheVeSot;

    static ControlTween? Director => ControlTween.THIS;

    public Vector3 posInThot { get => slot; set => slot = value; }

    public override void NotCorrectPosition(bool isShowEmoji) => base.NotCorrectPosition(false);

    protected override void OnPlaced(IngredientDrag target)
    {
        isCanDrag = false;
        Director?.CompleteLevel();
    }

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv11_XaLach1: Step(1, themXalach1, LeafOn); break;
            case ID.Lv11_XaLach2: Step(2, themXalach2, LeafOn); break;
            case ID.Lv11_XaLach3: Step(3, themXalach3, LeafOn); break;
            case ID.Lv11_Salad: Step(0, themSalad, SaladOn); break;
        }
    }

    void Step(int track, string animation, Action done) => PlayClosed(skeletonAnim, track, animation, done);

    void LeafOn()
    {
        Director?.Play(Director.Pool?.place);
        SetTouchable(true);
        Director?.CheckXaLach();
    }

    void SaladOn()
    {
        Director?.Play(Director.Pool?.place);
        SetTouchable(true);
        objectID = ID.Lv11_DiaThemSalad;
        objCoTheVeSot?.SetActive(true);
    }
}

/// <summary>The sliced avocado in its dish: into the mixing bowl, used up.</summary>
public sealed class BoThai : DropAndConsumeItem
{
    public BoThai() => completeWith = ID.Lv11_BoDaThai;
}

/// <summary>The sliced tomato in its dish: into the mixing bowl, used up.</summary>
public sealed class CaChuaThai : DropAndConsumeItem
{
    public CaChuaThai() => completeWith = ID.Lv11_CaChuaDaThai;
}

/// <summary>The sliced red cabbage in its dish: into the mixing bowl, used up.</summary>
public sealed class CaiTimThai : DropAndConsumeItem
{
    public CaiTimThai() => completeWith = ID.Lv11_CaiTimDaThai;
}

/// <summary>The sliced carrot in its dish: into the mixing bowl, used up.</summary>
public sealed class CaRotThai : DropAndConsumeItem
{
    public CaRotThai() => completeWith = ID.Lv11_CaRotDaThai;
}

/// <summary>The sliced onion in its dish: into the mixing bowl, used up.</summary>
public sealed class HanhTayThai : DropAndConsumeItem
{
    public HanhTayThai() => completeWith = ID.Lv11_HanhTayDaThai;
}

/// <summary>A spoonful of dressing: into the mixing bowl, used up; the bowl tells the two apart by its state.</summary>
public sealed class Thia : DropAndConsumeItem { }

/// <summary>A lettuce leaf: onto the salad plate, used up; the plate tells the three apart by its state.</summary>
public sealed class XaLach3 : DropAndConsumeItem { }

/// <summary>The mixed salad in its bowl: onto the salad plate, used up.</summary>
public sealed class RauTron : DropAndConsumeItem { }

/// <summary>The sliced lettuce: it first settles into its slot in the bowl, and only there hands itself over and is used up.</summary>
public sealed class XaLachThai : IngredientDrag
{
    public Vector3 posInBat;

    public override void OnMouseIngredientUp() => ReleaseOnto(SettleInto);

    void SettleInto(IngredientDrag target)
    {
        SettleUnder(target);
        Node.MoveLocal(posInBat, 0.1f).WithId(Node.InstanceId).OnComplete(() =>
        {
            target.Complete(ID.Lv11_XaLachDaThai);
            Runtime.Destroy(Node);
        });
    }
}
