using System.Numerics;
using Potluck.Engine;

namespace Potluck.Level21;

/// <summary>The leaf over the snails: lifting it makes them pull into their shells; let go anywhere, it falls away.</summary>
public sealed class LaGia : FallingLeaf
{
    public List<OcSenTrenCay> listOc = new();

    public override void OnAwake()
    {
        base.OnAwake();
        fallSound = SoundManager.Current?.laRoi ?? fallSound;
    }

    public override void OnStartDrag()
    {
        SoundManager.Play(s => s.pick);
        base.OnStartDrag();
        foreach (var snail in listOc) snail.ThutVao();
    }
}

/// <summary>A snail on the tree: it pulls into its shell when the leaf goes, then is carried into its own basket slot.</summary>
public sealed class OcSenTrenCay : DropOnTargetItem
{
    public Vector3 posInRo;
    public SkeletonRenderer? skeletonOc;
    public SkeletonRenderer? skeletonTree;
    public int indexOc;
    public Ro? ro;

    public OcSenTrenCay()
    {
        isCanDrag = false;
    }

    public void ThutVao()
    {
        if (skeletonOc == null)
        {
            isCanDrag = true;
            return;
        }
        skeletonOc.Tracks.Play(0, "Thut").Completed += _ => isCanDrag = true;
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        if (skeletonTree == null) return;
        skeletonTree.Tracks.ClearAll();
        skeletonTree.Tracks.Play(indexOc, "Oc_" + indexOc);
        skeletonTree.Tracks.Enqueue(0, "Idle", true);
    }

    protected override Vector3 SlotFor(IngredientDrag target) => (target as Ro ?? ro)?.GetPosInObject(indexOc) ?? slot;

    protected override void OnPlaced(IngredientDrag target) => ControlTween.THIS?.CheckOcTrenCay();
}

/// <summary>The basket the snails are carried into, one slot for each snail.</summary>
public sealed class Ro : IngredientDrag
{
    public Vector3[] posInRo = Array.Empty<Vector3>();

    public Ro() => isCanDrag = false;

    public Vector3 GetPosInObject(int indexPos) => posInRo[indexPos];
}
