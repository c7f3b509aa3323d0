using Potluck.Engine;

namespace Potluck.DevTests;

/// <summary>Shows the newest lines of the debug log in the label on its object, so what the test components write can be read on screen.</summary>
public sealed class LogView : Component
{
    public int lineCount = 9;

    UiLabel? label;
    int seenCount = -1;
    string? seenLast;

    protected override void OnCreate() => label = Get<UiLabel>();

    protected override void OnFrame()
    {
        var lines = Runtime.Log.Lines;
        string? last = lines.Count > 0 ? lines[^1] : null;
        if (label == null || (lines.Count == seenCount && ReferenceEquals(last, seenLast))) return;
        seenCount = lines.Count;
        seenLast = last;
        label.Text = string.Join('\n', Newest(lines));
    }

    /// <summary>The last entries that fit in <see cref="lineCount"/> lines, an entry of several lines counting each.</summary>
    IEnumerable<string> Newest(IReadOnlyList<string> lines)
    {
        int first = lines.Count, used = 0;
        while (first > 0)
        {
            int height = lines[first - 1].Count(c => c == '\n') + 1;
            if (used + height > lineCount && used > 0) break;
            used += height;
            first--;
        }
        for (int i = first; i < lines.Count; i++) yield return lines[i];
    }
}
