/*
 * Drives the plating end of the dish: decorations are counted by the director, and a spoon takes
 * sauce from the pan to the steak piece. Thia polls the pointer in OnUpdate, asks the manager for
 * the drag, and on release goes through Release to Pour, which calls the steak's Complete with its
 * own objectID and then ends the level. Its indexStep carries the state between these steps, so
 * the pan must be touched before the steak.
 */
using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level14;

/// <summary>A decoration laid on the serving plate; the third makes the steak piece ready for its sauce.</summary>
public sealed class Decor : DropOnTargetItem
{
    public override void OnAwake()
    {
        // The two values are set after the base call, so nothing it assigns can overwrite them.
        base.OnAwake();
        placeDuration = 0.2f;
        colliderOnWhenPlaced = true;
    }

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CheckDecor();
}

/// <summary>The steak piece on the serving plate: the spoon's pour shows its sauce.</summary>
public sealed class MiengBitTet : IngredientDrag
{
    public Node? trnSot;

    public override void Complete(ID ingredientResult)
    {
        if (ingredientResult != ID.Lv14_Thia || trnSot == null) return;
        // The local copy gives the callback the node already tested for null, whatever trnSot
        // holds 0.3 s later.
        var sauce = trnSot;
        sauce.SetActive(true);
        sauce.ScaleTo(1f, 0.3f).OnComplete(() => Kit.PlacingShake(sauce));
    }
}

/// <summary>
/// The sauce spoon, with a drag loop of its own: carried over the pan it fills, and released full over the steak
/// piece it tilts, pours and ends the dish. Every other release sends it home empty.
/// </summary>
public sealed class Thia : IngredientDrag
{
    /// <summary>
    /// The outline at rest, about 1.1 by 3.0 units; PathMove, about 0.5 by 0.8, covers just its
    /// lower left end while carried.
    /// </summary>
    public static readonly Vector2[] PathNormal =
        { new(-2.21137f, -1.508793f), new(-1.449442f, -2.290664f), new(0.6621303f, -0.1599613f), new(-0.08512172f, 0.6261854f) };
    public static readonly Vector2[] PathMove =
        { new(-1.867345f, -1.574322f), new(-1.498589f, -1.913875f), new(-0.9187456f, -1.364048f), new(-1.289208f, -1.020219f) };

    public Vector3 posInDia;
    /// <summary>
    /// -1 is empty and 0 is full; no other value is assigned here.
    /// </summary>
    public int indexStep = -1;
    public Node? objStep;

    public override void OnUpdate()
    {
        var manager = Manager;
        if (manager == null || manager.lockAllDrag || !isCanDrag) return;
        var pointer = Runtime.Pointer;
        var p = PointerWorld();
        if (pointer.Pressed)
        {
            if (PickAt(Runtime, p) == this) isDragging = manager.TryStartDrag(this, p.X, p.Y);
            return;
        }
        if (pointer.Held && manager.IsDragging(this))
        {
            // The offset is added to x and y, but offset.Z is taken as the world depth itself.
            Node.WorldPosition = new Vector3(p.X + offset.X, p.Y + offset.Y, offset.Z);
            var target = currentTargetInteractive;
            // Once indexStep is 0 this returns, so the sound and the filling do not repeat on each
            // held frame over the pan.
            if (indexStep != -1 || target == null || !manager.recipeStep.IsCorrectInteractive(objectID, target.objectID)) return;
            SoundManager.Play(s => s.spice);
            if (target.objectID != ID.Lv14_Chao) return;
            indexStep = 0;
            objStep?.SetActive(true);
        }
        else if (pointer.Released && manager.IsDragging(this)) Release();
    }

    void Release() => ReleaseOnto(target =>
    {
        ingredientCache = target;
        if (indexStep == -1) return false;
        TakePlace(target);
        if (target.objectID == ID.Lv14_BitTetCoTheThemSot)
        {
            Node.Rotate(new Vector3(0, 0, 15f), 0.5f);
            // The tilt and the move both last 0.5 s, so the spoon is already at 15 degrees when
            // Pour runs.
            Node.Move(posInDia, 0.5f).OnComplete(() => Pour(target));
            return true;
        }
        isCanDrag = true;
        objStep?.SetActive(false);
        indexStep = -1;
        return false;
    }, emojiOverNothing: false);

    void Pour(IngredientDrag steak)
    {
        isCanDrag = true;
        objStep?.SetActive(false);
        indexStep = -1;
        NotCorrectPosition(false);
        steak.Complete(objectID);
        ControlTween.THIS?.CompleteLevel();
    }

    protected override Vector2[]? CarriedPath => PathMove;

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.Rotate(Vector3.Zero, 0.2f).WithId(Node.InstanceId);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        objStep?.SetActive(false);
        TurnHome().WithId(Node.InstanceId);
        // The resting outline comes back only on landing, so the small carried one stays in use
        // during the flight.
        FlyHomeQuietly(landed: () => ColliderPathSwap.Use(this, PathNormal));
    }

    public override void OnEndDrag()
    {
        base.OnEndDrag();
        // Emptied before the test below, so a correct release clears it too.
        indexStep = -1;
        if (isCorrectPos) return;
        Node.Rotate(oldRotate, 0.5f);
        Node.Move(oldPos, 0.5f).OnComplete(() =>
        {
            isCanDrag = true;
            ColliderPathSwap.Use(this, PathNormal);
            // A spoon caught again during the flight keeps its sorting as a dragged item.
            if (!isDragging) ResetSortingGroup(true);
        });
    }
}
