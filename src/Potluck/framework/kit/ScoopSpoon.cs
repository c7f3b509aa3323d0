using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A spoon that takes a spoonful from a source and brings it to a destination: carried empty over a source it
/// fills (its spoonful shown); released full over a destination it tilts, moves into the slot, empties, flies home
/// and completes the destination. Full over another allowed target it empties and goes home; anything else sends
/// it home with its load.
/// </summary>
public class ScoopSpoon : IngredientDrag
{
    /// <summary>-1 while empty, else the index of its spoonful's source in <see cref="sources"/>.</summary>
    public int indexStep = -1;
    public Node? objStep;
    /// <summary>Where it empties, local to the destination.</summary>
    public Vector3 posInDia;
    /// <summary>The source states, in the order of their spoonful kinds.</summary>
    public ID[] sources = Array.Empty<ID>();
    public ID[] destinations = Array.Empty<ID>();
    /// <summary>"pop" when the scene sets none.</summary>
    public AudioClip? scoopSound;

    public override void OnAwake()
    {
        base.OnAwake();
        scoopSound ??= Kit.Clip(Runtime, "pop");
        objStep?.SetActive(false);
    }

    /// <summary>The state the destination is completed with; the spoon's own by default.</summary>
    protected virtual ID Delivered(int kind) => objectID;

    /// <summary>The level's own step once a spoonful is in (a director counter).</summary>
    protected virtual void OnServed(IngredientDrag destination, int kind) { }

    public override void On_OntriggerEnter2D(Collider other)
    {
        base.On_OntriggerEnter2D(other);
        if (!isDragging || indexStep != -1) return;
        var item = other.Node.Get<IngredientDrag>();
        var manager = Manager;
        if (item == null || manager == null || !manager.recipeStep.IsCorrectInteractive(objectID, item.objectID)) return;
        int kind = Array.IndexOf(sources, item.objectID);
        if (kind < 0) return;
        Kit.PlayFx(scoopSound);
        indexStep = kind;
        objStep?.SetActive(true);
    }

    public override void OnMouseIngredientUp() => ReleaseOnto(target =>
    {
        if (indexStep < 0) return false;
        if (Array.IndexOf(destinations, target.objectID) >= 0)
        {
            Serve(target);
            return true;
        }
        Empty();
        return false;
    });

    void Serve(IngredientDrag destination)
    {
        TakePlace(destination);
        Node.SetParent(destination.Node, true);
        int id = Node.InstanceId;
        Node.RotateLocal(new Vector3(0, 0, 15f), 0.5f).WithId(id);
        Node.MoveLocal(posInDia, 0.5f).WithId(id).OnComplete(() =>
        {
            int kind = indexStep;
            Empty();
            isCorrectPos = false;
            ingredientCache = null;
            NotCorrectPosition(false);
            destination.Complete(Delivered(kind));
            OnServed(destination, kind);
        });
    }

    void Empty()
    {
        objStep?.SetActive(false);
        indexStep = -1;
        isCanDrag = true;
    }
}
