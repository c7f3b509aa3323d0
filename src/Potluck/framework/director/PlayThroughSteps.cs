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

    /// <summary>The one item of that type in the scene, shown or hidden, looked up when the script asks for it.</summary>
    public static T One<T>(this Runtime runtime) where T : class => runtime.Find<T>(true)!;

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

    /// <summary>Waits until the level shows its win screen, for at most that many seconds.</summary>
    public static PointerScript WaitForWin(this PointerScript script, float timeout) =>
        script.WaitUntil(() => GameManager.THIS?.isWinLose ?? false, "the win screen", timeout);

    /// <summary>
    /// Picks up what lies at one point, carries it to another in that many seconds and keeps holding it there,
    /// with the short pauses of a hand that grips before it moves and settles before it lets go.
    /// </summary>
    public static PointerScript CarryAndHold(this PointerScript script, Vector2 from, Vector2 to, float seconds = 0.5f) =>
        script.Press(from).Wait(0.05f).MoveTo(to, seconds).Wait(0.1f);

    /// <summary>The same carry, let go at the end, then a pause while what was dropped settles.</summary>
    public static PointerScript Carry(this PointerScript script, Vector2 from, Vector2 to, float seconds = 0.5f, float settle = 0.2f) =>
        script.CarryAndHold(from, to, seconds).Release().Wait(settle);

    /// <summary>
    /// Goes round the path that many times, each round in that many seconds, from where the pointer holds a spoon,
    /// then waits for the stir to count, lets go and pauses.
    /// </summary>
    public static PointerScript Stir(this PointerScript script, IReadOnlyList<Vector2> path, int rounds, float secondsPerRound,
        Func<bool> done, string label, float settle, float timeout = 2f)
    {
        for (int round = 0; round < rounds; round++) script.MoveAlong(path, secondsPerRound);
        return script.WaitUntil(done, label, timeout).Release().Wait(settle);
    }

    /// <summary>
    /// Takes the tool at that point to the first of the rows and rubs along them in that many seconds, then waits
    /// for the rub to count, lets go and pauses.
    /// </summary>
    public static PointerScript Rub(this PointerScript script, Vector2 tool, IReadOnlyList<Vector2> rows, float seconds,
        Func<bool> done, string label, float settle) =>
        script.Press(tool).Wait(0.1f)
            .MoveTo(rows[0], 0.3f)
            .MoveAlong(rows, seconds)
            .WaitUntil(done, label, 1f)
            .Release()
            .Wait(settle);

    /// <summary>A closed ellipse of points round a centre, its last point its first, for stirring round a pan or bowl.</summary>
    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int segments = 24)
    {
        var points = new Vector2[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            float a = i * MathF.PI * 2f / segments;
            points[i] = centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
        }
        return points;
    }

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
