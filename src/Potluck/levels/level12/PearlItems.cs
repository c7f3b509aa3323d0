using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// The rolled-up dough that the knife cuts into ten pieces (a mask uncovering one more piece per cut), which then
/// becomes the portion of pearls: dropped into the boiling pot they bob there, cook, and ride the skimmer out.
/// </summary>
public sealed class BotBanhDeCat : IngredientDrag
{
    public const int Pieces = 10;

    public SpriteRenderer? renderThis, renderNauChin;
    public Node? trnSpriteMask;
    public int indexNumberCutting;
    public Vector3 offsetMask = new(0.225f, 0, 0);
    public readonly List<VienBot> listVienBot = new();
    public Vector3 posInNoi;
    public Sprite? sprTopping, sprInNoi, sprInMuoi, sprChin;
    public Vector2[] pathTopping =
    {
        new(-0.3506f, -0.3339f), new(0.4059f, -0.3301f), new(0.4559f, 0.2713f), new(-0.3557f, 0.2676f),
    };

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult == ID.Lv12_Dao) Cut();
        else if (ingredientResult == ID.Lv12_Topping) BecomePearls();
    }

    void Cut()
    {
        if (indexNumberCutting <= Pieces - 1)
        {
            listVienBot[indexNumberCutting].Node.SetActive(true);
            if (trnSpriteMask != null) trnSpriteMask.WorldPosition += offsetMask;
        }
        indexNumberCutting++;
        if (indexNumberCutting != Pieces) return;
        foreach (var piece in listVienBot) piece.isCanTouch = true;
        SetTouchable(false);
    }

    void BecomePearls()
    {
        foreach (var piece in listVienBot) piece.Node.SetActive(false);
        if (renderThis != null)
        {
            renderThis.Sprite = sprTopping;
            renderThis.MaskInteraction = MaskInteraction.None;
        }
        trnSpriteMask?.SetActive(false);
        ColliderPathSwap.Use(this, pathTopping);
        Kit.PlacingShake(Node).OnComplete(() =>
        {
            isCanDrag = true;
            objectID = ID.Lv12_Topping;
            SetTouchable(true);
        });
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        Node.SetParent(target.Node, true);
        parrentCache = target.Node;
        if (target.objectID != ID.Lv12_NoiCoNuoc) return;
        TakePlace(target);
        Node.MoveLocal(posInNoi, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            if (renderThis != null) renderThis.Sprite = sprInNoi;
            oldPos = posInNoi;
            Node.MoveY(Node.WorldPosition.Y + 0.1f, 1.5f).WithEase(Ease.InOutSine).WithLoops(-1, LoopMode.Yoyo).WithId(Node.InstanceId);
            ResetSortingGroup(true);
            renderThis?.Fade(0.7f, 0.5f);
            target.objectID = ID.Lv12_NoiCoTopping;
        });
    });

    /// <summary>The syrup is in: the cooked look fades in over the pearls.</summary>
    public void ToppingDangNauChin()
    {
        if (renderNauChin == null) return;
        renderNauChin.Enabled = true;
        renderNauChin.Alpha = 0f;
        renderNauChin.Fade(0.7f, 3f);
    }

    public void ToppingChin()
    {
        SetTouchable(true);
        objectID = ID.Lv12_ToppingChin;
    }

    /// <summary>Back in the pot: the cooked pearls half seen through the syrup.</summary>
    public void SetSpriteInNoi()
    {
        if (renderNauChin == null) return;
        renderNauChin.Sprite = sprChin;
        renderNauChin.Color = new Color(1, 1, 1, 0.7f);
    }

    /// <summary>In the skimmer: the bobbing stops and only the pearls in the skimmer's bowl show.</summary>
    public void SetSpriteInMuoi()
    {
        StopObjectTweens();
        renderThis.Enable(false);
        if (renderNauChin == null) return;
        renderNauChin.Enabled = true;
        renderNauChin.Sprite = sprInMuoi;
        renderNauChin.Color = Color.White;
    }
}

/// <summary>One cut piece of dough: shown at its cut, tappable after the tenth, and a tap rounds it into a pearl once.</summary>
public sealed class VienBot : Component
{
    public SpriteRenderer? renderThis;
    public Sprite? sprTapping;
    public bool isCanTouch;

    protected override void OnCreate() => renderThis ??= Get<SpriteRenderer>();

    protected override void OnEnabled() => Wobble();

    protected override void OnPointerPress()
    {
        if (!isCanTouch) return;
        isCanTouch = false;
        SoundManager.Play(s => s.pop1);
        if (renderThis != null) renderThis.Sprite = sprTapping;
        Wobble();
        ControlTween.THIS?.CheckLamToping();
    }

    void Wobble() => Node.ShakePosition(0.3f, 0.05f, 10, 5f, false, false);
}

/// <summary>
/// The pearl pot: water boils in it, the pearls go in, and the spoonful of syrup starts the clock that cooks
/// them; the pot then stays closed to drops while the skimmer lifts the pearls out.
/// </summary>
public sealed class Noi2 : BoilingPot
{
    public BotBanhDeCat? topping;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv12_NoiCoNuoc:
                PourIn("Screen2_Step1");
                break;
            case ID.Lv12_NoiCoTopping:
                SetTouchable(false);
                Play("Screen3_Step3");
                RunClock(() =>
                {
                    SoundManager.Play(s => s.ting);
                    topping?.ToppingChin();
                    Simmer();
                });
                topping?.ToppingDangNauChin();
                break;
        }
    }
}

/// <summary>
/// The skimmer: touching the cooked pearls it takes them, and they follow its bowl until they sit in it;
/// touching the pearl bowl with them it lays them in, arms the knob and goes home by itself. Released, it always
/// goes home, and pearls still carried go back to the pot.
/// </summary>
public sealed class Vot : IngredientDrag
{
    public BotBanhDeCat? topping;
    public Node? trnMiTran;
    public float moveSpeed = 30f, rotateSpeed = 10f;
    public Node? trnFollow;
    public bool isFollowing;
    public bool isMoveToDisk;
    public Node? trnDisk;
    public Vector3 posInDia;
    public StoveKnob? nutBatTatBep;
    public Vector2[] pathNomal = Array.Empty<Vector2>();
    public Vector2[] pathMove =
    {
        new(-0.1808f, 0.8347f), new(-0.2260f, 0.6414f), new(-0.1755f, 0.4315f), new(0.1990f, 0.4390f), new(0.2787f, 0.6807f), new(0.1216f, 0.8614f),
    };

    public Vot()
    {
        pathNomal = new Vector2[]
        {
            new(-0.05f, -1.13f), new(0.08f, -1.12f), new(0.12f, 0.2f), new(0.45f, 0.42f), new(0.58f, 0.78f),
            new(0.38f, 1.1f), new(0f, 1.16f), new(-0.42f, 1.05f), new(-0.57f, 0.6f),
        };
    }

    public override void OnUpdate()
    {
        Follow();
        OwnDragLoop.Step(this, OwnLoopRelease.ReleaseHandler, dragOnlyWithTarget: true);
    }

    void Follow()
    {
        if (trnMiTran == null || isMoveToDisk || trnFollow == null) return;
        float dt = Runtime.Clock.DeltaTime;
        var grip = trnFollow.WorldPosition;
        trnMiTran.WorldPosition = Vector3.Lerp(trnMiTran.WorldPosition, grip, Math.Clamp(dt * moveSpeed, 0f, 1f));
        trnMiTran.WorldRotation = Quaternion.Slerp(trnMiTran.WorldRotation, trnFollow.WorldRotation, Math.Clamp(dt * rotateSpeed, 0f, 1f));
        if (!isFollowing) return;
        bool near = Vector3.Distance(trnMiTran.WorldPosition, grip) < 0.2f;
        float dot = MathF.Abs(Quaternion.Dot(trnMiTran.WorldRotation, trnFollow.WorldRotation));
        bool aligned = dot > 0.999999f || 2f * MathF.Acos(Math.Min(1f, dot)) * 180f / MathF.PI < 10f;
        if (!near || !aligned) return;
        SoundManager.Play(s => s.drop);
        isFollowing = false;
        trnMiTran.SetParent(trnFollow.Parent, true);
        trnMiTran.LocalPosition = trnFollow.LocalPosition;
        trnMiTran.LocalRotation = trnFollow.LocalRotation;
    }

    /// <summary>Whatever it touches first in a drag becomes its target, allowed or not, and never stops the drag.</summary>
    public override void On_OntriggerEnter2D(Collider other)
    {
        var item = Touched(other);
        if (item == null) return;
        currentTargetInteractive = item;
        var manager = Manager;
        if (manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) return;
        if (item.objectID == ID.Lv12_ToppingChin && topping == null && item is BotBanhDeCat pearls) Take(pearls);
        else if (item.objectID == ID.Lv12_BatDungTopping && trnMiTran != null && !isMoveToDisk) LayInBowl();
    }

    void Take(BotBanhDeCat pearls)
    {
        topping = pearls;
        pearls.SetSpriteInMuoi();
        pearls.Node.SetParent(null, true);
        if (pearls.sortingGroup != null) pearls.sortingGroup.SortingOrder = 1001;
        trnMiTran = pearls.Node;
        isFollowing = true;
        isMoveToDisk = false;
    }

    void LayInBowl()
    {
        var carried = trnMiTran!;
        var pearls = topping;
        isFollowing = false;
        isMoveToDisk = true;
        carried.SetParent(trnDisk, true);
        carried.RotateLocal(Vector3.Zero, 0.5f);
        carried.ShakeScale(1f, 0.05f, 10, 90f, false).WithEase(Ease.Linear).WithId(Node.InstanceId);
        carried.MoveLocal(posInDia, 0.5f).OnComplete(() =>
        {
            SoundManager.Play(s => s.drop);
            pearls?.SetSpriteInMuoi();
            SetSortingOrder(1);
            if (sortingGroup != null) sortingGroup.SortAtRoot = false;
            pearls?.collier.Enable(false);
            nutBatTatBep?.ArmOff();
            trnMiTran = null;
            topping = null;
            ForceStopDrag(true);
        });
    }

    protected override Vector2[]? CarriedPath => pathMove;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.3f);
    }

    protected override Vector2[]? RestingPath => pathNomal;

    /// <summary>Let go with pearls that are not being laid in: they go back to their place in the pot.</summary>
    public override void OnEndDrag()
    {
        base.OnEndDrag();
        isMoveNotCorrectPosition = true;
        if (trnMiTran == null || isMoveToDisk || topping == null) return;
        trnMiTran = null;
        var pearls = topping;
        pearls.Node.SetParent(parrentCache, true);
        pearls.NotCorrectPosition(false);
        pearls.SetSpriteInNoi();
        topping = null;
    }
}
