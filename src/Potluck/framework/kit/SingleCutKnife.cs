using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A knife that makes one slicing cut: dropped on the ingredient in its cuttable state it moves into the slicing
/// pose and plays its cut; at the event "CatDoc" the ingredient takes the cut state, and at "ForceMove" the knife
/// flies home, used up (state None) unless its level keeps it.
/// </summary>
public class SingleCutKnife : BladeKnife
{
    public string CatDoc = "CatDoc";
    public string IdleThangDung = "IdleThangDung";
    public string IdleThangDungToDoc = "IdleThangDungToDoc";
    public string IdleDocToThangDung = "IdleDocToThangDung";
    /// <summary>The slicing pose, local to the board (the ingredient's parent).</summary>
    public Vector3 posThai;
    public ID cuttableState = ID.None;
    public ID cutState = ID.None;
    public ParticleEmitter? parCat;
    /// <summary>"chop" when the scene sets none.</summary>
    public AudioClip? sliceSound;
    public bool usedUp = true;

    public override void OnAwake()
    {
        base.OnAwake();
        sliceSound ??= Kit.Clip(Runtime, "slice");
    }

    protected override string CarriedPose => IdleThangDungToDoc;

    protected override string RestingPose => IdleThangDung;

    public override void OnMouseIngredientUp() => ReleaseOnto(Slice, when: ingredient => ingredient.objectID == cuttableState);

    void Slice(IngredientDrag ingredient)
    {
        TakePlace(ingredient);
        SetSortingOrder(1);
        var board = ingredient.Node.Parent;
        var to = board != null ? board.TransformPoint(posThai) : posThai;
        Node.Move(to, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(sliceSound);
            skeletonDao?.Tracks.Play(0, CatDoc);
        });
    }

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        if (e.Name == "CatDoc" && ingredientCache != null)
        {
            parCat?.Play();
            ingredientCache.Complete(cutState);
        }
        else if (e.Name == "ForceMove" && isCorrectPos)
        {
            isCanDrag = true;
            if (usedUp) objectID = ID.None;
            skeletonDao?.Tracks.Play(0, IdleDocToThangDung);
            NotCorrectPosition(false);
        }
    }

    /// <summary>Its flight home: no emoji and no turn, in 0.5 s, local to its home parent when it has one.</summary>
    public override void NotCorrectPosition(bool isShowEmoji)
    {
        if (isShowEmoji && processedObjects.Count > 0 && Vector3.Distance(Node.WorldPosition, startPos) > 1f)
            Manager?.PlayEmoji(false);
        ingredientCache = null;
        isCorrectPos = false;
        FlyHomeQuietly();
    }
}
