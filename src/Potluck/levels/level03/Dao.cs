using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level3;

/// <summary>
/// The knife: dropped on the tomato or the onion lying on the board it takes its slicing pose and makes the
/// first cut (across the tomato, along the onion); then each tap chops once, ten chops across the ingredient
/// from <see cref="startPosX"/> to <see cref="endPosX"/>, and after the tenth it goes home.
/// </summary>
public sealed class Dao : BladeKnife
{
    public const int Strokes = 10;

    public string Bam = "Bam";
    public string CatDoc = "CatDoc";
    public string CatNgang = "CatNgang";
    public string IdleNgang = "IdleNgang";
    public string IdleNgangToDoc = "IdleNgangToDoc";
    /// <summary>The slicing pose, in world space.</summary>
    public Vector3 posThai;
    public bool isCanBam;
    public int numberBam;
    public float startPosX, endPosX;
    public ParticleEmitter? parCachua, parHanh;
    public AudioClip? knife2, chopped, drop;

    /// <summary>How far the knife moves between two chops, in world x.</summary>
    public Vector3 OffsetMove => new((endPosX - startPosX) / Strokes, 0, 0);

    public override void OnAwake()
    {
        knife2 ??= Kit.Clip(Runtime, "chop");
        chopped ??= Kit.Clip(Runtime, "chop");
        drop ??= Kit.Clip(Runtime, "metal-down");
        base.OnAwake();
    }

    protected override string CarriedPose => IdleNgangToDoc;

    protected override string RestingPose => IdleNgang;

    public override void OnMouseIngredientUp() =>
        ReleaseOnto(target => MoveToSlice((CutVegetable)target), when: target => target is CutVegetable v && v.objectID == v.onBoard);

    void MoveToSlice(CutVegetable ingredient)
    {
        TakePlace(ingredient);
        SetSortingOrder(50);
        Node.Move(posThai, 0.3f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(knife2);
            if (skeletonDao != null)
                skeletonDao.Tracks.Play(0, ingredient is CaChua ? CatNgang : CatDoc).Completed += Sliced;
            ingredient.Complete(ingredient.objectID);
            if (skeletonDao == null) Sliced(null);
        });
    }

    void Sliced(Playback? cut)
    {
        if (cut != null) cut.Completed -= Sliced;
        if (ingredientCache is not CutVegetable vegetable) return;
        vegetable.objectID = vegetable.onBoardState;
        isCanBam = true;
    }

    protected override void OnPointerPress()
    {
        if (!isCanBam || ObjectPooling.PointerOverUi) return;
        isCanBam = false;
        if (numberBam == 0) Node.MoveX(startPosX, 0.2f).WithId(Node.InstanceId).OnComplete(Chop);
        else Chop();
    }

    void Chop() => skeletonDao?.Tracks.Play(0, Bam);

    protected override void OnBladeEvent(Playback playback, AnimationEvent e)
    {
        var ingredient = ingredientCache;
        if (e.Name != "Effect" || ingredient == null) return;
        Kit.PlayFx(chopped);
        var particles = ingredient.objectID switch
        {
            ID.Lv3_CaChuaDaThai => parCachua,
            ID.Lv3_HanhTayDaThai => parHanh,
            _ => null,
        };
        if (particles != null)
        {
            particles.Node.WorldPosition = Node.WorldPosition;
            particles.Play();
        }
        ingredient.Complete(ingredient.objectID);
        numberBam++;
        Node.WorldPosition += OffsetMove;
        if (numberBam >= Strokes) GoHome();
        else isCanBam = true;
    }

    void GoHome()
    {
        ingredientCache = null;
        BackUnderHome();
        skeletonDao?.Tracks.Play(0, IdleNgang);
        Node.MoveLocal(oldPos, 0.5f).WithId(Node.InstanceId).OnComplete(() =>
        {
            Kit.PlayFx(drop);
            numberBam = 0;
            isCanDrag = true;
            isCorrectPos = false;
            ResetSortingGroup(true);
        });
    }
}
