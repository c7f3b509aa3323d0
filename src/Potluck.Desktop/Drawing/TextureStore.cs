using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Diagnostics;
using Potluck.Engine;
using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Textures by sprite name from the sprite catalogue, held while a scene wants them (see <see cref="SceneWants"/>).
/// A sprite the game names (see <see cref="IAssetKeeper"/>) has its picture read and decoded on worker threads, with
/// all its smaller sizes, and handed to the driver a few at a time between frames by <see cref="Upload"/>; once a
/// scene is built, the pictures it wants no more are let go. A picture asked for that is not in yet draws nothing until it is; a name with no
/// picture (not in the catalogue, or its file missing or damaged) is remembered as missing and draws a placeholder.
/// Picture files are read only when they are regular PNG files of the size the catalogue gives, so a pipe, a device
/// or a mislabelled file never reaches the decoder. Without a keeper's scenes (the shot tour) every picture is loaded
/// at its first use and kept.
/// </summary>
public sealed unsafe class TextureStore : IDisposable
{
    /// <summary>The largest picture file read: far above any baked sprite.</summary>
    const long MaxFileBytes = 64 * 1024 * 1024;
    /// <summary>The longest side of a picture that is decoded.</summary>
    internal const int MaxSide = 8192;
    /// <summary>
    /// The most memory that decoded pictures waiting for the driver may take: the workers wait beyond it, so that a
    /// scene's pictures are never all held decoded at once.
    /// </summary>
    const long MostWaiting = 32 * 1024 * 1024;
    /// <summary>How long one frame spends handing decoded pictures to the driver, at most (one picture always goes).</summary>
    static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(4);

    /// <summary>A catalogue picture: decoding, in the driver, or let go.</summary>
    sealed class Picture(SpriteCatalogue.Entry entry)
    {
        public readonly SpriteCatalogue.Entry Entry = entry;
        public Texture2D Texture;
        /// <summary>Whether the texture has no see-through pixel.</summary>
        public bool Opaque;
        /// <summary>The decoding under way, ready to upload once done; null when none is.</summary>
        public Task<Decoded>? Decoding;
        /// <summary>How many of its largest sizes the decoding under way leaves out.</summary>
        public int DecodingDetail;
        public volatile bool Released;
    }

    readonly SpriteCatalogue? catalogue;
    readonly Dictionary<string, Picture> pictures = new(StringComparer.Ordinal);
    readonly Dictionary<string, Texture2D> added = new(StringComparer.Ordinal);
    readonly HashSet<string> missing = new(StringComparer.Ordinal);
    /// <summary>Pictures whose decoding has not been handed to the driver yet, in the order they were named.</summary>
    readonly List<Picture> pending = new();
    /// <summary>Textures let go of by the game's thread, unloaded on the drawing thread's next upload.</summary>
    readonly ConcurrentQueue<Texture2D> letGo = new();
    readonly Decoder decoder = new(MostWaiting);
    readonly List<string> failed = new();
    readonly SceneWants wants = new();
    /// <summary>A large picture being handed to the driver a band a frame (see <see cref="BandedUpload"/>), if any.</summary>
    (Picture Picture, Decoded Decoded, BandedUpload Bands)? banding;
    /// <summary>The scene built last, which a picture drawn without being named is wanted for.</summary>
    Scene? lastBuilt;
    Texture2D sample;
    int detail;
    bool disposed;

    /// <summary>A store of the catalogue's pictures; it touches the driver only from its first <see cref="Upload"/> on, so it may be made before the window.</summary>
    public TextureStore(SpriteCatalogue? catalogue, int detail = 0)
    {
        this.catalogue = catalogue;
        this.detail = Math.Max(0, detail);
    }

    /// <summary>Whether pictures are wanted from the keeper's scenes (the game) or each on first use (the shot tour).</summary>
    public bool FollowsScenes { get; set; } = true;

    /// <summary>
    /// How many of each picture's largest sizes are left out: 1 halves width and height, for a window that shows the
    /// virtual screen at half its size or less. A change loads what is held again at the new detail; until it is in,
    /// the old textures draw.
    /// </summary>
    public int Detail
    {
        get => detail;
        set
        {
            value = Math.Max(0, value);
            if (value == detail) return;
            detail = value;
            foreach (var picture in pictures.Values)
                if (!picture.Released && picture.Decoding == null && banding?.Picture != picture) Decode(picture);
        }
    }

    /// <summary>The detail a window needs that shows the virtual screen at <paramref name="scale"/> of its size: every halving the scale allows.</summary>
    public static int DetailFor(float scale) => scale <= 0f ? 0 : Math.Max(0, (int)MathF.Floor(MathF.Log2(1f / scale) + 1e-4f));

    /// <summary>Names that had no picture.</summary>
    public IReadOnlyCollection<string> Missing => missing;

    /// <summary>Whether every picture wanted is in the driver (or known to be missing).</summary>
    public bool IsReady => (banding is not { } b || b.Picture.Released || b.Picture.Texture.Id != 0)
        && (pending.Count == 0 || pending.TrueForAll(p => p.Released || p.Texture.Id != 0));

    /// <summary>The texture ids held, one per picture: what is in memory now.</summary>
    public int Held => pictures.Values.Count(p => p.Texture.Id != 0);

    /// <summary>
    /// The picture of a sprite the game named is wanted from now on, for the active scene: its decoding starts on a
    /// worker thread unless it is held or under way.
    /// </summary>
    public void Named(Sprite sprite, Scene? scene)
    {
        if (FollowsScenes && Want(sprite.Name) is { } picture) wants.Name(picture.Entry.Name, scene);
    }

    /// <summary>A scene has been built: the pictures it wants no more go.</summary>
    public void SceneBuilt(Scene scene)
    {
        if (!FollowsScenes) return;
        lastBuilt = scene;
        var going = wants.SceneBuilt(scene);
        if (going.Count == 0) return;
        // Plain loops: the first change that lets pictures go runs this behind the curtain, where compiling a query
        // over the store's pairs would make one long frame.
        var names = new HashSet<string>(going, StringComparer.Ordinal);
        var gone = new List<string>();
        foreach (var pair in pictures)
            if (names.Contains(pair.Value.Entry.Name)) gone.Add(pair.Key);
        foreach (var name in gone)
        {
            var picture = pictures[name];
            pictures.Remove(name);
            if (picture.Released) continue;
            picture.Released = true;
            if (picture.Texture.Id != 0) letGo.Enqueue(picture.Texture);
            picture.Texture = default;
        }
        pending.RemoveAll(p => p.Released && p.Decoding == null);
    }

    /// <summary>The picture of the name: held, under way, or started now; null when there is none to be had.</summary>
    Picture? Want(string name)
    {
        if (pictures.TryGetValue(name, out var picture)) return picture;
        if (missing.Contains(name)) return null;
        var entry = catalogue?.Find(name);
        if (entry == null)
        {
            missing.Add(name);
            // Without a catalogue every name is missing, and the start has said so once.
            if (catalogue != null) Console.Error.WriteLine($"potluck: no picture for sprite '{name}', drawing a placeholder");
            return null;
        }
        if (pictures.TryGetValue(entry.Name, out picture))
        {
            pictures[name] = picture;
            return picture;
        }
        picture = new Picture(entry);
        pictures[entry.Name] = picture;
        if (name != entry.Name) pictures[name] = picture;
        Decode(picture);
        return picture;
    }

    void Decode(Picture picture)
    {
        picture.DecodingDetail = detail;
        picture.Decoding = decoder.Decode(catalogue!, picture.Entry, detail, () => picture.Released);
        pending.Add(picture);
    }

    /// <summary>
    /// Hands decoded pictures to the driver, in the order they were named, for about <see cref="UploadTime"/>, and
    /// unloads the textures let go of; on the drawing thread, once a frame. A large picture goes a band of rows at a
    /// time, over as many frames as it takes, and shows once it is all in. Pictures that turned out missing or
    /// damaged are told in one line once nothing more is waited for.
    /// </summary>
    public void Upload() => Upload(UploadTime);

    /// <summary>
    /// Waits for everything wanted (or only what is kept for the run) and hands it to the driver: before a frame
    /// that must show it whole. With <paramref name="keptOnly"/> the rest is left to the frames' uploads, so that
    /// the first frame waits for nothing it does not show.
    /// </summary>
    public void Finish(bool keptOnly = false)
    {
        Upload(TimeSpan.MaxValue, keptOnly);
        while (keptOnly ? pending.Exists(p => wants.IsKept(p.Entry.Name) && !p.Released && p.Texture.Id == 0) : !IsReady)
        {
            // Any decoding may be the one that frees the memory the next is waiting for, so none is waited for long.
            var underWay = pending.Where(p => p.Decoding is { IsCompleted: false }).Select(p => (Task)p.Decoding!).ToArray();
            if (underWay.Length > 0) Task.WaitAny(underWay, TimeSpan.FromMilliseconds(20));
            Upload(TimeSpan.MaxValue, keptOnly);
        }
    }

    /// <summary>Counts the textures let go of by the driver: a texture id seen before may name another picture once it changes.</summary>
    public int LetGo { get; private set; }

    void Upload(TimeSpan time, bool keptOnly = false)
    {
        while (letGo.TryDequeue(out var texture))
        {
            Raylib.UnloadTexture(texture);
            LetGo++;
        }
        long start = Stopwatch.GetTimestamp();
        // Something always goes: the bands of the picture under way, or else one picture.
        bool handed = banding != null;
        ContinueBands(start, time);
        for (int i = 0; i < pending.Count && banding == null;)
        {
            var picture = pending[i];
            if (picture.Decoding is not { IsCompleted: true } done || keptOnly && !wants.IsKept(picture.Entry.Name))
            {
                i++;
                continue;
            }
            if (handed && Stopwatch.GetElapsedTime(start) >= time) break;
            pending.RemoveAt(i);
            picture.Decoding = null;
            Hand(picture, done.Result, start, time);
            handed = true;
        }
        if (IsReady) TellFailed();
    }

    void TellFailed()
    {
        if (failed.Count == 0) return;
        Console.Error.WriteLine($"potluck: {failed.Count} of the pictures wanted are missing or damaged in {catalogue!.Folder} (the first: '{failed[0]}'); drawing placeholders for them");
        failed.Clear();
    }

    /// <summary>Hands one decoded picture to the driver, whole or, a large one, starting its bands.</summary>
    void Hand(Picture picture, Decoded decoded, long began, TimeSpan time)
    {
        if (!picture.Released && BandedUpload.Suits(decoded.Chain) && BandedUpload.Start(decoded.Chain) is { } bands)
        {
            banding = (picture, decoded, bands);
            ContinueBands(began, time);
            return;
        }
        if (!picture.Released && MakeTexture(decoded.Chain, out var texture)) Install(picture, texture, decoded.Opaque);
        else if (!picture.Released && picture.Texture.Id == 0) Fail(picture);
        Handed(picture, decoded);
    }

    /// <summary>Hands the bands of the picture under way until the time is up; once all are in, the picture shows.</summary>
    void ContinueBands(long began, TimeSpan time)
    {
        if (banding is not { } under) return;
        if (!under.Picture.Released && !under.Bands.Continue(began, time)) return;
        banding = null;
        if (under.Picture.Released) under.Bands.Abandon();
        else
        {
            var texture = under.Bands.Texture;
            Smooth(texture);
            Install(under.Picture, texture, under.Decoded.Opaque);
        }
        Handed(under.Picture, under.Decoded);
    }

    void Install(Picture picture, Texture2D texture, bool opaque)
    {
        if (picture.Texture.Id != 0)
        {
            Raylib.UnloadTexture(picture.Texture);
            LetGo++;
        }
        picture.Texture = texture;
        picture.Opaque = opaque;
    }

    /// <summary>The decoded chain is in the driver (or was not wanted): its memory goes back.</summary>
    void Handed(Picture picture, Decoded decoded)
    {
        if (decoded.Chain.Data != null) Raylib.UnloadImage(decoded.Chain);
        decoder.Give(decoded.Bytes);
        // A picture asked for at another detail meanwhile is decoded again.
        if (!picture.Released && picture.DecodingDetail != detail) Decode(picture);
    }

    void Fail(Picture picture)
    {
        failed.Add(picture.Entry.Name);
        wants.Forget(picture.Entry.Name);
        foreach (var name in pictures.Where(p => p.Value == picture).Select(p => p.Key).ToList())
        {
            pictures.Remove(name);
            missing.Add(name);
        }
    }

    /// <summary>
    /// The texture of the name when it is in the driver. A catalogue picture not yet wanted is wanted now (at once
    /// when the store does not follow scenes); until it is in, the answer is false and <see cref="IsMissing"/> false.
    /// </summary>
    public bool TryGet(string name, out Texture2D texture)
    {
        if (added.TryGetValue(name, out texture)) return true;
        if (pictures.TryGetValue(name, out var picture) && picture.Texture.Id != 0)
        {
            texture = picture.Texture;
            return true;
        }
        if (picture == null && !missing.Contains(name))
        {
            picture = Want(name);
            if (picture != null && FollowsScenes) wants.Name(picture.Entry.Name, lastBuilt);
        }
        if (picture != null && !FollowsScenes)
        {
            Finish();
            texture = picture.Texture;
            return texture.Id != 0;
        }
        return false;
    }

    /// <summary>Whether the name has no picture to show: what draws a placeholder.</summary>
    public bool IsMissing(string name) => missing.Contains(name);

    /// <summary>Whether the name's picture is in the driver and has no see-through pixel, so that it hides whatever it is drawn over.</summary>
    public bool IsOpaque(string name) => pictures.TryGetValue(name, out var picture) && picture.Texture.Id != 0 && picture.Opaque;

    /// <summary>
    /// The entry's picture decoded with its smaller sizes, the largest <paramref name="skipped"/> left out, or an image
    /// without data when its file is no PNG of the entry's size. The kind of PNG the art is baked as is decoded
    /// straight into the chain; any other kind is decoded whole first.
    /// </summary>
    internal static Image Chain(SpriteCatalogue catalogue, SpriteCatalogue.Entry entry, int skipped)
    {
        var bytes = RegularFile.Read(catalogue.FilePath(entry), MaxFileBytes);
        if (bytes == null || !IsPngOfSize(bytes, entry.Width, entry.Height)) return default;
        var chain = PngChain.Decode(bytes, skipped);
        if (chain.Data != null) return chain;
        var image = Raylib.LoadImageFromMemory(".png", bytes);
        if (image.Data == null || image.Width <= 0 || image.Height <= 0) return default;
        try
        {
            if (image.Format != PixelFormat.UncompressedR8G8B8A8) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            return MipChain.Build(image, skipped);
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>Whether the bytes start as a PNG whose header gives the size; the size is also held to <see cref="MaxSide"/>.</summary>
    internal static bool IsPngOfSize(ReadOnlySpan<byte> bytes, int width, int height)
    {
        ReadOnlySpan<byte> signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
        if (bytes.Length < 24 || !bytes.StartsWith(signature) || !bytes[12..16].SequenceEqual("IHDR"u8)) return false;
        uint w = BinaryPrimitives.ReadUInt32BigEndian(bytes[16..]), h = BinaryPrimitives.ReadUInt32BigEndian(bytes[20..]);
        return w == width && h == height && w <= MaxSide && h <= MaxSide;
    }

    /// <summary>Makes a texture of a picture with its chain of smaller sizes, drawn smoothly between them; false for an unreadable one.</summary>
    static bool MakeTexture(Image chain, out Texture2D texture)
    {
        texture = default;
        if (chain.Data == null || chain.Width <= 0 || chain.Height <= 0) return false;
        texture = Raylib.LoadTextureFromImage(chain);
        if (texture.Id == 0) return false;
        Smooth(texture);
        return true;
    }

    static void Smooth(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    /// <summary>A small texture of the kind every picture is made as, for drawing each kind once before play.</summary>
    static Texture2D MakeSample()
    {
        var image = Raylib.GenImageColor(4, 4, new Raylib_cs.Color(255, 255, 255, 0));
        try
        {
            var chain = MipChain.Build(image, 0);
            MakeTexture(chain, out var texture);
            Raylib.UnloadImage(chain);
            return texture;
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>
    /// One texture of each kind the store makes (pixel format, with or without smaller sizes): a software driver
    /// builds its drawing code per kind, so drawing each once readies them all.
    /// </summary>
    public IEnumerable<Texture2D> OneOfEachKind()
    {
        if (sample.Id == 0) sample = MakeSample();
        return added.Values.Prepend(sample).DistinctBy(t => (t.Format, t.Mipmaps > 1));
    }

    /// <summary>The catalogue's sprites in the driver now, by their own names (not the names they were also asked for by), with their texture ids.</summary>
    public IEnumerable<(string Name, uint Texture)> LoadedSprites() =>
        pictures.Where(p => p.Value.Texture.Id != 0 && p.Key == p.Value.Entry.Name).Select(p => (p.Key, p.Value.Texture.Id));

    /// <summary>
    /// Adds a texture made in memory under a name; the store unloads it with the others. It touches nothing the
    /// game's naming does, so the drawing thread may add while the game opens on another.
    /// </summary>
    public void Add(string name, Texture2D texture) => added[name] = texture;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        // What turned out missing or damaged is told even when the window closes before the rest came in.
        foreach (var picture in pending)
            if (!picture.Released && picture.Texture.Id == 0 && picture.Decoding is { IsCompleted: true } done && done.Result.Chain.Data == null) Fail(picture);
        TellFailed();
        foreach (var picture in pending) picture.Released = true;
        if (banding is { } under)
        {
            under.Bands.Abandon();
            Raylib.UnloadImage(under.Decoded.Chain);
            banding = null;
        }
        decoder.Dispose();
        foreach (var picture in pending)
            if (picture.Decoding is { IsCompleted: true } done && done.Result.Chain.Data != null) Raylib.UnloadImage(done.Result.Chain);
        while (letGo.TryDequeue(out var texture)) Raylib.UnloadTexture(texture);
        foreach (var t in pictures.Values.Select(p => p.Texture).Concat(added.Values).Append(sample).Where(t => t.Id != 0).DistinctBy(t => t.Id))
            Raylib.UnloadTexture(t);
        pictures.Clear();
        added.Clear();
    }

    /// <summary>A decoded picture: its chain of sizes, the memory they take, and whether it has no see-through pixel.</summary>
    readonly record struct Decoded(Image Chain, long Bytes, bool Opaque);

    /// <summary>Whether the largest size of an RGBA chain is opaque throughout (the smaller ones, its averages, are then too).</summary>
    static bool IsOpaque(Image chain)
    {
        var pixels = new ReadOnlySpan<uint>(chain.Data, chain.Width * chain.Height);
        // Alpha is the last byte of each pixel in memory, the top byte of a little-endian word.
        uint all = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        foreach (uint p in pixels)
            if ((p & all) != all) return false;
        return true;
    }

    /// <summary>
    /// The worker threads that decode pictures, in the order asked, within a budget of memory: a worker takes the
    /// share its picture needs while decoding before it starts, and waits while the others hold it all (a picture
    /// larger than the whole goes alone); the decoded chain's share comes back once it is in the driver
    /// (<see cref="Give"/>), the rest as soon as the decoding ends.
    /// </summary>
    sealed class Decoder : IDisposable
    {
        readonly BlockingCollection<Action> jobs = new();
        readonly Thread[] workers;
        readonly object gate = new();
        readonly long capacity;
        long taken;
        bool closing;

        public Decoder(long capacity)
        {
            this.capacity = capacity;
            workers = new Thread[Math.Clamp(Environment.ProcessorCount - 1, 1, 6)];
            for (int i = 0; i < workers.Length; i++)
            {
                workers[i] = new Thread(Work) { IsBackground = true, Name = "picture decoder" };
                workers[i].Start();
            }
        }

        void Work()
        {
            foreach (var job in jobs.GetConsumingEnumerable()) job();
        }

        /// <summary>Decodes the entry's picture with its smaller sizes, the largest <paramref name="skipped"/> left out; no data when it cannot be read or is no longer wanted.</summary>
        public Task<Decoded> Decode(SpriteCatalogue catalogue, SpriteCatalogue.Entry entry, int skipped, Func<bool> unwanted)
        {
            var done = new TaskCompletionSource<Decoded>(TaskCreationOptions.RunContinuationsAsynchronously);
            long full = (long)entry.Width * entry.Height * 4;
            long chain = Math.Max(4, full >> (2 * Math.Min(skipped, 15))) * 4 / 3;
            jobs.Add(() =>
            {
                if (unwanted())
                {
                    done.SetResult(default);
                    return;
                }
                Take(full + chain);
                if (unwanted())
                {
                    Give(full + chain);
                    done.SetResult(default);
                    return;
                }
                var image = default(Image);
                try { image = Chain(catalogue, entry, skipped); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException) { }
                Give(full + (image.Data == null ? chain : 0));
                done.SetResult(image.Data == null ? default : new Decoded(image, chain, IsOpaque(image)));
            });
            return done.Task;
        }

        void Take(long bytes)
        {
            lock (gate)
            {
                while (!closing && taken > 0 && taken + bytes > capacity) Monitor.Wait(gate);
                taken += bytes;
            }
        }

        public void Give(long bytes)
        {
            if (bytes == 0) return;
            lock (gate)
            {
                taken -= bytes;
                Monitor.PulseAll(gate);
            }
        }

        /// <summary>Ends the workers once the jobs asked for have run; those still to run find their pictures unwanted.</summary>
        public void Dispose()
        {
            lock (gate)
            {
                closing = true;
                Monitor.PulseAll(gate);
            }
            jobs.CompleteAdding();
            foreach (var worker in workers) worker.Join();
            jobs.Dispose();
        }
    }
}
