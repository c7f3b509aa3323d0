/*
 * Carries a tart from loose dough to the tray through pieces that recognise one another by
 * objectID. A dough piece lands in a mould slot, is pressed in by a tap, filled by the spoon,
 * baked, and at last dropped on a tray slot; its own objectID changes as the matching animation
 * completes, which decides what it can take part in next. The mould tray travels to the oven and
 * then to the mat. One object tells another that a step is done through Complete, and overall
 * progress goes to ControlTween.THIS.
 */
using System.Collections;
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level5;

/// <summary>
/// A dough piece and later its tart: put into a mould slot it waits for a tap that presses it in; the custard
/// spoon fills it; the oven bakes it; once the mould lies on the mat it is put on the tray.
/// </summary>
public sealed class Banh : IngredientDrag
{
    public SpriteRenderer? sprThis, sprKhuon, sprNhanBanh, sprDone;
    /// <summary>
    /// Set when the landing shake in a mould slot ends and cleared by the tap that presses the
    /// piece in; taps are ignored while it is false.
    /// </summary>
    public bool isBotTrongKhuon;
    public ParticleEmitter? parSmoke;

    static ControlTween? Director => ControlTween.THIS;

    public override void OnMouseIngredientUp() => ReleaseOnto(Place, when: slot => slot.objectID is ID.Lv5_SlotBanh or ID.Lv5_KhayDung);

    void Place(IngredientDrag slot)
    {
        bool intoMould = slot.objectID == ID.Lv5_SlotBanh;
        isCanDrag = false;
        isCorrectPos = true;
        // The slot's collider goes off before the glide starts, so a second piece cannot be
        // dropped there while the first is still on its way.
        slot.collier.Enable(false);
        Node.SetParent(slot.Node, true);
        Node.MoveLocal(new Vector3(0, 0, -1f), 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            parrentCache = slot.Node;
            isCorrectPos = false;
            SoundManager.Play(s => s.place);
            if (intoMould)
            {
                oldPos = Vector3.Zero;
                ResetSortingGroup(true);
                Kit.PlacingShake(Node, 0.1f).OnComplete(() => isBotTrongKhuon = true);
            }
            else
            {
                oldPos = new Vector3(0, 0, -1f);
                ResetSortingGroup(false);
                // Reached once for each piece laid on the tray, so this call does not by itself
                // mean that the tray is full.
                Director?.CompleteLevel();
                Kit.PlacingShake(Node, 0.1f);
            }
        });
    }

    /// <summary>A tap on a piece lying loose in its slot presses it into the mould.</summary>
    protected override void OnPointerPress()
    {
        if (!isBotTrongKhuon || ObjectPooling.PointerOverUi) return;
        // Cleared before the shake starts, so a second quick tap does nothing.
        isBotTrongKhuon = false;
        SoundManager.Play(s => s.pop4);
        Director?.CheckCucBotDuocAnThanhKhuon();
        sprThis?.Node.SetActive(false);
        sprKhuon?.Node.SetActive(true);
        // The spoon pours only over a piece with this ID, so the piece cannot be filled until its
        // 0.3 s shake is over.
        Kit.PlacingShake(Node, 0.3f).OnComplete(() => objectID = ID.Lv5_CucBotTrongKhuon);
    }

    /// <summary>
    /// The result names what acted on the piece: the spoon fades and grows the filling in, the oven
    /// fades in the baked look. A missing sprite skips that stage, including its change of ID.
    /// </summary>
    public override void Complete(ID ingredientResult)
    {
        base.Complete(ingredientResult);
        if (ingredientResult == ID.Lv5_Thia && sprNhanBanh != null)
        {
            sprNhanBanh.Fade(1f, 0.3f);
            sprNhanBanh.Node.ScaleTo(Vector3.One, 0.3f).OnComplete(() =>
            {
                // Without the pressed-dough ID the spoon's filter rejects the piece, so it is not
                // filled twice.
                objectID = ID.None;
                Director?.CheckNumberCake();
            });
        }
        else if (ingredientResult == ID.Lv5_BepNuong && sprDone != null)
        {
            // The 5 s fade is slightly shorter than the oven's 5.1 s shake.
            sprDone.Fade(1f, 5f).OnComplete(() =>
            {
                objectID = ID.Lv5_BanhChin;
                parSmoke?.Play();
            });
        }
    }
}

/// <summary>A mould slot, or a slot of the tray: a drop target that is never dragged.</summary>
public sealed class SlotBanh : IngredientDrag
{
    public override void OnAwake() => isCanDrag = false;
}

/// <summary>
/// The custard spoon: touching the custard bowl it takes a spoonful (the bowl's level drops by a quarter);
/// released over a pressed piece it pours into it, full or not. Anywhere else it goes home and gives back what it
/// holds. It never shows the angry emoji.
/// </summary>
public sealed class ThiaMucSot : IngredientDrag
{
    public bool isHaveSot;
    /// <summary>
    /// Spoonfuls taken and not given back; one that was poured stays counted, so the bowl's level
    /// keeps its drop.
    /// </summary>
    public int numberMucSot;
    public SkeletonRenderer? skeletonThia;
    public SkeletonRenderer? skeletonBatSot;
    public Playback? currentEntry;
    public readonly Vector2[] pathNormal = Octagon(0.45f, 1.3f, 0f), pathMove = Octagon(0.45f, 0.45f, 0f);

    static ControlTween? Director => ControlTween.THIS;

    /// <summary>
    /// Places eight corners 45 degrees apart on an ellipse, starting at the right. For pathNormal,
    /// corner 0 is (0.45, 0) and corner 2 is (0, 1.3).
    /// </summary>
    static Vector2[] Octagon(float halfWidth, float halfHeight, float up)
    {
        var path = new Vector2[8];
        for (int i = 0; i < 8; i++)
        {
            float a = 2f * MathF.PI * i / 8;
            path[i] = new Vector2(MathF.Cos(a) * halfWidth, MathF.Sin(a) * halfHeight + up);
        }
        return path;
    }

    public override void OnAwake()
    {
        ColliderPathSwap.Use(this, pathNormal);
        if (skeletonBatSot != null)
        {
            currentEntry = skeletonBatSot.Tracks.Play(0, "MucSot");
            // At speed 0 the track does not advance by itself; BowlLevel sets its time instead.
            currentEntry.Speed = 0f;
        }
        if (skeletonThia != null) skeletonThia.Tracks.EventReached += OnSpoonEvent;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (skeletonThia != null && !skeletonThia.IsDestroyed) skeletonThia.Tracks.EventReached -= OnSpoonEvent;
    }

    protected override Vector2[]? CarriedPath => pathMove;

    public override void On_OntriggerEnter2D(Collider other) => ActOnTouch(other, Scoop);

    void Scoop(IngredientDrag item)
    {
        // A full spoon ignores the bowl, so touching it again while carrying custard takes no
        // more.
        if (isHaveSot || item.objectID != ID.Lv5_BatSotTrung) return;
        isHaveSot = true;
        numberMucSot++;
        skeletonThia?.Tracks.Play(0, "Idle_Sot");
        // The count is already raised, so the start is one quarter below it: the first spoonful
        // runs from 0 to 0.25 in ten steps of 0.025, the fourth from 0.75 to 1.
        StartRoutine(BowlLevel((numberMucSot - 1) * 0.25f, 0.025f));
    }

    /// <summary>The custard bowl's level over ten frames: a spoonful moves its animation by a quarter.</summary>
    IEnumerator BowlLevel(float from, float step)
    {
        float value = from;
        for (int frame = 0; frame < 10; frame++)
        {
            // The floor keeps rounding from pushing the time below zero when the last spoonful is
            // given back.
            value = MathF.Max(0f, value + step);
            if (currentEntry != null && skeletonBatSot != null)
            {
                currentEntry.Time = value * currentEntry.Duration;
                skeletonBatSot.ApplyNow();
            }
            yield return null;
        }
    }

    void GiveBack()
    {
        if (!isHaveSot) return;
        isHaveSot = false;
        numberMucSot--;
        skeletonThia?.Tracks.Play(0, "Idle_No_Sot");
        // The count is already lowered, so adding one gives the level before the return: from two
        // spoonfuls to one, it runs from 0.5 down to 0.25.
        StartRoutine(BowlLevel((numberMucSot + 1) * 0.25f, -0.025f));
    }

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(PourInto, emojiOverNothing: false, when: piece => piece.objectID == ID.Lv5_CucBotTrongKhuon);

    void PourInto(IngredientDrag piece)
    {
        TakePlace(piece);
        piece.collier.Enable(false);
        Node.Move(piece.Node.WorldPosition + new Vector3(1.2f, 0.9f, 0), 0.2f).WithId(Node.InstanceId).OnComplete(() =>
        {
            SoundManager.Play(s => s.pour_oil);
            // Must be cleared before the spoon goes home, or GiveBack would return the poured
            // custard to the bowl.
            isHaveSot = false;
            // With no skeleton there is no "PourOut" event and no completion, so both steps are
            // run directly.
            if (skeletonThia == null)
            {
                FillPiece();
                Poured();
                return;
            }
            // The piece is filled by the event at 0.4 s; the end of the animation at 0.8 s sends
            // the spoon home.
            skeletonThia.Tracks.Play(0, "Pour_Out").Completed += _ => Poured();
        });
    }

    void OnSpoonEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == "PourOut") FillPiece();
    }

    void FillPiece()
    {
        var piece = ingredientCache;
        // Emptied before the call, so a repeated event finds no piece to fill again.
        ingredientCache = null;
        piece?.Complete(ID.Lv5_Thia);
    }

    void Poured()
    {
        isCorrectPos = false;
        NotCorrectPosition(false);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        // Passes false whatever the caller asked for, which keeps the emoji hidden.
        base.NotCorrectPosition(false);
        ColliderPathSwap.Use(this, pathNormal);
        isCanDrag = true;
        GiveBack();
    }

    /// <summary>Its own drag end: a forced stop sends it home with its custard given back.</summary>
    public override void OnEndDrag()
    {
        // A spoon that is pouring or already gliding home is left alone, so neither movement is
        // interrupted or started twice.
        if (isCorrectPos || isMoveNotCorrectPosition) return;
        isMoveNotCorrectPosition = true;
        GiveBack();
        var home = HomeInWorld;
        Node.ScaleTo(scaleCache, 0.1f);
        Node.Move(home, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            BackUnderHome();
            ResetSortingGroup(true);
            isMoveNotCorrectPosition = false;
            ColliderPathSwap.Use(this, pathNormal);
            isCanDrag = true;
        });
    }
}

/// <summary>The mould tray with the four pieces: into the open oven once they are filled, and onto the mat once baked.</summary>
public sealed class KhuonNuong : IngredientDrag
{
    public Vector3 posInBepNuong, posInTham;
    /// <summary>
    /// Set once the tray has landed in the oven; from then on Settle refuses the oven and accepts
    /// only the mat.
    /// </summary>
    public bool notCake;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.ScaleTo(Vector3.One, 0.5f).WithId(Node.InstanceId);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(Settle);

    bool Settle(IngredientDrag target)
    {
        // Remembered even when the target is refused, because OnEndDrag looks at it afterwards.
        ingredientCache = target;
        if (target.objectID == ID.Lv5_BepNuong && !notCake) IntoOven(target);
        else if (target.objectID == ID.Lv5_Tham) OntoMat(target);
        else return false;
        return true;
    }

    void IntoOven(IngredientDrag oven)
    {
        isCanDrag = false;
        isCorrectPos = true;
        SetTouchable(false);
        Node.SetParent(oven.Node, true);
        scaleCache = 0.6f;
        int id = Node.InstanceId;
        Node.ScaleTo(0.6f, 0.5f).WithId(id);
        Node.MoveLocal(posInBepNuong, 0.5f).WithId(id).OnComplete(() =>
        {
            notCake = true;
            isCorrectPos = false;
            parrentCache = oven.Node;
            oldPos = Node.LocalPosition;
            ResetSortingGroup(false);
            // Sent on landing, not on release: this makes the oven tappable again, so its door
            // cannot be shut on a tray still in motion.
            oven.Complete(ID.Lv5_KhuonNuong);
        });
    }

    void OntoMat(IngredientDrag mat)
    {
        isCanDrag = false;
        isCorrectPos = true;
        SetTouchable(false);
        Node.SetParent(mat.Node, true);
        scaleCache = 1f;
        Node.ScaleTo(Vector3.One, 0.5f).WithId(Node.InstanceId);
        Node.MoveLocal(posInTham, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            mat.sortingGroup.Enable(false);
            parrentCache = mat.Node;
            oldPos = Node.LocalPosition;
            ResetSortingGroup(false);
            ControlTween.THIS?.MoveToTham();
            // Repeated after the director's call, so the tray ends this step untouchable.
            SetTouchable(false);
            mat.collier.Enable(false);
        });
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        // Shrinks the tray back to its oven size if its last target was the oven and that still
        // carries its open-door ID.
        if (ingredientCache is BepNuong oven && oven.objectID == ID.Lv5_BepNuong)
            Node.ScaleTo(new Vector3(0.6f, 0.6f, 1f), 0.5f).WithId(Node.InstanceId);
    }
}

/// <summary>
/// The oven with its door: a tap opens it; once the mould is in, the next tap closes it and bakes for 5 s while
/// the five stages of its timer come up one a second and the oven shakes; then the door shows open with smoke.
/// </summary>
public sealed class BepNuong : IngredientDrag
{
    public bool isCanClick = true;
    public bool isOpen;
    public Node? objClose, objOpen;
    public readonly Vector2[] pathClose = Polygon(7, 1.5f, 1.6f), pathOpen = Polygon(9, 1.6f, 1.7f);
    public Node[] objDone = Array.Empty<Node>();
    public bool isHaveCake;
    public ParticleEmitter? parSmoke;

    static ControlTween? Director => ControlTween.THIS;

    /// <summary>
    /// The half-step offset makes the outline symmetric about the horizontal axis; with 7 points
    /// the corners start at about 25.7 degrees and the fourth lies at 180.
    /// </summary>
    static Vector2[] Polygon(int points, float halfWidth, float halfHeight)
    {
        var path = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float a = 2f * MathF.PI * (i + 0.5f) / points;
            path[i] = new Vector2(MathF.Cos(a) * halfWidth, MathF.Sin(a) * halfHeight);
        }
        return path;
    }

    public override void OnAwake()
    {
        isCanDrag = false;
        ColliderPathSwap.Use(this, pathClose);
    }

    protected override void OnPointerPress()
    {
        if (!isCanClick || ObjectPooling.PointerOverUi) return;
        // Stays off after the opening tap until the tray's arrival calls Complete, so an empty
        // oven is not closed by a second tap.
        isCanClick = false;
        SoundManager.Play(s => s.pop7);
        if (!isOpen) Open();
        else CloseAndBake();
    }

    void Open()
    {
        objectID = ID.Lv5_BepNuong;
        isOpen = true;
        objOpen?.SetActive(true);
        objClose?.SetActive(false);
        ColliderPathSwap.Use(this, pathOpen);
    }

    void CloseAndBake()
    {
        // With its ID cleared, the closed oven no longer matches what the mould tray looks for.
        objectID = ID.None;
        isOpen = false;
        objClose?.SetActive(true);
        objOpen?.SetActive(false);
        ColliderPathSwap.Use(this, pathClose);
        Director?.BakeCake();
        if (!isHaveCake) return;
        isHaveCake = false;
        SoundManager.Play(s => s.firePizza);
        StartRoutine(TimerStages());
        // This shake is the baking clock: its 5.1 s leave the fifth one-second stage a moment to
        // show before Baked hides them all.
        Node.ShakePosition(5.1f, 0.01f, 10, 5f, false, false).OnComplete(Baked);
    }

    IEnumerator TimerStages()
    {
        foreach (var stage in objDone)
        {
            yield return new WaitSeconds(1f);
            stage.SetActive(true);
        }
    }

    void Baked()
    {
        // Only the pictures change: isOpen and isCanClick stay false, so a tap on the baked oven
        // does nothing.
        objClose?.SetActive(false);
        objOpen?.SetActive(true);
        parSmoke?.Play();
        foreach (var stage in objDone) stage.SetActive(false);
        Director?.BakeCakeComplete();
    }

    public override void Complete(ID ingredientResult)
    {
        base.Complete(ingredientResult);
        if (ingredientResult != ID.Lv5_KhuonNuong) return;
        isCanClick = true;
        isHaveCake = true;
    }

    /// <summary>
    /// Shuts the door in looks only and stops touches; unlike CloseAndBake it leaves the ID and the
    /// baking alone.
    /// </summary>
    public void CloseAndMove()
    {
        SetTouchable(false);
        objClose?.SetActive(true);
        objOpen?.SetActive(false);
    }
}
