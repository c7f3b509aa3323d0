namespace Potluck.Engine;

/// <summary>
/// Clickable UI: a click is a press and a release of the pointer on the same button, both found by the hit
/// test (so graphics on top of it, and groups that block hits, stand in the way). A graphic on the button's
/// node or below it catches the pointer for it. A button that cannot act still catches the pointer; its graphics
/// are drawn disabled, and the pointer's click on it is refused.
/// </summary>
public sealed class UiButton : Component
{
    /// <summary>Runs on every click, in the order the handlers were added.</summary>
    public event Action? Clicked;

    /// <summary>Runs when the pointer clicks the button while it cannot act, so that the player can be told why.</summary>
    public event Action? Refused;

    public bool Interactable { get; set; } = true;

    /// <summary>A press began on this button and has not been released yet.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Active and enabled, with its own flag and every group above it interactable.</summary>
    public bool IsInteractable => IsActiveAndEnabled && Interactable && UiGroup.Along(Node).Interactable;

    /// <summary>Clicks the button as the pointer would; false (and nothing runs) while it is not interactable.</summary>
    public bool Click()
    {
        if (!IsInteractable) return false;
        Clicked?.Invoke();
        return true;
    }

    /// <summary>Tells the listeners that a press on the button was refused: the pointer's click does it, and so may a key that stands for the button.</summary>
    public void Refuse() => Refused?.Invoke();

    protected internal override void OnDisabled() => IsPressed = false;

    /// <summary>A copied button calls the copied components where its handlers pointed into the copied tree.</summary>
    protected internal override void OnCopied(IReadOnlyDictionary<object, object> map)
    {
        IsPressed = false;
        Clicked = Copied(Clicked, map);
        Refused = Copied(Refused, map);
    }

    static Action? Copied(Action? handlers, IReadOnlyDictionary<object, object> map)
    {
        if (handlers == null) return null;
        Action? copied = null;
        foreach (var d in handlers.GetInvocationList())
        {
            var handler = (Action)d;
            if (handler.Target != null && map.TryGetValue(handler.Target, out var target))
                handler = (Action)Delegate.CreateDelegate(typeof(Action), target, handler.Method);
            copied += handler;
        }
        return copied;
    }
}
