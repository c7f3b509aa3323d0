namespace Potluck.Desktop;

/// <summary>A start that cannot go on, told the one way every refusal is told.</summary>
static class Refusal
{
    /// <summary>The exit code of a start that was refused.</summary>
    public const int ExitCode = 2;

    /// <summary>Says why in one line on the error stream; answers the exit code.</summary>
    public static int Tell(string message)
    {
        Console.Error.WriteLine($"potluck: {message}");
        return ExitCode;
    }
}
