using System.Numerics;

namespace Potluck.Engine;

/// <summary>
/// One graphic to draw, where and how opaque: its own alpha times that of the groups above it. A graphic of a
/// button that cannot act (on the button's node or below it) is <see cref="Disabled"/>, to be drawn so that it
/// shows.
/// </summary>
public readonly record struct UiDrawItem(UiCanvas Canvas, UiGraphic Graphic, UiFrame Frame, float Alpha, bool Disabled = false);

/// <summary>
/// User-interface canvases, the hit test at the pointer and button clicks. Nothing here waits on time, so
/// the UI answers as well with the time scale at 0.
/// Topmost first means: the canvas on top first, then within a canvas later siblings before earlier ones and
/// children before their parent.
/// </summary>
public sealed class UiSystem
{
    readonly Runtime runtime;
    readonly List<UiCanvas> canvases = new();
    int joined;
    UiButton? pressed;
    UiButton? refused;
    bool overUi;
    int overUiFrame = -1;
    Vector2 overUiAt;

    internal UiSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>Every live canvas in draw order, the bottom one first.</summary>
    public IReadOnlyList<UiCanvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>The button that the press being held began on, if any.</summary>
    public UiButton? PressedButton => pressed;

    /// <summary>
    /// Whether any graphic of the UI is hit at the pointer's position. The hit test runs once a frame, at the
    /// first question; the rest of the frame gets the same answer, however many items ask.
    /// </summary>
    public bool IsPointerOverUi()
    {
        int frame = runtime.Clock.FrameCount;
        var at = runtime.Pointer.Position;
        if (frame != overUiFrame || at != overUiAt)
        {
            overUi = HitTest(at) != null;
            overUiFrame = frame;
            overUiAt = at;
        }
        return overUi;
    }

    /// <summary>The topmost graphic hit at a screen point, or null.</summary>
    public UiGraphic? HitTest(Vector2 screen)
    {
        UiGraphic? first = null;
        Hit(screen, null, ref first);
        return first;
    }

    /// <summary>Clears <paramref name="into"/> and fills it with every graphic hit at a screen point, topmost first.</summary>
    public void HitTestAll(Vector2 screen, List<UiGraphic> into)
    {
        into.Clear();
        UiGraphic? first = null;
        Hit(screen, into, ref first);
    }

    /// <summary>Clears <paramref name="into"/> and fills it with what the canvases show, in draw order (bottom first).</summary>
    public void CollectDrawItems(List<UiDrawItem> into)
    {
        into.Clear();
        SortCanvases();
        foreach (var canvas in canvases)
        {
            if (!canvas.IsActiveAndEnabled) continue;
            float alpha = UiGroup.Along(canvas.Node).Alpha;
            if (alpha > 0f) CollectDraws(canvas, canvas.Node, UiLayout.FrameOf(canvas.Node), alpha, false, into);
        }
    }

    /// <summary>The button that a press at a screen point would reach: the first one at or above the topmost hit.</summary>
    public UiButton? ButtonAt(Vector2 screen)
    {
        var hit = HitTest(screen);
        for (var n = hit?.Node; n != null; n = n.Parent)
        {
            var button = n.Get<UiButton>();
            if (button != null && button.IsActiveAndEnabled) return button;
        }
        return null;
    }

    internal void Add(UiCanvas canvas)
    {
        canvas.joinOrder = joined++;
        canvases.Add(canvas);
    }

    internal void Remove(UiCanvas canvas) => canvases.Remove(canvas);

    internal void Update()
    {
        var pointer = runtime.Pointer;
        if (pointer.Pressed)
        {
            if (pressed != null) pressed.IsPressed = false;
            pressed = ButtonAt(pointer.Position);
            refused = null;
            if (pressed != null && !pressed.IsInteractable)
            {
                refused = pressed;
                pressed = null;
            }
            if (pressed != null) pressed.IsPressed = true;
        }
        else if (pointer.Released && pressed != null)
        {
            var button = pressed;
            pressed = null;
            button.IsPressed = false;
            if (ButtonAt(pointer.Position) == button) button.Click();
        }
        else if (pointer.Released && refused != null)
        {
            var button = refused;
            refused = null;
            if (ButtonAt(pointer.Position) == button) button.Refuse();
        }
    }

    /// <summary>Orders by sort order, then by when each canvas appeared; the list is nearly always sorted already.</summary>
    void SortCanvases()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && Above(canvases[j], c))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    static bool Above(UiCanvas a, UiCanvas b) => a.SortOrder != b.SortOrder ? a.SortOrder > b.SortOrder : a.joinOrder > b.joinOrder;

    void Hit(Vector2 screen, List<UiGraphic>? into, ref UiGraphic? first)
    {
        SortCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var canvas = canvases[i];
            if (!canvas.IsActiveAndEnabled || !UiGroup.Along(canvas.Node).BlocksHits) continue;
            if (HitSubtree(canvas.Node, UiLayout.FrameOf(canvas.Node), screen, into, ref first)) return;
        }
    }

    /// <summary>Hits below and on an active node whose groups block hits; true once the first hit is found and no list is wanted.</summary>
    static bool HitSubtree(Node node, in UiFrame frame, Vector2 screen, List<UiGraphic>? into, ref UiGraphic? first)
    {
        if (!frame.IsVisible) return false;
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.Get<UiCanvas>() != null) continue;
            var group = child.Get<UiGroup>();
            if (group != null && group.Enabled && !group.BlocksHits) continue;
            if (HitSubtree(child, UiLayout.ChildFrame(frame, child), screen, into, ref first)) return true;
        }
        var components = node.Components;
        for (int i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not UiGraphic graphic || !graphic.HitTarget || !graphic.IsActiveAndEnabled) continue;
            if (!frame.Contains(screen)) return false;
            if (into == null)
            {
                first = graphic;
                return true;
            }
            into.Add(graphic);
        }
        return false;
    }

    static void CollectDraws(UiCanvas canvas, Node node, in UiFrame frame, float alpha, bool disabled, List<UiDrawItem> into)
    {
        if (!frame.IsVisible) return;
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiButton { Enabled: true, Interactable: false }) disabled = true;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is UiGraphic graphic && graphic.IsActiveAndEnabled)
                into.Add(new UiDrawItem(canvas, graphic, frame, alpha * graphic.Color.A, disabled));
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.Get<UiCanvas>() != null) continue;
            var group = child.Get<UiGroup>();
            float childAlpha = group != null && group.Enabled ? alpha * group.Alpha : alpha;
            if (childAlpha > 0f) CollectDraws(canvas, child, UiLayout.ChildFrame(frame, child), childAlpha, disabled, into);
        }
    }
}
