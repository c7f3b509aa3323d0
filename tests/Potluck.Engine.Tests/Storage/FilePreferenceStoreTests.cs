/*
 * Checks that the preference store keeps typed values in one JSON file and never loses a good file
 * to a bad save, a damaged file or a killed process. Tests write through one store and open a
 * second one on the same folder, because only the second shows what reached the disk. Content that
 * can't be read must be moved to SetAsidePath, after which the store starts empty and can save
 * again. Saves go through a neighbouring ".tmp" file, which several tests block or leave behind on
 * purpose. The crash test runs this assembly as a child process and kills it while it saves.
 */
using System.Diagnostics;
using System.Text;
using Potluck.Engine;

namespace Potluck.Engine.Tests.Storage;

public sealed class FilePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so the fresh name keeps them
    /// from sharing files. The folder itself isn't created here.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "potluck-prefs-" + Guid.NewGuid().ToString("N"));
    string StorePath => Path.Combine(folder, FilePreferenceStore.FileName);

    public void Dispose()
    {
        // A test that never saves may leave no folder, and Directory.Delete throws on a missing
        // one.
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    [Fact]
    public void The_saves_of_one_action_reach_the_file_once_at_its_end_with_the_last_values()
    {
        var store = new FilePreferenceStore(folder);
        store.SaveOnce(() =>
        {
            store.SetInt("stars", 1);
            store.Save();
            store.SaveOnce(() => { store.SetInt("stars", 3); store.Save(); });
            // The inner SaveOnce has already ended here, yet no file exists: only the end of the
            // outermost action writes.
            Assert.False(File.Exists(StorePath));
        });
        Assert.Equal(3, new FilePreferenceStore(folder).GetInt("stars"));
    }

    /// <summary>
    /// The rows give the saves asked for, whether the action throws, and the writes expected: none
    /// asked gives 0, three give 1, and two followed by an exception still give 1.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(3, false, 1)]
    [InlineData(2, true, 1)]
    public void An_action_that_saves_writes_once_even_when_it_throws(int saves, bool throws, int written)
    {
        var store = new MemoryPreferenceStore();
        void Act()
        {
            for (int i = 0; i < saves; i++) store.Save();
            if (throws) throw new InvalidOperationException("burnt");
        }
        if (throws) Assert.Throws<InvalidOperationException>(() => store.SaveOnce(Act));
        else store.SaveOnce(Act);
        Assert.Equal(written, store.SaveCount);
        // A save outside the action must write at once, which shows that the batching ended even
        // after the exception.
        store.Save();
        Assert.Equal(written + 1, store.SaveCount);
    }

    [Fact]
    public void Values_keep_their_type_across_a_save_and_a_reopen()
    {
        var store = new FilePreferenceStore(folder);
        store.SetInt("whole", 3);
        store.SetInt("low", int.MinValue);
        store.SetFloat("round", 3f);
        store.SetFloat("tenth", 0.1f);
        store.SetFloat("huge", -3.4e38f);
        store.SetString("name", "Zoë \"the cook\"\n");
        store.SetString("empty", "");
        store.Save();

        var again = new FilePreferenceStore(folder);
        Assert.Equal(3, again.GetInt("whole"));
        // A key holds one type. Reading an int as a float gives the fallback, not 3, and the same
        // goes for a float read as an int below.
        Assert.Equal(-1f, again.GetFloat("whole", -1f));
        Assert.Equal(int.MinValue, again.GetInt("low"));
        Assert.Equal(3f, again.GetFloat("round"));
        Assert.Equal(-1, again.GetInt("round", -1));
        Assert.Equal(0.1f, again.GetFloat("tenth"));
        Assert.Equal(-3.4e38f, again.GetFloat("huge"));
        Assert.Equal("Zoë \"the cook\"\n", again.GetString("name"));
        // A stored empty string counts as present, so the fallback must not replace it.
        Assert.True(again.HasKey("empty"));
        Assert.Equal("", again.GetString("empty", "fallback"));
        Assert.Null(again.SetAsidePath);
    }

    [Fact]
    public void The_file_is_one_object_where_a_decimal_point_marks_a_float()
    {
        var store = new FilePreferenceStore(folder);
        store.SetInt("level", 3);
        store.SetFloat("volume", 1f);
        store.SetString("chef", "Ana");
        store.Save();
        // The whole float 1 is written as 1.0; as plain 1 it would come back as an int and
        // GetFloat would miss it.
        Assert.Equal("{\"level\":3,\"volume\":1.0,\"chef\":\"Ana\"}", File.ReadAllText(StorePath));

        File.WriteAllText(StorePath, "{\"a\": 7, \"b\": 7.5, \"c\": 1e2}");
        var read = new FilePreferenceStore(folder);
        Assert.Equal(7, read.GetInt("a"));
        Assert.Equal(7.5f, read.GetFloat("b"));
        // An exponent marks a float too, even without a decimal point: 1e2 reads as 100.
        Assert.Equal(100f, read.GetFloat("c"));
    }

    [Fact]
    public void Only_saved_changes_reach_the_file_and_deleted_keys_stay_deleted()
    {
        var store = new FilePreferenceStore(folder);
        store.SetInt("kept", 1);
        store.SetInt("dropped", 2);
        store.Save();
        store.DeleteKey("dropped");
        store.SetInt("unsaved", 3);
        Assert.False(store.HasKey("dropped"));
        // The delete has changed only the first store's memory so far, so a store opened from disk
        // still finds the key.
        Assert.True(new FilePreferenceStore(folder).HasKey("dropped"));

        store.Save();
        var again = new FilePreferenceStore(folder);
        Assert.True(again.HasKey("kept"));
        Assert.False(again.HasKey("dropped"));
        Assert.Equal(3, again.GetInt("unsaved"));
        Assert.Equal(9, again.GetInt("missing", 9));
    }

    [Fact]
    public void A_float_that_is_not_a_number_is_refused()
    {
        var store = new FilePreferenceStore(folder);
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("x", float.NaN));
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("x", float.PositiveInfinity));
        // A refused value must leave nothing behind under its key.
        Assert.False(store.HasKey("x"));
    }

    [Theory]
    [InlineData("{\"level\": 3,")]
    [InlineData("[1, 2]")]
    [InlineData("{\"sound\": true}")]
    [InlineData("")]
    [InlineData("\u0000\u0001garbage")]
    public void An_unreadable_store_is_set_aside_and_the_game_starts_fresh(string content)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(StorePath, content);

        var store = new FilePreferenceStore(folder);
        // The first row holds a legible level before it breaks off, but a broken file is rejected
        // as a whole and no part of it is used.
        Assert.False(store.HasKey("level"));
        Assert.NotNull(store.SetAsidePath);
        Assert.StartsWith(StorePath + ".corrupt-", store.SetAsidePath);
        // The old content stays readable under the new name, and the store's own path is free for
        // the next save.
        Assert.Equal(content, File.ReadAllText(store.SetAsidePath!));
        Assert.False(File.Exists(StorePath));

        store.SetInt("level", 1);
        store.Save();
        Assert.Equal(1, new FilePreferenceStore(folder).GetInt("level"));
    }

    public static TheoryData<string> UndecodableBytes => new()
    {
        "invalid UTF-8 inside a string", "invalid UTF-8 inside a key", "a lone surrogate escape", "a byte order mark and garbage", "more than the size cap",
    };

    /// <summary>
    /// Turns a fault's name into file content. The size case falls to the default arm, so a new
    /// name needs its own arm above or it would test the size again. That case is well-formed JSON:
    /// the cap's worth of letters plus 10 bytes of wrapping, so only its length can get it refused.
    /// </summary>
    static byte[] Bytes(string damage) => damage switch
    {
        "invalid UTF-8 inside a string" => [.. "{\"chef\":\""u8, 0xC3, 0x28, .. "\"}"u8],
        "invalid UTF-8 inside a key" => [.. "{\""u8, 0xFF, 0xFE, .. "\":1}"u8],
        "a lone surrogate escape" => "{\"chef\":\"\\uD800\"}"u8.ToArray(),
        "a byte order mark and garbage" => [0xEF, 0xBB, 0xBF, 0x00, 0x7B],
        _ => [.. "{\"pad\":\""u8, .. Enumerable.Repeat((byte)'a', (int)FilePreferenceStore.MaxFileBytes), .. "\"}"u8],
    };

    [Theory]
    [MemberData(nameof(UndecodableBytes))]
    public void Bytes_that_do_not_decode_are_set_aside_whatever_the_fault(string damage)
    {
        Directory.CreateDirectory(folder);
        var bytes = Bytes(damage);
        File.WriteAllBytes(StorePath, bytes);

        var store = new FilePreferenceStore(folder);
        Assert.False(store.HasKey("chef"));
        // The comparison is on raw bytes, because decoding as text would replace the invalid ones
        // and hide a change.
        Assert.Equal(bytes, File.ReadAllBytes(store.SetAsidePath!));
        store.SetString("chef", "Ana");
        store.Save();
        Assert.Equal("Ana", new FilePreferenceStore(folder).GetString("chef"));
    }

    public static TheoryData<string> NotRegularFiles => new() { "a folder", "a dangling link", "a link to a device", "a named pipe", "a link to a folder" };

    /// <summary>
    /// Opening these for reading could hang or never end: a named pipe waits for a writer and
    /// /dev/zero has no end. The store must therefore look at the kind of entry before reading it.
    /// The rows need a Unix system with /dev/zero and mkfifo.
    /// </summary>
    [Theory]
    [MemberData(nameof(NotRegularFiles))]
    public void Something_other_than_a_regular_file_is_never_read_but_moved_aside(string kind)
    {
        Directory.CreateDirectory(folder);
        switch (kind)
        {
            case "a folder": Directory.CreateDirectory(StorePath); break;
            case "a dangling link": File.CreateSymbolicLink(StorePath, Path.Combine(folder, "nowhere")); break;
            case "a link to a device": File.CreateSymbolicLink(StorePath, "/dev/zero"); break;
            // The mode lets the owner read and write; mkfifo returns 0 on success.
            case "a named pipe": Assert.Equal(0, MakeFifo(StorePath, 0b110_000_000)); break;
            case "a link to a folder": File.CreateSymbolicLink(StorePath, Directory.CreateDirectory(Path.Combine(folder, "elsewhere")).FullName); break;
        }

        var store = new FilePreferenceStore(folder);
        Assert.NotNull(store.SetAsidePath);
        Assert.False(Path.Exists(StorePath) || File.Exists(StorePath));
        store.SetInt("level", 2);
        store.Save();
        Assert.Equal(2, new FilePreferenceStore(folder).GetInt("level"));
        // Moving the link aside must leave the thing it points to in place.
        Assert.True(File.Exists("/dev/zero"));
    }

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, uint mode);

    [Fact]
    public void A_number_no_int_or_finite_float_holds_is_left_out_and_the_rest_kept()
    {
        Directory.CreateDirectory(folder);
        // 1e39 is beyond the largest float, about 3.4e38, and 99999999999 is beyond the largest
        // int, 2147483647. The latter has no decimal point or exponent and isn't turned into a
        // float instead.
        File.WriteAllText(StorePath, "{\"far\": 1e39, \"tiny\": -1e39, \"wide\": 99999999999, \"level\": 4, \"volume\": 0.5, \"chef\": \"Ana\"}");

        var store = new FilePreferenceStore(folder);
        Assert.Null(store.SetAsidePath);
        Assert.False(store.HasKey("far"));
        Assert.False(store.HasKey("tiny"));
        Assert.False(store.HasKey("wide"));
        Assert.Equal(4, store.GetInt("level"));
        Assert.Equal(0.5f, store.GetFloat("volume"));
        // Skipped keys aren't remembered, so this save removes them from the file, while the
        // others keep their order.
        store.Save();
        Assert.Equal("{\"level\":4,\"volume\":0.5,\"chef\":\"Ana\"}", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_save_that_cannot_be_written_keeps_the_old_store_and_says_so_once()
    {
        var store = new FilePreferenceStore(folder);
        store.SetInt("coins", 10);
        store.Save();
        var failures = new List<string>();
        store.SaveFailed += failures.Add;
        // A folder where the temporary file must go makes every write fail, even for a user who may write anywhere.
        Directory.CreateDirectory(StorePath + ".tmp");

        store.SetInt("coins", 20);
        store.Save();
        store.Save();
        // Two failed saves in a row raise one report.
        Assert.Single(failures);
        Assert.Equal(10, new FilePreferenceStore(folder).GetInt("coins"));

        Directory.Delete(StorePath + ".tmp");
        store.Save();
        // The value 20 stayed in memory through the failures, so a plain Save is enough once the
        // path is free.
        Assert.Equal(20, new FilePreferenceStore(folder).GetInt("coins"));
    }

    [Fact]
    public void A_second_unreadable_store_in_the_same_second_does_not_overwrite_the_first()
    {
        Directory.CreateDirectory(folder);
        File.WriteAllText(StorePath, "first{");
        var first = new FilePreferenceStore(folder).SetAsidePath!;
        File.WriteAllText(StorePath, "second{");
        var second = new FilePreferenceStore(folder).SetAsidePath!;
        // The two stores are opened one right after the other, so a name built from the time in
        // seconds alone could be the same for both.
        Assert.NotEqual(first, second);
        Assert.Equal("first{", File.ReadAllText(first));
        Assert.Equal("second{", File.ReadAllText(second));
    }

    [Fact]
    public void A_save_interrupted_before_the_rename_leaves_the_old_store()
    {
        var store = new FilePreferenceStore(folder);
        store.SetInt("coins", 10);
        store.Save();
        // This is what a process that died in mid-write leaves: half a temporary file beside an
        // intact store. Opening must use the store and delete the leftover.
        File.WriteAllText(StorePath + ".tmp", "{\"coins\":99,\"gems\":");

        var reopened = new FilePreferenceStore(folder);
        Assert.Equal(10, reopened.GetInt("coins"));
        Assert.Null(reopened.SetAsidePath);
        Assert.False(File.Exists(StorePath + ".tmp"));
    }

    /// <summary>
    /// Each round kills the child at a different moment and then expects a readable file whose
    /// count and payload belong to the same save. The payload is derived from the count, so a mix
    /// of two saves would show.
    /// </summary>
    [Fact]
    public void A_process_killed_while_saving_leaves_a_whole_store()
    {
        var assembly = typeof(PreferenceCrashChild).Assembly.Location;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        // The fixed seed repeats the same delays on each run, though the child's own timing still
        // varies.
        var random = new Random(7);
        int last = 0;
        for (int round = 0; round < 4; round++)
        {
            var start = new ProcessStartInfo(dotnet) { RedirectStandardOutput = true, UseShellExecute = false };
            start.ArgumentList.Add("exec");
            start.ArgumentList.Add(assembly);
            start.Environment[PreferenceCrashChild.FolderVariable] = folder;
            using var child = Process.Start(start)!;
            // The child prints this only after a save has finished, so at least one new save is on
            // disk before the kill. If it exits early, ReadLine returns null and the test fails.
            Assert.Equal(PreferenceCrashChild.Ready, child.StandardOutput.ReadLine());
            Thread.Sleep(random.Next(0, 30));
            child.Kill(entireProcessTree: true);
            child.WaitForExit();

            var store = new FilePreferenceStore(folder);
            Assert.Null(store.SetAsidePath);
            int n = store.GetInt("n");
            // The child goes on from the stored count plus one, so the count must grow in each
            // round.
            Assert.True(n > last, $"round {round}: saved count went from {last} to {n}");
            Assert.Equal(PreferenceCrashChild.Payload(n), store.GetString("payload"));
            last = n;
        }
    }
}
