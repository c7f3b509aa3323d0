using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The steps and paths the levels' scripted play-throughs share. The level manager is looked up as a script runs:
/// a window makes the script before the scene's objects exist.
/// </summary>
public static class PlayThroughSteps
{
    /// <summary>A scene position as the pointer sees it.</summary>
    public static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    /// <summary>Waits until the level's scene is up: its level manager and its own director.</summary>
    public static PointerScript WaitForLevel<TDirector>(this PointerScript script, float timeout) where TDirector : LevelDirector<TDirector> =>
        script.WaitUntil(() => LevelDirector<TDirector>.THIS != null && GameManager.THIS != null, "the level is up", timeout);

    /// <summary>The item of that type that is in view, where a level keeps several of it across its scenes; any one otherwise.</summary>
    public static T Live<T>(this Runtime runtime) where T : Component =>
        runtime.FindAll<T>(true).Find(c => c.Node.ActiveInHierarchy) ?? runtime.Find<T>(true)!;

    /// <summary>Waits until the director lets the first press through, for at most that many seconds.</summary>
    public static PointerScript WaitForOpening(this PointerScript script, float timeout) =>
        script.WaitUntil(() => GameManager.THIS?.startTapScreen is not { } display || display.isSkipCutSceneStart, "the opening ends", timeout);

    /// <summary>Dragging is allowed: no scene change or closing holds the drag lock.</summary>
    public static bool Unlocked() => GameManager.THIS is { lockAllDrag: false };

    /// <summary>Dragging is allowed and nothing is being carried.</summary>
    public static bool Free() => GameManager.THIS is { lockAllDrag: false, currentDragging: null };

    /// <summary>Rows back and forth across a rectangle around the centre, from its top to its bottom, for rubbing and smearing.</summary>
    public static Vector2[] Zigzag(Vector2 centre, float halfWidth, float halfHeight, int rows)
    {
        var points = new Vector2[rows * 2];
        for (int r = 0; r < rows; r++)
        {
            float y = centre.Y + halfHeight - 2f * halfHeight * r / (rows - 1);
            float left = centre.X - halfWidth, right = centre.X + halfWidth;
            points[2 * r] = new Vector2(r % 2 == 0 ? left : right, y);
            points[2 * r + 1] = new Vector2(r % 2 == 0 ? right : left, y);
        }
        return points;
    }
}
