using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level1;

/// <summary>
/// The dough, then the pizza: scrubbed through its rolling animation by the pin, painted with the two sauces,
/// topped, carried into the oven and onto the board, and cut there.
/// </summary>
public sealed class BotBanh : IngredientDrag
{
    /// <summary>The dough's own skeleton, its rolling animation "Start" scrubbed by the pin.</summary>
    public ScrubbedAnimation? scrubbedAnim;
    public Node? objSot1, objSot2;
    public SpriteRenderer? sprSot1, sprSot2;
    public SkeletonRenderer? skeletonTopping;
    public Node? objCakeComplete;
    public SkeletonRenderer? skeletonPizza;
    public BepNuong? bepNuong;
    public Vector3 posCakeInMachine, posCakeInThot;
    public PizzaKnife? pizzaKnife;
    /// <summary>The outline of the rolled dough: ten points round the sheet.</summary>
    public readonly Vector2[] pathComplete = Circle(1.25f, 10);

    static ControlTween? Director => ControlTween.THIS;

    public static Vector2[] Circle(float radius, int points)
    {
        var path = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = MathF.Tau * i / points;
            path[i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * radius;
        }
        return path;
    }

    public override void OnAwake()
    {
        isCanDrag = false;
        scrubbedAnim?.Arm("Start");
        scrubbedAnim?.Scrub(0f);
    }

    public override void ActionProgressAnim(float progress) => scrubbedAnim?.Scrub(progress);

    public override void Complete(ID ingredientResult)
    {
        objectID = ingredientResult;
        switch (ingredientResult)
        {
            case ID.Lv1_CucBotDaLan:
                objSot1?.SetActive(true);
                collier?.SetPaths(pathComplete);
                Manager?.PlayEmoji(true);
                break;
            case ID.Lv1_BanhCoTopping:
                ToppingSequence();
                break;
            case ID.Lv1_PizzaDaNuong:
                SetCakeComplete();
                break;
        }
    }

    void ToppingSequence()
    {
        Director?.MoveOut();
        if (skeletonTopping == null) { ToppingDone(); return; }
        skeletonTopping.Tracks.Play(0, "Start").Completed += _ => ToppingDone();
    }

    void ToppingDone()
    {
        var holder = Node.Parent;
        if (holder == null) { OvenIn(); return; }
        holder.Move(new Vector3(0, -1.5f, 0), 0.5f).OnComplete(OvenIn);
    }

    void OvenIn()
    {
        if (bepNuong != null)
        {
            bepNuong.Node.SetActive(true);
            bepNuong.Appear();
        }
        isCanDrag = true;
    }

    /// <summary>The red sauce has covered enough of the dough.</summary>
    public void CompleteSot1()
    {
        StopBrushInPlay();
        if (Director != null) Director.isSot1Complete = true;
        objectID = ID.Lv1_BanhCoSot1;
        objSot2?.SetActive(true);
        sprSot1?.Fade(1f, 0.5f);
        Manager?.PlayEmoji(true);
    }

    /// <summary>The white sauce has covered enough of the red one.</summary>
    public void CompleteSot2()
    {
        StopBrushInPlay();
        if (Director != null) Director.isSot2Complete = true;
        objectID = ID.Lv1_BanhCoSot2;
        skeletonTopping?.Node.SetActive(true);
        sprSot2?.Fade(1f, 0.5f);
        Manager?.PlayEmoji(true);
    }

    /// <summary>Only a brush that exists and is being dragged is stopped; anything else being dragged is left alone.</summary>
    void StopBrushInPlay()
    {
        var brush = Runtime.Find<Sot1>();
        if (brush != null && Manager != null && Manager.IsDragging(brush)) brush.ForceStopDrag(true);
    }

    public void SetCakeComplete()
    {
        objCakeComplete?.SetActive(true);
        if (scrubbedAnim?.skeletonAnim is { } dough) dough.Enabled = false;
        objSot1?.SetActive(false);
        objSot2?.SetActive(false);
        skeletonTopping?.Node.SetActive(false);
    }

    public void AppearCutCake(int index)
    {
        if (pizzaKnife == null) return;
        pizzaKnife.Node.SetActive(true);
        pizzaKnife.SetDataStep(index);
    }

    public void CompleteCutPizza(int index)
    {
        if (skeletonPizza == null || index < 0 || index > 2) return;
        skeletonPizza.Tracks.Play(0, "Cut" + (index + 1));
    }

    /// <summary>Into the oven tray, or onto the board; no place sound and no shake.</summary>
    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (target.objectID == ID.Lv1_KhayNuong) IntoOven(target);
        else if (target.objectID == ID.Lv1_Thot) OntoBoard(target);
    });

    void IntoOven(IngredientDrag tray)
    {
        Rehome(tray, posCakeInMachine);
        isCanDrag = false;
        orderInLayerCache = 0;
        Node.MoveLocal(posCakeInMachine, 0.3f).OnComplete(() =>
        {
            SetSortingOrder(0);
            bepNuong?.Bake();
        });
    }

    void OntoBoard(IngredientDrag board)
    {
        Rehome(board, posCakeInThot);
        Node.MoveLocal(posCakeInThot, 0.3f).OnComplete(() =>
        {
            Node.LocalPosition = posCakeInThot;
            ResetSortingGroup(true);
            isCanDrag = false;
            OvenOut();
        });
    }

    /// <summary>The oven leaves, the board moves up into the light and the cutter comes.</summary>
    void OvenOut()
    {
        if (bepNuong == null) return;
        var seq = bepNuong.Leave();
        var board = Director?.trnThot;
        if (board != null) seq.Then(board.Move(new Vector3(0, -0.5f, 0), 0.5f));
        seq.OnComplete(() => AppearCutCake(0));
    }

    void Rehome(IngredientDrag target, Vector3 slot)
    {
        Node.SetParent(target.Node, true);
        parrentCache = target.Node;
        oldPos = slot;
    }
}
