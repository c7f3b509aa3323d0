using Raylib_cs;

namespace Potluck.Desktop;

/// <summary>
/// Pictures saved as PNG files: encoded in memory, written to a temporary file beside the target and renamed over
/// it, so that a failed write leaves no half picture and raises an <see cref="IOException"/> that says why.
/// </summary>
static unsafe class PngFile
{
    public static void Save(Image image, string file)
    {
        int size = 0;
        byte* data;
        fixed (byte* type = ".png\0"u8) data = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (data == null) throw new IOException($"the picture for {file} could not be encoded");
        string temp = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(file))!, $".{Path.GetFileName(file)}.{Environment.ProcessId}.tmp");
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                stream.Write(new ReadOnlySpan<byte>(data, size));
            File.Move(temp, file, overwrite: true);
        }
        catch
        {
            File.Delete(temp);
            throw;
        }
        finally { Raylib.MemFree(data); }
    }
}
