namespace Potluck.Engine;

/// <summary>
/// A layer of user interface drawn over the world. Canvases are drawn by <see cref="SortOrder"/>, higher on
/// top; among equal orders the one that appeared later is on top. The outermost canvas of a chain fills the
/// whole virtual screen whatever its own rectangle; a canvas below another is laid out like any UI node but
/// drawn and hit in its own layer.
/// </summary>
public sealed class UiCanvas : Component, ISystemMember
{
    internal int joinOrder;

    public int SortOrder { get; set; }

    void ISystemMember.Join(Runtime runtime) => runtime.Ui.Add(this);
    void ISystemMember.Leave(Runtime runtime) => runtime.Ui.Remove(this);
}
