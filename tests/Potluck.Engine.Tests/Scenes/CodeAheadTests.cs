/*
 * Measures what the runtime still has to compile once CodeAhead has prepared a scene's code, and
 * checks how CodeAhead reads call tokens out of raw method bytes. Compiled runs a delegate and
 * takes the difference in the thread's count of compiled methods; Pantry, left out of the
 * preparation, shows that the count does rise for code not made ready.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using CodeAheadFixture;
using CodeAheadFixture.Apart;
using Xunit;

namespace Potluck.Engine.Tests.Scenes;

public class CodeAheadTests
{
    [Fact]
    public void Code_compiled_ahead_of_a_scene_leaves_only_type_initialisers_to_compile_when_the_game_runs_it()
    {
        // Counting may begin only when the work ahead has finished, hence the Join; Start may also
        // give back null.
        CodeAhead.Start(Kitchen.Build)?.Join();
        var (ahead, weight) = Compiled(Kitchen.Weigh);
        var (held, _) = Compiled(Shelf);
        var (counted, _) = Compiled(Count);
        var (apart, same) = Compiled(Pantry.Weigh);
        // The list's type initialiser is the runtime's to run, and compiled with it.
        Assert.InRange(ahead, 0, 1);
        Assert.Equal((0L, 0L), (held, counted));
        Assert.True(apart > 5, $"the same code over a value type not compiled ahead compiled only {apart} methods");
        // For 6 items the weights 0 to 2.5 add up to 7.5, and 6 distinct items make 13.5.
        Assert.Equal((13.5f, 13.5f), (weight, same));
    }

    static float Shelf(int count) => new Shelf<string>().Hold("salt");

    static float Count(int count)
    {
        var cups = new Cups();
        return cups.Count(cups);
    }

    /// <summary>How many methods the call compiled on this thread, and what it answered.</summary>
    static (long Methods, float Answer) Compiled(Func<int, float> call)
    {
        // Compiles the delegate's own target first, so that only what it calls is counted.
        RuntimeHelpers.PrepareDelegate(call);
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        float answer = call(6);
        return (JitInfo.GetCompiledMethodCount(currentThread: true) - before, answer);
    }

    [Fact]
    public void The_calls_object_makings_and_delegate_makings_of_a_method_body_are_found_past_every_other_operand()
    {
        // ldarg.0; call 0x0A000001; newobj 0x0A000002; switch (2 targets); ldc.i8; ldftn 0x2B000003; ret
        byte[] code =
        [
            0x02, 0x28, 1, 0, 0, 0x0A, 0x73, 2, 0, 0, 0x0A, 0x45, 2, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0,
            0x21, 1, 2, 3, 4, 5, 6, 7, 8, 0xFE, 0x06, 3, 0, 0, 0x2B, 0x2A,
        ];
        // Tokens are stored low byte first. The switch targets and the eight-byte constant have to
        // be stepped over whole, or their bytes would be read as instructions.
        Assert.Equal([0x0A000001, 0x0A000002, 0x2B000003], CodeAhead.Calls(code).ToArray());
    }
}
