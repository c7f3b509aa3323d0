using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level10;

/// <summary>
/// A spoon that carries spoonfuls and stirs: touching its vessel empty it settles into it, turning and moving
/// to its place there, and stirs it as a <see cref="SettledStirSpoon"/>; its way home empties it.
/// </summary>
public abstract class StirSpoon : SettledStirSpoon
{
    public SpriteRenderer? sprRenderThis;
    public Sprite? sprNormal;
    /// <summary>Its picture while it stirs in the vessel.</summary>
    public Sprite? sprStirring;
    public ColliderPathSwap paths = new(Array.Empty<Vector2>());
    /// <summary>-1 while empty, else the kind of spoonful it holds.</summary>
    public int indexStep = -1;

    /// <summary>Its turn on the way into the vessel, its place there and the two motions' seconds.</summary>
    protected abstract (Vector3 Angle, Vector3 At, float Turn, float Move) StirPose { get; }

    /// <summary>The home rotation of its own way home.</summary>
    protected abstract Vector3 HomeRotation { get; }

    /// <summary>The vessel's own steps at the start of a stir (arming its animation).</summary>
    protected virtual void OnStirStart(IngredientDrag vessel) { }

    protected abstract void OnStirComplete(IngredientDrag vessel);

    /// <summary>The spoonfuls it shows hide on every way home.</summary>
    protected abstract void HideSpoonful();

    protected override void StirDone(IngredientDrag vessel) => OnStirComplete(vessel);

    protected override void ShowRestingLook()
    {
        if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
    }

    public override void OnAwake()
    {
        base.OnAwake();
        sprRenderThis ??= Get<SpriteRenderer>();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (!isMovingInXoong) ColliderPathSwap.Use(this, paths.pathMove);
    }

    /// <summary>Its own way home, whatever the emoji argument: empty, home pose in 0.5 s, then at rest.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        HideSpoonful();
        indexStep = -1;
        Node.Rotate(HomeRotation, 0.5f).WithId(Node.InstanceId);
        FlyHomeQuietly(landed: () =>
        {
            if (sprRenderThis != null) sprRenderThis.Sprite = sprNormal;
            paths.AtRest(this);
        });
    }

    protected void StartStir(IngredientDrag vessel)
    {
        OnStirStart(vessel);
        SettleIn(vessel);
        var (angle, at, turn, move) = StirPose;
        var seq = Runtime.Tweens.CreateSequence().Then(Node.Rotate(angle, turn)).ThenCall(() =>
        {
            if (sprRenderThis != null) sprRenderThis.Sprite = sprStirring;
        }).Then(Node.MoveLocal(at, move));
        seq.WithId(Node.InstanceId).OnComplete(() => paths.AtRest(this));
        Manager?.EndDrag(this);
    }
}

/// <summary>
/// The seasoning spoon: scoops one spoonful from a source bowl (oil, powder or fish sauce), pours it into the
/// mixing bowl, and once the bowl holds all four seasonings stirs it; the stir's end changes scene.
/// </summary>
public sealed class Thia : StirSpoon
{
    public Vector3 posInBat;
    public Node?[] objSteps = new Node?[3];
    /// <summary>The source bowls' colliders, by spoonful kind (0 oil, 1 powder, 2 fish sauce).</summary>
    public Collider?[] colliderBats = new Collider?[3];

    public static readonly Vector2[] PathNormal =
        { new(-1.970661f, -0.6784158f), new(-1.359289f, -1.477022f), new(1.189025f, 0.09423989f), new(0.6518556f, 0.7670748f) };
    public static readonly Vector2[] PathMove =
        { new(-1.433583f, -0.8372252f), new(-1.294723f, -1.02114f), new(-1.041471f, -0.866438f), new(-1.194824f, -0.6687244f) };

    static readonly ID[] Delivered = { ID.Lv10_BatDauAn, ID.Lv10_BatHatNem, ID.Lv10_BatNuocNam };

    public Thia() => paths = new ColliderPathSwap(PathNormal, PathMove);

    protected override float FollowRate => 5f;
    protected override (Vector3, Vector3, float, float) StirPose => (new Vector3(0, 0, 60), new Vector3(0, 1.53f, -1), 0.5f, 0.5f);
    protected override Vector3 HomeRotation => Vector3.Zero;

    protected override void HideSpoonful()
    {
        foreach (var s in objSteps) s?.SetActive(false);
    }

    void Fill(int kind)
    {
        indexStep = kind;
        for (int i = 0; i < objSteps.Length; i++) objSteps[i]?.SetActive(i == kind);
        SoundManager.Play(s => kind == 1 ? s.xucGiaVi : s.thiaNuoc);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        var target = currentTargetInteractive;
        if (indexStep != -1 || target == null) return;
        switch (target.objectID)
        {
            case ID.Lv10_BatDauAn: Fill(0); break;
            case ID.Lv10_BatHatNem: Fill(1); break;
            case ID.Lv10_BatNuocNam: Fill(2); break;
            case ID.Lv10_BatDuGiaVi: StartStir(target); break;
        }
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(bowl =>
    {
        ingredientCache = bowl;
        if (indexStep < 0 || bowl.objectID != ID.Lv10_Bat) return false;
        Pour(bowl);
        return true;
    }, emojiOverNothing: false);

    void Pour(IngredientDrag bowl)
    {
        TakePlace(bowl);
        int kind = indexStep;
        if (colliderBats[kind] is { } source) source.Enabled = false;
        Node.SetParent(bowl.Node, true);
        var seq = Runtime.Tweens.CreateSequence()
            .Then(Node.MoveLocal(posInBat, 0.2f))
            .Then(Node.RotateLocal(new Vector3(0, 0, 27), 0.3f));
        seq.WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => kind == 1 ? s.xucGiaVi : s.thiaNuoc);
            bowl.Complete(Delivered[kind]);
            isCanDrag = true;
            NotCorrectPosition(false);
        });
    }

    protected override void OnStirComplete(IngredientDrag vessel)
    {
        isCanDrag = false;
        ForceStopDrag(true);
        ingredientCache = null;
        ControlTween.THIS?.CompleteScene2();
    }
}
