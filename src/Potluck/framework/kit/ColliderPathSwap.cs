using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// The fixed collider outlines of a tool that changes shape as it is used: one at rest, one while carried and
/// any the level adds for its working poses, all built when the tool is made. The tool calls
/// <see cref="Carried"/> after its pick-up and <see cref="AtRest"/> on its way home; a state change sets its own
/// outline with <see cref="Use"/>.
/// </summary>
public sealed class ColliderPathSwap
{
    public Vector2[] pathNormal;
    public Vector2[] pathMove;
    /// <summary>The z angle the tool turns to when it is picked up, when it has a carrying angle.</summary>
    public float? carryAngle;
    public float carryTurnDuration = 0.3f;

    public ColliderPathSwap(Vector2[] pathNormal, Vector2[]? pathMove = null)
    {
        this.pathNormal = pathNormal;
        this.pathMove = pathMove ?? pathNormal;
    }

    /// <summary>The carried outline, and the turn to the carrying angle.</summary>
    public void Carried(IngredientDrag tool)
    {
        Use(tool, pathMove);
        if (carryAngle is { } angle) tool.Node.Rotate(new Vector3(0, 0, angle), carryTurnDuration);
    }

    public void AtRest(IngredientDrag tool) => Use(tool, pathNormal);

    public static void Use(IngredientDrag tool, Vector2[]? path)
    {
        if (tool.collier != null && path != null) tool.collier.SetPaths(path);
    }
}
