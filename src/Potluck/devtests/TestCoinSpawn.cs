using System.Numerics;
using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>A coin that pops up from nothing and jumps aside, as the restaurant's earned coins do.</summary>
public sealed class TestCoinSpawn : Component
{
    public Node? coin;

    /// <summary>The coin grows from 0 to full size while it jumps 1.5 units to the right.</summary>
    public void SpawnCoinJump()
    {
        if (coin == null) return;
        coin.LocalScale = Vector3.Zero;
        var landing = coin.WorldPosition + new Vector3(1.5f, 0f, 0f);
        Runtime.Tweens.CreateSequence()
            .Then(coin.ScaleTo(1f, 0.5f).WithEase(Ease.OutBack))
            .With(coin.Jump(landing, 0.5f, 1, 0.3f).WithEase(Ease.OutQuad));
    }
}
