using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A copy made by a spawn source: it grows to full size, is placed like <see cref="DropOnTargetItem"/>, and a
/// rejected drop shrinks it, takes it back to where it was made and removes it.
/// </summary>
public class SpawnedItem : DropOnTargetItem
{
    public float rejectScale = 0.8f;
    public float rejectShrinkDuration = 0.2f;
    public float returnDuration = 0.3f;

    public override void OnAwake()
    {
        base.OnAwake();
        scaleCache = 1f;
        Node.ScaleTo(1f, 0.05f).WithId(Node.InstanceId);
    }

    /// <summary>Where the copy is made is its home.</summary>
    public override void SpawnAndDrag()
    {
        oldPos = Node.Parent == null ? Node.WorldPosition : Node.LocalPosition;
        base.SpawnAndDrag();
    }

    public override void OnStartDrag()
    {
        base.OnStartDrag();
        Node.ScaleTo(1f, 0.05f).WithId(Node.InstanceId);
    }

    public override void NotCorrectPosition(bool isShowEmoji)
    {
        Node.ScaleTo(rejectScale, rejectShrinkDuration).WithId(Node.InstanceId);
        FlyHomeQuietly(returnDuration, () => Runtime.Destroy(Node));
    }
}
