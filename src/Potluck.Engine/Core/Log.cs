namespace Potluck.Engine;

/// <summary>The debug log. Switched off, nothing is written; the lines kept are readable by tests and tools.</summary>
public sealed class Log
{
    readonly List<string> lines = new();
    public bool Enabled { get; set; } = true;
    public bool Echo { get; set; }
    public IReadOnlyList<string> Lines => lines;

    public void Info(string text) => Write(text);
    public void Warning(string text) => Write("warning: " + text);

    void Write(string text)
    {
        if (!Enabled) return;
        lines.Add(text);
        if (lines.Count > 2000) lines.RemoveRange(0, 1000);
        if (Echo) Console.Error.WriteLine(text);
    }
}

/// <summary>Vibration requests. A desktop has no vibrator; requests are recorded so tests can see them.</summary>
public sealed class Haptics
{
    public int Count { get; private set; }
    public (float Amplitude, float Frequency, float Seconds) Last { get; private set; }

    public void Play(float amplitude, float frequency, float seconds)
    {
        Count++;
        Last = (amplitude, frequency, seconds);
    }
}
