using System.Numerics;

namespace Potluck;

/// <summary>
/// An item whose work is counted by how far it is moved: a rolling pin, a whisk, a stirring spoon, a shaken box.
/// A frame's movement longer than <see cref="swipeThreshold"/> since <see cref="lastPos"/> adds to
/// <see cref="accumulatedDistance"/>; the work is done at <see cref="totalRequiredDistance"/>. What is measured
/// (screen pixels, world x, upward travel) is the item's own choice.
/// </summary>
public abstract class MovementCountedItem : IngredientDrag
{
    public float swipeThreshold = 2f;
    public float totalRequiredDistance = 5000f;
    public Vector2 lastPos;
    public float accumulatedDistance;
    public bool isComplete;
    /// <summary>How long the item has been held still; half a second of it stops its loop sound.</summary>
    public float timeNotMove;

    /// <summary>The share of the work done, from 0 to 1.</summary>
    public float WorkShare => Math.Clamp(accumulatedDistance / totalRequiredDistance, 0f, 1f);

    /// <summary>Whether the movement counted so far has reached the total.</summary>
    public bool WorkReached => accumulatedDistance >= totalRequiredDistance;

    /// <summary>Measures the next counted move from where the item stands now.</summary>
    protected void CountFromHere()
    {
        var p = Node.WorldPosition;
        lastPos = new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// Counts a frame's movement that brought the item to <paramref name="at"/>: a counted one becomes the new
    /// last point and adds to the work; a shorter one only adds to the stillness.
    /// </summary>
    protected bool CountMove(float moved, Vector2 at)
    {
        if (!Kit.CountMove(ref timeNotMove, moved, swipeThreshold, Runtime.Clock.DeltaTime, audioSource)) return false;
        lastPos = at;
        accumulatedDistance += moved;
        return true;
    }
}
