namespace Potluck.Desktop.Tests;

public sealed class SoundCacheTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(root, true);

    static void AssertSame(IReadOnlyList<MadeTake> expected, IReadOnlyList<MadeTake>? actual)
    {
        Assert.NotNull(actual);
        Assert.Equal(expected.Count, actual!.Count);
        for (int i = 0; i < expected.Count; i++)
        {
            Assert.Equal(expected[i].Channels, actual[i].Channels);
            Assert.Equal(expected[i].Loudness, actual[i].Loudness);
            Assert.Equal(expected[i].PeakDb, actual[i].PeakDb);
            Assert.Equal(expected[i].Samples, actual[i].Samples);
        }
    }

    string KeptFile(string name) => Directory.GetFiles(root, name + ".sound", SearchOption.AllDirectories).Single();

    [Fact]
    public void A_sound_kept_is_read_back_as_made_and_a_store_with_the_cache_reads_it_instead_of_making_it()
    {
        var made = SoundBank.Make("button");
        var cache = new SoundCache(root);
        Assert.Null(cache.Read("button", made.Takes.Count));
        cache.Write("button", made.Takes);
        AssertSame(made.Takes, cache.Read("button", made.Takes.Count));
        Assert.Null(cache.Read("button", made.Takes.Count + 1));

        // A store finds the kept takes, whatever they hold: it has not made them again.
        var marked = made.Takes.Select(t => t with { Samples = t.Samples.Select(_ => (short)1234).ToArray() }).ToArray();
        cache.Write("button", marked);
        using var store = new SoundStore(cache);
        store.Want("button");
        SpinWait.SpinUntil(() => store.TryGet("button", out _), TimeSpan.FromSeconds(30));
        Assert.True(store.TryGet("button", out var read));
        AssertSame(marked, read.Takes);
        Assert.Equal("button", read.Name);
    }

    public static TheoryData<string, Func<byte[], byte[]>> Damages() => new()
    {
        { "cut short", b => b[..^3] },
        { "one byte too many", b => [.. b, 0] },
        { "another file's start", b => [(byte)'R', (byte)'I', (byte)'F', (byte)'F', .. b[4..]] },
        { "a take count of another sound", b => { var c = (byte[])b.Clone(); c[8]++; return c; } },
        { "a channel count no sound has", b => { var c = (byte[])b.Clone(); c[12] = 7; return c; } },
        { "empty", _ => [] },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_kept_sound_is_made_anew_and_kept_again(string damage, Func<byte[], byte[]> damaged)
    {
        var made = SoundBank.Make("button");
        var cache = new SoundCache(root);
        cache.Write("button", made.Takes);
        string file = KeptFile("button");
        File.WriteAllBytes(file, damaged(File.ReadAllBytes(file)));
        Assert.True(cache.Read("button", made.Takes.Count) == null, damage);

        using var store = new SoundStore(cache);
        store.Want("button");
        SpinWait.SpinUntil(() => store.TryGet("button", out _) && cache.Read("button", made.Takes.Count) != null, TimeSpan.FromSeconds(30));
        Assert.True(store.TryGet("button", out var remade), damage);
        AssertSame(made.Takes, remade.Takes);
        AssertSame(made.Takes, cache.Read("button", made.Takes.Count));
    }

    [Fact]
    public void A_folder_in_place_of_a_kept_sound_is_not_read_and_the_sounds_of_other_builds_go_once_one_is_kept()
    {
        var made = SoundBank.Make("button");
        var cache = new SoundCache(root);
        string older = Path.Combine(root, "an-older-build");
        Directory.CreateDirectory(older);
        File.WriteAllText(Path.Combine(older, "button.sound"), "old");
        cache.Write("paper", SoundBank.Make("paper").Takes);
        Assert.False(Directory.Exists(older));
        Directory.CreateDirectory(Path.Combine(Path.GetDirectoryName(KeptFile("paper"))!, "button.sound"));
        Assert.Null(cache.Read("button", made.Takes.Count));
    }
}
