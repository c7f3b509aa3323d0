using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>A move with a completion callback: at its first frame the object slides 3 units right and then calls back.</summary>
public sealed class TestCallBack : Component
{
    protected override void OnStart() => Test(Call);

    /// <summary>Moves the object 3 units right (world x) in 1 s and runs the action, if any, when the move ends.</summary>
    public void Test(Action? action)
    {
        Runtime.Log.Info("Here");
        var move = Node.MoveX(Node.WorldPosition.X + 3f, 1f);
        if (action != null) move.OnComplete(action);
    }

    public void Call() => Runtime.Log.Info("Vào callback");
}
