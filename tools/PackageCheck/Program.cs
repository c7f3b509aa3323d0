/*
 * Inspects a finished Windows executable or macOS bundle by parsing its bytes directly, so it
 * needs neither system to run on. The arguments choose WindowsProblems or MacProblems, which print
 * what they read and gather faults in a list; Report turns that list into messages and the exit
 * code. The Windows path goes through Resources, which walks the program's resource tree and
 * decodes its version block. The Mac path reads the property list first, then the executable and
 * icon it names, with IconFamily splitting the icon file. Both measure icon pictures with
 * Resources.PngSize.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

// Checks a package as the system it is for would read it, and prints what it found:
//   package-check windows potluck.exe   the executable's icon sizes and its product information, and that it is a
//                                       windowed program
//   package-check macos "X.app"         the bundle's Info.plist, that its executable is there, and its icon's sizes
// Exits with 1, saying what is missing, when the package lacks any of it.
return args switch
{
    ["windows", var exe] => Report(WindowsProblems(exe)),
    ["macos", var app] => Report(MacProblems(app)),
    _ => Usage(),
};

static int Usage()
{
    // Exit code 2 keeps a wrong call apart from a package that failed, which gives 1.
    Console.Error.WriteLine("usage: package-check windows EXE | macos APP");
    return 2;
}

static int Report(List<string> problems)
{
    // Problems go to the error stream and the rest to standard output, so a build script can
    // separate them.
    foreach (var p in problems) Console.Error.WriteLine($"package-check: {p}");
    if (problems.Count == 0) Console.WriteLine("package-check: passed");
    return problems.Count == 0 ? 0 : 1;
}

static List<string> WindowsProblems(string exe)
{
    var problems = new List<string>();
    using var stream = File.OpenRead(exe);
    using var pe = new PEReader(stream);
    var header = pe.PEHeaders.PEHeader!;
    if (header.Subsystem != Subsystem.WindowsGui) problems.Add($"{exe} is a {header.Subsystem} program, not a windowed one");
    var table = header.ResourceTableDirectory;
    // With no resource table there is nothing for the later steps to read, so the check ends here
    // with what it has.
    if (table.Size == 0) return [.. problems, $"{exe} carries no resources"];
    var resources = Resources.Read(pe, table.RelativeVirtualAddress);
    // Each size of the icon is a resource of its own. Only PNG data gives a number; a bitmap gives
    // null, is printed as such and cannot satisfy the 16 or 256 px check below.
    var icons = resources.Where(r => r.Type == Resources.Icon).Select(r => Resources.PngSize(r.Data)).ToList();
    Console.WriteLine($"icons: {string.Join(", ", icons.Select(s => s is { } n ? $"{n} px" : "bitmap"))}");
    if (!resources.Any(r => r.Type == Resources.IconGroup)) problems.Add("no icon group: Windows shows no icon for the program");
    if (!icons.Contains(256) || !icons.Contains(16)) problems.Add("the icon lacks its 16 or 256 px picture");
    var version = resources.FirstOrDefault(r => r.Type == Resources.Version);
    if (version == null) return [.. problems, "no version information"];
    var strings = Resources.VersionStrings(version.Data);
    foreach (var (key, value) in strings) Console.WriteLine($"{key}: {value}");
    foreach (var key in new[] { "ProductName", "CompanyName", "FileDescription", "ProductVersion", "FileVersion" })
        if (!strings.TryGetValue(key, out var value) || value.Length == 0) problems.Add($"the version information has no {key}");
    if (strings.GetValueOrDefault("ProductName") != "Potluck Kitchen") problems.Add("the product is not named Potluck Kitchen");
    return problems;
}

static List<string> MacProblems(string app)
{
    var problems = new List<string>();
    string plistFile = Path.Combine(app, "Contents", "Info.plist");
    if (!File.Exists(plistFile)) return [$"{app} has no Contents/Info.plist"];
    // A property list's dict holds keys and values as alternating siblings, so elements 0 and 1
    // make the first pair, 2 and 3 the next. A value is kept as its element's text, which is empty
    // for one such as a true element.
    var dict = XDocument.Load(plistFile).Root!.Element("dict")!.Elements().ToList();
    var plist = new Dictionary<string, string>();
    for (int i = 0; i + 1 < dict.Count; i += 2)
        if (dict[i].Name == "key") plist[dict[i].Value] = dict[i + 1].Value;
    foreach (var (key, value) in plist) Console.WriteLine($"{key}: {value}");
    foreach (var key in new[] { "CFBundleExecutable", "CFBundleIdentifier", "CFBundleName", "CFBundleIconFile", "CFBundlePackageType", "CFBundleShortVersionString" })
        if (!plist.ContainsKey(key)) problems.Add($"Info.plist has no {key}");
    if (plist.GetValueOrDefault("CFBundlePackageType") != "APPL") problems.Add("the bundle is not an application (CFBundlePackageType APPL)");
    // A missing key was already reported by the loop above, so the file check is simply passed
    // over.
    if (plist.TryGetValue("CFBundleExecutable", out var executable))
    {
        var file = Path.Combine(app, "Contents", "MacOS", executable);
        // The second test compares the first four bytes, CF FA ED FE on disk, with the magic
        // number of a thin 64-bit Mach-O file.
        if (!File.Exists(file)) problems.Add($"the executable {executable} is not in Contents/MacOS");
        else if (BinaryPrimitives.ReadUInt32LittleEndian(File.ReadAllBytes(file).AsSpan(0, 4)) != 0xFEEDFACF) problems.Add($"{executable} is no 64-bit Mac program");
    }
    if (plist.TryGetValue("CFBundleIconFile", out var icon))
    {
        // The property list may name the icon with or without its extension.
        var file = Path.Combine(app, "Contents", "Resources", icon.EndsWith(".icns", StringComparison.Ordinal) ? icon : icon + ".icns");
        if (!File.Exists(file)) problems.Add($"the icon {icon} is not in Contents/Resources");
        else
        {
            // IconFamily adds its own faults to this same list, so a broken icon file is reported
            // along with any sizes it lacks.
            var sizes = IconFamily(File.ReadAllBytes(file), problems);
            Console.WriteLine($"icon: {string.Join(", ", sizes.Select(s => $"{s.Type} {s.Size} px"))}");
            foreach (int size in new[] { 16, 32, 128, 256, 512, 1024 })
                if (!sizes.Any(s => s.Size == size)) problems.Add($"the icon has no {size} px picture");
        }
    }
    return problems;
}

/// <summary>The entries of an .icns file: each type and the size of its PNG picture.</summary>
static List<(string Type, int? Size)> IconFamily(byte[] file, List<string> problems)
{
    var entries = new List<(string, int?)>();
    // The header is four letters and then the whole file's length, big-endian. The length test
    // comes first so that the reads after it stay within the file.
    if (file.Length < 8 || Encoding.ASCII.GetString(file, 0, 4) != "icns" || BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(4)) != file.Length)
    {
        problems.Add("the icon is no icon family (.icns)");
        return entries;
    }
    for (int at = 8; at + 8 <= file.Length;)
    {
        int length = (int)BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(at + 4));
        // An entry's length counts its own 8-byte header: one of 108 at offset 8 holds 100 bytes
        // of picture, and the next starts at 116. A length under 8 would leave a negative picture
        // size, and zero would never move the loop on.
        if (length < 8 || at + length > file.Length)
        {
            problems.Add("the icon family is cut short");
            break;
        }
        entries.Add((Encoding.ASCII.GetString(file, at, 4), Resources.PngSize(file.AsSpan(at + 8, length - 8).ToArray())));
        at += length;
    }
    return entries;
}

/// <summary>The resources of a Windows program: its resource tree read down to each piece's bytes.</summary>
static class Resources
{
    /// <summary>
    /// The numbers Windows gives these resource types; an icon group lists the pictures that are
    /// stored as separate icon resources.
    /// </summary>
    public const int Icon = 3, IconGroup = 14, Version = 16;

    public sealed record Piece(int Type, byte[] Data);

    /// <summary>
    /// The tree has three levels: type, name and language. The high bit only marks an offset as
    /// leading to a subdirectory, so it is masked off before the offset is used; a leaf's offset
    /// has it clear.
    /// </summary>
    public static List<Piece> Read(PEReader pe, int rva)
    {
        // Offsets within the tree count from its start, so the bytes are taken from there, making
        // the root directory offset 0.
        var section = pe.GetSectionData(rva);
        var tree = section.GetContent().ToArray();
        var pieces = new List<Piece>();
        foreach (var (type, names) in Entries(tree, 0))
            foreach (var (_, languages) in Entries(tree, names & 0x7FFFFFFF))
                foreach (var (_, leaf) in Entries(tree, languages & 0x7FFFFFFF))
                {
                    // Unlike the tree's offsets, this address is relative to the loaded image, so
                    // the data is fetched through the reader and not from the tree's bytes.
                    int dataRva = BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf));
                    int size = BinaryPrimitives.ReadInt32LittleEndian(tree.AsSpan(leaf + 4));
                    pieces.Add(new Piece(type, pe.GetSectionData(dataRva).GetContent(0, size).ToArray()));
                }
        return pieces;
    }

    /// <summary>A resource directory's entries: each one's id and where its subdirectory (high bit set) or leaf lies.</summary>
    static IEnumerable<(int Id, int Offset)> Entries(byte[] tree, int at)
    {
        // Named entries are counted at offset 12 and numbered ones at 14, and both kinds follow in
        // one table from 16, 8 bytes each. One named and two numbered entries thus lie at 16, 24
        // and 32.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(at + 12)) + BinaryPrimitives.ReadUInt16LittleEndian(tree.AsSpan(at + 14));
        for (int i = 0; i < count; i++)
        {
            var entry = tree.AsSpan(at + 16 + 8 * i);
            yield return (BinaryPrimitives.ReadInt32LittleEndian(entry) & 0x7FFFFFFF, BinaryPrimitives.ReadInt32LittleEndian(entry[4..]));
        }
    }

    /// <summary>The width of a PNG picture; null for anything else (an icon may also be a bitmap).</summary>
    public static int? PngSize(byte[] data) =>
        data.Length >= 24 && data[1] == 'P' && data[2] == 'N' && data[3] == 'G' ? (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(16)) : null;

    /// <summary>The strings of a version resource (ProductName, CompanyName, ...), read from its tree of blocks.</summary>
    public static Dictionary<string, string> VersionStrings(byte[] data)
    {
        var found = new Dictionary<string, string>(StringComparer.Ordinal);
        // The outermost block spans the whole resource; the recursion fills the dictionary from
        // the text blocks nested in it.
        Block(data, 0, data.Length, found);
        return found;
    }

    /// <summary>One block: its length, its value's length, whether the value is text, its key, then its value and child blocks, each on a 4-byte boundary.</summary>
    static void Block(byte[] data, int at, int end, Dictionary<string, string> found)
    {
        int length = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at));
        int valueLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 2));
        bool text = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(at + 4)) == 1;
        // A block never reaches past its parent, whatever length it states.
        int blockEnd = Math.Min(end, at + length);
        // The key follows the three 2-byte fields as UTF-16 and ends at a zero character, so the
        // scan moves two bytes at a time.
        int keyEnd = at + 6;
        while (keyEnd + 1 < blockEnd && (data[keyEnd] != 0 || data[keyEnd + 1] != 0)) keyEnd += 2;
        string key = Encoding.Unicode.GetString(data, at + 6, keyEnd - at - 6);
        // Skips the key's terminator and the padding. For "ProductName" in a block at 0, the key
        // ends at 6 + 22 = 28, the terminator at 30, and the value starts at 32.
        int value = Align(keyEnd + 2);
        // A text value's length is counted in characters, a binary one's in bytes.
        int valueBytes = text ? valueLength * 2 : valueLength;
        // Blocks that only hold others have no value and add nothing here. Should a key come
        // twice, as with two languages, the later one wins.
        if (text && valueLength > 0) found[key] = Encoding.Unicode.GetString(data, value, valueBytes).TrimEnd('\0');
        for (int child = Align(value + valueBytes); child + 6 <= blockEnd;)
        {
            int childLength = BinaryPrimitives.ReadUInt16LittleEndian(data.AsSpan(child));
            // A zero length would leave child where it is and loop for ever.
            if (childLength == 0) break;
            Block(data, child, blockEnd, found);
            child = Align(child + childLength);
        }
    }

    /// <summary>
    /// Rounds up to a multiple of 4: 30 becomes 32, and 32 stays.
    /// </summary>
    static int Align(int at) => (at + 3) & ~3;
}
