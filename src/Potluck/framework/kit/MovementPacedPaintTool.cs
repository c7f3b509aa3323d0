using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A painting tool whose loop sound follows the pointer rather than the paint: a movement of more than
/// <see cref="MovePixels"/> screen pixels since the last counted one keeps it going, off the target it stops at
/// once. At its first frame it takes the pointer's position and grows to full size. A level adds what a still
/// frame over the target does (<see cref="OnStill"/>).
/// </summary>
public class MovementPacedPaintTool : PaintCoverageTool
{
    public const float MovePixels = 3f;

    /// <summary>The pointer's screen position at the last counted movement.</summary>
    public Vector2 lastPos;

    protected override void OnStart()
    {
        lastPos = Runtime.Pointer.Position;
        Node.ScaleTo(1f, 0.3f);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        if (currentTargetInteractive == null) Kit.StopLoop(audioSource);
    }

    protected override bool Worked(float share)
    {
        var pointer = Runtime.Pointer.Position;
        if (Vector2.Distance(pointer, lastPos) > MovePixels)
        {
            lastPos = pointer;
            return true;
        }
        OnStill();
        return false;
    }

    /// <summary>A frame over the target without a counted movement.</summary>
    protected virtual void OnStill() { }
}
