using System.Numerics;
using Potluck.Engine;

namespace Potluck;

/// <summary>
/// A leaf thrown away: released anywhere it tells the director (<see cref="Dropped"/>) and falls, swinging out and
/// back and turning, then hides.
/// </summary>
public class FallingLeaf : IngredientDrag
{
    public float fallDistance = 10f;
    public float fallDuration = 5f;
    public float swingAmount = 2f;
    public float rotationAmount = 360f;
    /// <summary>"leaf-fall" when the scene sets none.</summary>
    public AudioClip? fallSound;

    /// <summary>The director's counter.</summary>
    public event Action? Dropped;

    public override void OnAwake()
    {
        base.OnAwake();
        fallSound ??= Kit.Clip(Runtime, "leaf-fall");
    }

    public override void OnMouseIngredientUp()
    {
        var manager = Manager;
        if (manager == null || !manager.IsDragging(this)) return;
        isCanDrag = false;
        isCorrectPos = true;
        Dropped?.Invoke();
        Kit.PlayFx(fallSound);
        var at = Node.WorldPosition;
        var e = Node.WorldEuler;
        Runtime.Tweens.CreateSequence()
            .Then(Node.MoveY(at.Y - fallDistance, fallDuration).WithEase(Ease.InQuad))
            .With(Node.MoveX(at.X + swingAmount, fallDuration / 2).WithEase(Ease.InOutSine).WithLoops(2, LoopMode.Yoyo))
            .With(Node.Rotate(new Vector3(e.X, e.Y, rotationAmount), fallDuration, RotationPath.FullTurns).WithEase(Ease.Linear))
            .ThenCall(() => Node.SetActive(false));
        manager.EndDrag(this);
    }
}
