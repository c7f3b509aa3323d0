using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Potluck.Desktop;

/// <summary>
/// Functions of a loaded native library found by name in the library file's own symbol table, for those it
/// carries but does not export. A symbol's place is taken relative to an exported one: the distance between the
/// two in the file is the distance between them in memory. Reads 64-bit ELF (Linux) and 64-bit Mach-O (macOS)
/// files; any other file, a stripped one, or a name it lacks gives no address.
/// </summary>
public static partial class NativeSymbols
{
    /// <summary>
    /// The addresses of <paramref name="names"/> in the library that exports <paramref name="exported"/> at
    /// <paramref name="exportedAddress"/>; null when the file cannot be read or lacks any of them.
    /// </summary>
    public static IReadOnlyDictionary<string, nint>? Find(nint exportedAddress, string exported, IReadOnlyList<string> names)
    {
        if (LibraryFile(exportedAddress) is not { } file) return null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(file); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        var values = Values(bytes, [exported, .. names]);
        if (values == null || !values.TryGetValue(exported, out ulong anchor)) return null;
        var found = new Dictionary<string, nint>(StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (!values.TryGetValue(name, out ulong value)) return null;
            found[name] = (nint)((long)exportedAddress + (long)(value - anchor));
        }
        return found;
    }

    /// <summary>The symbol table's values of those names that it holds; null when the bytes are no file this reads.</summary>
    public static Dictionary<string, ulong>? Values(byte[] file, IReadOnlyCollection<string> names)
    {
        try
        {
            var wanted = names.ToHashSet(StringComparer.Ordinal);
            if (file.AsSpan().StartsWith((ReadOnlySpan<byte>)[0x7F, (byte)'E', (byte)'L', (byte)'F'])) return ElfValues(file, wanted);
            if (file.Length >= 4 && BinaryPrimitives.ReadUInt32LittleEndian(file) == MachO64Magic) return MachOValues(file, wanted);
            return null;
        }
        catch (ArgumentOutOfRangeException) { return null; }
    }

    const uint MachO64Magic = 0xFEEDFACF;

    static Dictionary<string, ulong>? ElfValues(byte[] file, HashSet<string> wanted)
    {
        const int SymbolTable = 2, SymbolSize = 24, FunctionType = 2;
        var span = file.AsSpan();
        if (span[4] != 2 || span[5] != 1) return null;
        long sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(span[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3A..]), sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(span[0x3C..]);
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (int s = 0; s < sectionCount; s++)
        {
            var section = span.Slice(checked((int)(sections + s * sectionSize)), sectionSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(section[4..]) != SymbolTable) continue;
            long offset = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]), size = (long)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            int link = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            var strings = span.Slice(checked((int)(sections + link * sectionSize)), sectionSize);
            long stringsAt = (long)BinaryPrimitives.ReadUInt64LittleEndian(strings[0x18..]);
            var symbols = span.Slice(checked((int)offset), checked((int)size));
            for (int at = 0; at + SymbolSize <= symbols.Length; at += SymbolSize)
            {
                var symbol = symbols.Slice(at, SymbolSize);
                if ((symbol[4] & 0xF) != FunctionType) continue;
                string name = Name(span, stringsAt + BinaryPrimitives.ReadUInt32LittleEndian(symbol));
                if (wanted.Contains(name)) found.TryAdd(name, BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]));
            }
        }
        return found;
    }

    static Dictionary<string, ulong>? MachOValues(byte[] file, HashSet<string> wanted)
    {
        const uint SymbolTableCommand = 0x2;
        const int EntrySize = 16, TypeMask = 0x0E, DefinedInSection = 0x0E, DebugMask = 0xE0;
        var span = file.AsSpan();
        int commands = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[16..]);
        long at = 32;
        var found = new Dictionary<string, ulong>(StringComparer.Ordinal);
        for (int c = 0; c < commands; c++)
        {
            var command = span[checked((int)at)..];
            uint kind = BinaryPrimitives.ReadUInt32LittleEndian(command), size = BinaryPrimitives.ReadUInt32LittleEndian(command[4..]);
            if (kind == SymbolTableCommand)
            {
                long symbols = BinaryPrimitives.ReadUInt32LittleEndian(command[8..]), count = BinaryPrimitives.ReadUInt32LittleEndian(command[12..]);
                long strings = BinaryPrimitives.ReadUInt32LittleEndian(command[16..]);
                for (long i = 0; i < count; i++)
                {
                    var entry = span.Slice(checked((int)(symbols + i * EntrySize)), EntrySize);
                    if ((entry[4] & DebugMask) != 0 || (entry[4] & TypeMask) != DefinedInSection) continue;
                    // The compiler puts an underscore before every C name.
                    string name = Name(span, strings + BinaryPrimitives.ReadUInt32LittleEndian(entry));
                    if (name.StartsWith('_') && wanted.Contains(name[1..])) found.TryAdd(name[1..], BinaryPrimitives.ReadUInt64LittleEndian(entry[8..]));
                }
            }
            if (size == 0) break;
            at += size;
        }
        return found;
    }

    static string Name(ReadOnlySpan<byte> file, long at)
    {
        var rest = file[checked((int)at)..];
        int end = rest.IndexOf((byte)0);
        return Encoding.ASCII.GetString(end < 0 ? rest : rest[..end]);
    }

    /// <summary>The file the library holding this address was loaded from.</summary>
    static unsafe string? LibraryFile(nint address)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return null;
        LibraryInfo info;
        return AddressInfo(address, &info) != 0 && info.FileName != 0 ? Marshal.PtrToStringUTF8(info.FileName) : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct LibraryInfo
    {
        public nint FileName, FileBase, SymbolName, SymbolAddress;
    }

    [LibraryImport("libc", EntryPoint = "dladdr")]
    private static unsafe partial int AddressInfo(nint address, LibraryInfo* info);
}
