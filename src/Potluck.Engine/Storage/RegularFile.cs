namespace Potluck.Engine;

/// <summary>Reads the game's own small files without trusting what stands at their path.</summary>
public static class RegularFile
{
    /// <summary>
    /// The bytes of the file when it is (or links to) a regular file of one to <paramref name="maxBytes"/> bytes
    /// that can be read; null otherwise. A pipe or a device reports no length and so is never opened: opening a
    /// pipe would wait for a writer, and reading a device might never end.
    /// </summary>
    public static byte[]? Read(string path, long maxBytes)
    {
        try
        {
            using var stream = Open(path, maxBytes, out long length);
            if (stream == null) return null;
            var bytes = new byte[length];
            int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
            return read == bytes.Length && stream.ReadByte() < 0 ? bytes : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file opened for reading, with its <paramref name="length"/>, when it is (or links to) a regular file of
    /// one to <paramref name="maxBytes"/> bytes: for a reader that takes it in pieces. Null otherwise (see <see cref="Read"/>).
    /// </summary>
    public static FileStream? Open(string path, long maxBytes, out long length)
    {
        length = 0;
        var entry = new FileInfo(path);
        var file = entry.LinkTarget == null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (file is not { Exists: true } || file.Length <= 0 || file.Length > maxBytes) return null;
        length = file.Length;
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    /// <summary>The bytes after a UTF-8 byte-order mark, or all of them when they start with none; editors on some systems write one.</summary>
    public static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(ByteOrderMark) ? bytes.AsMemory(ByteOrderMark.Length) : bytes;

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];
}
