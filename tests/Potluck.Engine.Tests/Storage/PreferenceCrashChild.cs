using System.Runtime.CompilerServices;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Storage;

/// <summary>
/// When this test assembly is started as a program with <see cref="FolderVariable"/> set, it saves a growing
/// store in that folder over and over until the test kills it; in the test runner it does nothing.
/// </summary>
static class PreferenceCrashChild
{
    public const string FolderVariable = "POTLUCK_PREFS_CRASH_FOLDER";
    public const string Ready = "saving";
    public const int PayloadLength = 300_000;

    public static string Payload(int n) => new((char)('a' + n % 26), PayloadLength);

    [ModuleInitializer]
    internal static void SaveUntilKilled()
    {
        var folder = Environment.GetEnvironmentVariable(FolderVariable);
        if (string.IsNullOrEmpty(folder)) return;
        var store = new FilePreferenceStore(folder);
        var giveUp = DateTime.UtcNow.AddSeconds(30);
        for (int n = store.GetInt("n") + 1; DateTime.UtcNow < giveUp; n++)
        {
            store.SetInt("n", n);
            store.SetString("payload", Payload(n));
            store.Save();
            if (n % 4 == 1) Console.Out.WriteLine(Ready);
        }
        Environment.Exit(0);
    }
}
