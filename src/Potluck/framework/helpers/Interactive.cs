namespace Potluck;

/// <summary>
/// A base for listeners of step events, with empty operations; a scene may place one where it wants. While
/// enabled it listens to the level manager's step event with its <see cref="Complete"/>.
/// </summary>
public class Interactive : Potluck.Engine.Component
{
    protected override void OnEnabled() => GameManager.onCompleteStep += Complete;

    protected override void OnDisabled() => GameManager.onCompleteStep -= Complete;

    public virtual void Complete(string ingredientName) { }

    public virtual void ActionProgressAnim(float progress) { }

    public virtual void CompleteWithAction(string objectName, string objTarget) { }
}

/// <summary>A marker a scene may place on an object that takes part in a process; it has no behaviour.</summary>
public sealed class IngredientProcessRuntime : Potluck.Engine.Component { }

/// <summary>A marker a scene may place on a timer object; it has no behaviour.</summary>
public sealed class ControlTimer : Potluck.Engine.Component { }

/// <summary>A marker for an area that takes one type of item, named by <see cref="acceptedType"/>; it has no behaviour.</summary>
public sealed class TargetZone : Potluck.Engine.Component
{
    public string acceptedType = "";
}
