using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>
/// A potato or garlic bulb copied from its basket: laid on the board it waits under its cut line for the knife;
/// dropped anywhere else it flies back to where it was made and is gone.
/// </summary>
public abstract class BoardIngredient : SpawnedItem
{
    public Node? objLine;

    /// <summary>The basket this kind comes from, switched off once one lies on the board.</summary>
    protected abstract Collider? Basket { get; }
    protected abstract ID OnBoard { get; }

    public override void OnAwake()
    {
        base.OnAwake();
        placeDuration = 0.3f;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlaced(IngredientDrag target)
    {
        if (target.objectID != ID.Lv14_Thot) return;
        Basket.Enable(false);
        target.Complete(ID.None);
        objLine?.SetActive(true);
        objectID = OnBoard;
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        target.collier.Enable(false);
        if (target.objectID == ID.Lv14_Thot) PlaceOn(target);
        else
        {
            SettleUnder(target);
        }
    }, emojiOverNothing: false);

    protected Tween Shake() => Kit.PlacingShake(Node);
}

/// <summary>The potato: sliced, it shows its slices, opens the garlic basket and the board, and slides away.</summary>
public sealed class KhoaiTay : BoardIngredient
{
    public SpriteRenderer? renderNormal;
    public Sprite? sprThai;

    protected override Collider? Basket => ControlTween.THIS?.colliderRoKhoai;
    protected override ID OnBoard => ID.Lv14_KhoaiTrenThot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv14_Dao) return;
        Shake().OnComplete(() =>
        {
            if (renderNormal != null) renderNormal.Sprite = sprThai;
            objLine?.SetActive(false);
            Shake().OnComplete(() =>
            {
                var director = ControlTween.THIS;
                director?.colliderThot.Enable(true);
                director?.colliderRoToi.Enable(true);
                Node.MoveX(Node.WorldPosition.X + SceneSlide.SceneWidth, 0.5f).OnComplete(() => Runtime.Destroy(Node));
            });
        });
    }
}

/// <summary>The garlic bulb: sliced, the director splits it into its two halves.</summary>
public sealed class CuToi : BoardIngredient
{
    protected override Collider? Basket => ControlTween.THIS?.colliderRoToi;
    protected override ID OnBoard => ID.Lv14_ToiTrenThot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv14_Dao) return;
        Shake().OnComplete(() =>
        {
            ControlTween.THIS?.MoveNuaCuToi();
            Runtime.Destroy(Node);
        });
    }
}

/// <summary>
/// The garlic half that stays on the board: three taps peel it, the knife crushes it in three stages, and once
/// the board has moved aside it is carried onto the steak.
/// </summary>
public sealed class ToiDaThai : IngredientDrag
{
    public SpriteRenderer? renderThis, renderToiDap;
    public Sprite?[] sprStepToi = Array.Empty<Sprite?>();
    public bool isToiDaBoc;
    public int numberClick;

    static Tween ShortShake(Node node) => Kit.PlacingShake(node, 0.2f);

    protected override void OnPointerPress()
    {
        if (isToiDaBoc) return;
        numberClick++;
        SoundManager.Play(s => s.pop5);
        if (numberClick < 3)
        {
            ShortShake(Node);
            return;
        }
        isToiDaBoc = true;
        ShortShake(Node).OnComplete(() => Node.LocalScale = Vector3.One);
        renderToiDap?.Node.SetActive(true);
        renderThis.Enable(false);
        objectID = ID.Lv14_ToiDaThai;
        oldPos = Node.LocalPosition;
    }

    public void CompleteStepDap(int stepDap)
    {
        if (renderToiDap != null && stepDap < sprStepToi.Length) renderToiDap.Sprite = sprStepToi[stepDap];
        Kit.PlacingShake(Node);
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.ScaleTo(1f, 0.05f);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        isCanDrag = false;
        isCorrectPos = true;
        target.Complete(objectID);
        Runtime.Destroy(Node);
    }, emojiOverNothing: false, goHome: _ => FlyHomeQuietly(0.3f));


}

/// <summary>
/// The knife of the preparation scene: dropped on the potato or the garlic bulb it slices once and goes home;
/// dropped on the peeled garlic half it crushes it, once by itself and twice more on a press each.
/// </summary>
public sealed class Dao : BladeKnife
{
    public static readonly Vector2[] PathNormal =
        { new(-1.371727f, 0.5950594f), new(-1.391988f, -0.1991951f), new(1.577788f, -0.1886551f), new(1.568067f, 0.6477597f) };
    public static readonly Vector2[] PathMove =
        { new(1.427275f, 1.641288f), new(-1.011541f, 1.662275f), new(-0.949464f, -1.112597f), new(1.391431f, -1.172949f) };

    public string Thai = "Thai", Idle = "Idle", Move = "Move", Dap = "Dap";
    public Vector3 posThai, posDap;
    public ToiDaThai? toiDaThai;
    public int numberDap;
    public bool isCanDap;
    public ParticleEmitter? parSlice;
    public readonly ColliderPathSwap paths = new(PathNormal, PathMove);

    protected override string CarriedPose => Move;

    protected override string RestingPose => Idle;

    protected override Vector2[]? CarriedPath => PathMove;

    protected override Vector2[]? RestingPath => PathNormal;

    public override void OnMouseIngredientUp() => ReleaseOnto(Work, emojiOverNothing: false);

    void Work(IngredientDrag target)
    {
        TakePlace(target);
        SetSortingOrder(1);
        if (target.objectID is ID.Lv14_KhoaiTrenThot or ID.Lv14_ToiTrenThot)
            Node.Move(posThai, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                SoundManager.Play(s => s.knifeSlice);
                skeletonDao?.Tracks.Play(0, Thai);
            });
        else if (target.objectID == ID.Lv14_ToiDaThai)
            Node.Move(posDap, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
            {
                ColliderPathSwap.Use(this, PathMove);
                skeletonDao?.Tracks.Play(0, Dap);
            });
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        skeletonDao?.Tracks.Play(0, Idle);
        ColliderPathSwap.Use(this, PathNormal);
        FlyHomeQuietly();
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        switch (e.Name)
        {
            case "Thai":
                parSlice?.Play();
                ingredientCache?.Complete(objectID);
                break;
            case "ForceStop":
                GoHomeAfterSlice();
                break;
            case "Dap":
                SoundManager.Play(s => s.drop2);
                numberDap++;
                if (numberDap <= 3) toiDaThai?.CompleteStepDap(numberDap);
                break;
            case "ForceDap":
                if (numberDap >= 3)
                {
                    ForceStopDrag(true);
                    if (toiDaThai != null) toiDaThai.objectID = ID.Lv14_ToiDap;
                    skeletonDao?.Tracks.Play(0, Idle);
                    ControlTween.THIS?.CheckDapXongToi();
                }
                else isCanDap = true;
                break;
        }
    }

    void GoHomeAfterSlice()
    {
        SoundManager.Play(s => s.pop5);
        ColliderPathSwap.Use(this, PathNormal);
        BackUnderHome();
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            isCanDrag = true;
            isCorrectPos = false;
            ResetSortingGroup(true);
        });
        skeletonDao?.Tracks.Play(0, Idle);
    }

    protected override void OnPointerPress()
    {
        if (ObjectPooling.PointerOverUi) return;
        if (!isCanDap) return;
        isCanDap = false;
        skeletonDao?.Tracks.Play(0, Dap);
    }
}
