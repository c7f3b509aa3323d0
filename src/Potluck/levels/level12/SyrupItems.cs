using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level12;

/// <summary>
/// A water bottle (one for each boiling scene): it pours the water into its pot and goes home empty; carried
/// again it forms no pair and always flies home.
/// </summary>
public sealed class BinhNuoc : PourContainer
{
    public override void OnAwake()
    {
        base.OnAwake();
        completeWith = ID.Lv12_NoiCoNuoc;
    }
}

/// <summary>
/// The syrup pot: water boils in it, brown sugar cooks into syrup, part of the syrup is ladled out, starch
/// cooks in the rest and the spoon stirs it into the dough (the stir scrubs the pot's last animation).
/// </summary>
public sealed class Noi : BoilingPot
{
    public Collider? colliderBatDuongDen, colliderBatBot;
    public ScrubbedAnimation? scrub;

    public Playback? currentEntry => scrub?.currentEntry;

    public override void Complete(ID ingredientResult)
    {
        switch (ingredientResult)
        {
            case ID.Lv12_NoiCoNuoc:
                PourIn("Screen2_Step1");
                break;
            case ID.Lv12_NoiCoDuongDen:
                colliderBatDuongDen.Enable(false);
                Cook("Screen2_Step2", () => objectID = ID.Lv12_NoiCoDuongDen);
                break;
            case ID.Lv12_NoiMucXongNuocDuong:
                colliderBatBot.Enable(false);
                Cook("Screen2_Step3", () =>
                {
                    objectID = ID.Lv12_NoiCoBot;
                    scrub?.Arm("Screen2_Step4");
                });
                break;
        }
    }

    void Cook(string animation, Action done)
    {
        SetTouchable(false);
        Play(animation);
        RunClock(() =>
        {
            SoundManager.Play(s => s.ting);
            done();
            SetTouchable(true);
            Simmer();
        });
    }

    /// <summary>The sugar bowl can be scooped from the first boil on.</summary>
    protected override void OnFirstBoil()
    {
        colliderBatDuongDen.Enable(true);
    }

    public override void ActionProgressAnim(float progress) => scrub?.Scrub(progress);
}

/// <summary>The bowl that takes the first ladle of syrup; the syrup in it shows, and the starch bowl opens.</summary>
public sealed class BatDungNuocDuong : IngredientDrag
{
    public SpriteRenderer? renderNuocDuong;
    public Noi? noi;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv12_BatDungNuocDuong) return;
        void Filled()
        {
            objectID = ID.None;
            if (noi == null) return;
            noi.objectID = ID.Lv12_NoiMucXongNuocDuong;
            noi.colliderBatBot.Enable(true);
        }
        Kit.FadeThen(renderNuocDuong, 1f, 0.5f, Filled);
    }
}

/// <summary>
/// The syrup spoon: it scoops brown sugar, syrup or starch from what it touches and pours each only where it goes
/// (the sugar into the boiled water, the syrup into its bowl, the starch into the pot the syrup was ladled from;
/// elsewhere it goes home and loses its spoonful), and dropped into the starch pot it settles there to stir:
/// circling it on its own collider scrubs the pot into dough, and the finished stir sends it home used and arms
/// the knob.
/// </summary>
public sealed class Thia : SettledStirSpoon
{
    /// <summary>What the spoon holds, by <see cref="indexStep"/>.</summary>
    public const int Sugar = 0, Syrup = 1, Starch = 2;

    public int indexStep = -1;
    public Node[] objSteps = Array.Empty<Node>();
    public Vector3 posInNoi, posInBat;
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInNoi;
    public StoveKnob? nutBatTatBep;
    public Vector2[] pathNormal =
    {
        new(0.4941f, 0.0928f), new(0.1763f, 0.4571f), new(-0.7989f, -0.4113f), new(-0.7281f, -0.7644f), new(-0.2811f, -0.7639f),
    };
    public Vector2[] pathMove = { new(-0.5669f, -0.4640f), new(-0.5593f, -0.6431f), new(-0.3444f, -0.5318f) };
    public Vector2[] pathInBat = { new(-0.2406f, 0.3272f), new(-0.2330f, -0.6512f), new(0.3611f, -0.6473f), new(0.3572f, 0.3247f) };

    protected override float FollowRate => 5f;

    public override void OnAwake()
    {
        base.OnAwake();
        LevelSpoons.Hide(objSteps);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        ColliderPathSwap.Use(this, isMovingInXoong ? pathInBat : pathMove);
    }

    /// <summary>Each carried frame: empty over a source it pairs with it fills; over the starch pot it settles in to stir.</summary>
    public override void OnDrag()
    {
        if (indexStep != -1 || currentTargetInteractive is not { } target) return;
        switch (target.objectID)
        {
            case ID.Lv12_BatDuongDen: Scoop(target, Sugar); break;
            case ID.Lv12_NoiCoDuongDen: Scoop(target, Syrup); break;
            case ID.Lv12_BatBot: Scoop(target, Starch); break;
            case ID.Lv12_NoiCoBot: EnterPot(target); break;
        }
    }

    bool Allowed(IngredientDrag target) => Manager?.recipeStep.IsCorrectInteractive(objectID, target.objectID) ?? false;

    void Scoop(IngredientDrag source, int kind)
    {
        if (!Allowed(source)) return;
        indexStep = LevelSpoons.Show(objSteps, kind);
        Kit.PlacingShake(objSteps[kind]);
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        var target = currentTargetInteractive;
        if (target == null || !Allowed(target) || indexStep == -1) NotCorrectPosition(false);
        else
        {
            switch (target.objectID, indexStep)
            {
                case (ID.Lv12_BatDungNuocDuong, Syrup): PourInto(target, posInBat, ID.Lv12_BatDungNuocDuong); break;
                case (ID.Lv12_NoiMucXongNuocDuong, Starch): PourInto(target, posInNoi, ID.Lv12_NoiMucXongNuocDuong); break;
                case (ID.Lv12_NoiCoNuoc, Sugar): PourInto(target, posInNoi, ID.Lv12_NoiCoDuongDen); break;
                default:
                    Emptied();
                    NotCorrectPosition(false);
                    break;
            }
        }
        manager.EndDrag(this);
    }

    void Emptied()
    {
        isCanDrag = true;
        LevelSpoons.Hide(objSteps);
        indexStep = -1;
    }

    void PourInto(IngredientDrag target, Vector3 at, ID result)
    {
        TakePlace(target);
        LevelSpoons.TiltOver(this, at, () => Poured(target, result));
    }

    void Poured(IngredientDrag target, ID result)
    {
        Emptied();
        NotCorrectPosition(false);
        target.Complete(result);
    }

    /// <summary>Into the starch pot to stir: the spoon settles upright in it, and the drag ends at once.</summary>
    void EnterPot(IngredientDrag pot)
    {
        SettleIn(pot);
        SetTouchable(false);
        Node.Rotate(new Vector3(0, 0, 45f), 0.5f);
        Node.MoveLocal(new Vector3(0, 1.53f, -1f), 0.5f).OnComplete(() =>
        {
            Node.LocalEuler = Vector3.Zero;
            if (sprRenderThis != null) sprRenderThis.Sprite = sprInNoi;
            ColliderPathSwap.Use(this, pathInBat);
            ForceOnlyDrag();
            SetTouchable(true);
        });
        Manager?.EndDrag(this);
    }

    /// <summary>The way home never shows the emoji; a spoonful is lost on the way.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        LevelSpoons.Hide(objSteps);
        LevelSpoons.FlyHome(this, OnHome);
    }

    protected override void OnHome()
    {
        ColliderPathSwap.Use(this, pathNormal);
        ShowRestingLook();
    }

    protected override void ShowRestingLook()
    {
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }

    /// <summary>The dough is stirred: the spoon goes home used, and the knob can turn the stove off.</summary>
    protected override void StirDone(IngredientDrag vessel)
    {
        isCanDrag = true;
        objectID = ID.None;
        ColliderPathSwap.Use(this, pathNormal);
        ForceStopDrag(true);
        ingredientCache = null;
        nutBatTatBep?.ArmOff();
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        if (!isMovingInXoong) indexStep = -1;
    }
}
