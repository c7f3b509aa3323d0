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
                if (colliderBatDuongDen != null) colliderBatDuongDen.Enabled = false;
                Cook("Screen2_Step2", () => objectID = ID.Lv12_NoiCoDuongDen);
                break;
            case ID.Lv12_NoiMucXongNuocDuong:
                if (colliderBatBot != null) colliderBatBot.Enabled = false;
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
        SetCollider(false);
        Play(animation);
        RunClock(() =>
        {
            SoundManager.Play(s => s.ting);
            done();
            SetCollider(true);
            Simmer();
        });
    }

    /// <summary>The sugar bowl can be scooped from the first boil on.</summary>
    protected override void OnFirstBoil()
    {
        if (colliderBatDuongDen != null) colliderBatDuongDen.Enabled = true;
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
            if (noi.colliderBatBot != null) noi.colliderBatBot.Enabled = true;
        }
        if (renderNuocDuong == null) Filled();
        else renderNuocDuong.Fade(1f, 0.5f).OnComplete(Filled);
    }
}

/// <summary>
/// The syrup spoon: it scoops brown sugar, syrup or starch from what it touches (the target's identity decides
/// what is poured where), and dropped into the starch pot it stays there to stir: circling it on its own
/// collider scrubs the pot into dough, and the finished stir sends it home used and arms the knob.
/// </summary>
public sealed class Thia : LevelSpoon
{
    public Vector3 posInNoi, posInBat;
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal, sprInNoi;
    public Collider? limitCollider;
    public float swipeThreshold = 2f, totalRequiredDistance = 5000f;
    public Vector2 lastPos;
    public float accumulatedDistance;
    public bool isComplete;
    public bool isMovingInXoong;
    public StoveKnob? nutBatTatBep;
    public Vector2[] pathInBat = Array.Empty<Vector2>();
    public float timeDrag;

    public Thia()
    {
        pathNormal = new Vector2[] { new(0.4941f, 0.0928f), new(0.1763f, 0.4571f), new(-0.7989f, -0.4113f), new(-0.7281f, -0.7644f), new(-0.2811f, -0.7639f) };
        pathMove = new Vector2[] { new(-0.5669f, -0.4640f), new(-0.5593f, -0.6431f), new(-0.3444f, -0.5318f) };
        pathInBat = new Vector2[] { new(-0.2406f, 0.3272f), new(-0.2330f, -0.6512f), new(0.3611f, -0.6473f), new(0.3572f, 0.3247f) };
    }

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    public override void OnUpdate()
    {
        if (!isMovingInXoong) base.OnUpdate();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (isMovingInXoong) ColliderPathSwap.Use(this, pathInBat);
    }

    protected override void Fill(IngredientDrag target)
    {
        switch (target.objectID)
        {
            case ID.Lv12_BatDuongDen: Scoop(target, 0); break;
            case ID.Lv12_NoiCoDuongDen: Scoop(target, 1); break;
            case ID.Lv12_BatBot: Scoop(target, 2); break;
            case ID.Lv12_NoiCoBot: EnterPot(target); break;
        }
    }

    void Scoop(IngredientDrag source, int kind)
    {
        if (!Allowed(source)) return;
        ShowSpoonful(kind);
        Kit.PlacingShake(objSteps[kind]);
    }

    protected override void Release(GameManager manager, IngredientDrag? target)
    {
        if (target == null || !Allowed(target) || indexStep == -1)
        {
            NotCorrectPosition(false);
            return;
        }
        ingredientCache = target;
        isCanDrag = false;
        isCorrectPos = true;
        switch (target.objectID)
        {
            case ID.Lv12_BatDungNuocDuong: PourInto(target, posInBat, ID.Lv12_BatDungNuocDuong); break;
            case ID.Lv12_NoiMucXongNuocDuong: PourInto(target, posInNoi, ID.Lv12_NoiMucXongNuocDuong); break;
            case ID.Lv12_NoiCoNuoc: PourInto(target, posInNoi, ID.Lv12_NoiCoDuongDen); break;
            default:
                Emptied();
                NotCorrectPosition(false);
                break;
        }
    }

    void PourInto(IngredientDrag target, Vector3 at, ID result) => TiltOver(at, () =>
    {
        Emptied();
        NotCorrectPosition(false);
        target.Complete(result);
    });

    /// <summary>Into the starch pot to stir: the spoon settles upright in it, and the drag ends at once.</summary>
    void EnterPot(IngredientDrag pot)
    {
        ingredientCache = pot;
        isCanDrag = false;
        isCorrectPos = true;
        isMovingInXoong = true;
        Node.SetParent(pot.Node, true);
        StopObjectTweens();
        if (collier != null) collier.Enabled = false;
        isComplete = false;
        Node.Rotate(new Vector3(0, 0, 45f), 0.5f);
        Node.MoveLocal(new Vector3(0, 1.53f, -1f), 0.5f).OnComplete(() =>
        {
            Node.LocalEuler = Vector3.Zero;
            if (sprRenderThis != null) sprRenderThis.Sprite = sprInNoi;
            ColliderPathSwap.Use(this, pathInBat);
            ForceOnlyDrag();
            if (collier != null) collier.Enabled = true;
        });
        Manager?.EndDrag(this);
    }

    /// <summary>Settled in the pot the spoon takes no drag; the press on it only notes where it was held.</summary>
    protected override void OnPointerPress()
    {
        if (!isMovingInXoong || (ObjectPooling.THIS != null && ObjectPooling.THIS.IsPointerOverUI())) return;
        var p = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        offset = Node.WorldPosition - new Vector3(p.X, p.Y, Node.WorldPosition.Z);
    }

    protected override void OnPointerHold()
    {
        if (!isMovingInXoong) return;
        if (ingredientCache == null)
        {
            Kit.StopLoop(audioSource);
            return;
        }
        float dt = Runtime.Clock.DeltaTime;
        var p = Runtime.Camera.ScreenToWorld(Runtime.Pointer.Position);
        var aim = new Vector3(p.X + offset.X, p.Y + offset.Y, Node.WorldPosition.Z);
        if (limitCollider != null && !limitCollider.Contains(new Vector2(aim.X, aim.Y)))
        {
            var closest = limitCollider.NearestOutlinePoint(new Vector2(aim.X, aim.Y));
            aim = new Vector3(closest.X, closest.Y, Node.WorldPosition.Z);
        }
        Node.WorldPosition = Vector3.Lerp(Node.WorldPosition, aim, Math.Clamp(5f * dt, 0f, 1f));
        var now = new Vector2(Node.WorldPosition.X, Node.WorldPosition.Y);
        float d = Vector2.Distance(lastPos, now);
        if (d <= swipeThreshold)
        {
            timeDrag += dt;
            if (timeDrag > 0.5f) Kit.StopLoop(audioSource);
            return;
        }
        lastPos = now;
        accumulatedDistance += d;
        ingredientCache.ActionProgressAnim(Math.Clamp(accumulatedDistance / totalRequiredDistance, 0f, 1f));
        timeDrag = 0f;
        Kit.StartLoop(audioSource, audioSource?.Clip);
        if (accumulatedDistance >= totalRequiredDistance && !isComplete) Stirred();
    }

    void Stirred()
    {
        isComplete = true;
        Kit.StopLoop(audioSource);
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
        Manager?.PlayEmoji(true);
        isCanDrag = true;
        accumulatedDistance = 0f;
        isMovingInXoong = false;
        objectID = ID.None;
        ColliderPathSwap.Use(this, pathNormal);
        ForceStopDrag(true);
        ingredientCache = null;
        nutBatTatBep?.ArmOff();
    }

    protected override void AtHome()
    {
        base.AtHome();
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }

    public override void OnEndDrag()
    {
        if (isMovingInXoong) return;
        base.OnEndDrag();
        indexStep = -1;
    }
}
