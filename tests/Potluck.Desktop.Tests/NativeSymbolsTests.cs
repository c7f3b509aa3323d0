/*
 * Reads symbol values out of the native window library files copied beside the tests, without
 * loading the libraries. NativeSymbols.Values takes a file's bytes and the wanted names, and gives
 * a table by name, or null when it finds no usable symbols.
 */
namespace Potluck.Desktop.Tests;

public class NativeSymbolsTests
{
    static readonly string[] Wanted = ["InitWindow", "glfwGetCurrentContext", "glfwSetMouseButtonCallback", "glfwSetCursorPosCallback", "glfwSetKeyCallback"];

    static byte[] Library(string runtime, string file) =>
        File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "runtimes", runtime, "native", file));

    /// <summary>The window library shipped for Linux and macOS carries the callbacks' setters in its symbol table; the Windows one has none.</summary>
    [Theory]
    [InlineData("linux-x64", "libraylib.so")]
    [InlineData("osx-arm64", "libraylib.dylib")]
    [InlineData("osx-x64", "libraylib.dylib")]
    public void The_shipped_library_names_every_callback_setter_apart_from_its_exported_functions(string runtime, string file)
    {
        var values = NativeSymbols.Values(Library(runtime, file), Wanted);
        Assert.NotNull(values);
        Assert.Equal(Wanted.Order(), values!.Keys.Order());
        // Distinct values show that no two names were resolved to the same symbol.
        Assert.Equal(Wanted.Length, values.Values.Distinct().Count());
    }

    [Fact]
    public void A_file_of_another_kind_gives_no_symbols()
    {
        Assert.Null(NativeSymbols.Values(Library("win-x64", "raylib.dll"), Wanted));
        // The first 200 bytes still begin like a real library, but nearly all of the file they
        // describe is gone.
        Assert.Null(NativeSymbols.Values(Library("linux-x64", "libraylib.so")[..200], Wanted));
    }
}
