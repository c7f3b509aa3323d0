/*
 * Checks which methods CodeWarmup picks out for compiling and that it compiles each of the
 * engine's once. The small nested types supply the cases, and CompilableOf narrows the test
 * assembly's list to one of them.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Potluck.Engine.Tests.Core;

public class CodeWarmupTests
{
    abstract class WithAbstract
    {
        public abstract int Abstract();
        public int Concrete() => 1;
    }

    sealed class Open<T>(T held)
    {
        public T Take() => held;
    }

    /// <summary>
    /// Plain alone qualifies: Echo has an open type argument, and ProcessId is external and has no
    /// body.
    /// </summary>
    static class Mixed
    {
        public static int Plain() => 2;
        public static T Echo<T>(T value) => value;
        [DllImport("libc", EntryPoint = "getpid")]
        public static extern int ProcessId();
    }

    static IEnumerable<string> CompilableOf(Type type) =>
        CodeWarmup.Compilable(typeof(CodeWarmupTests).Assembly).Where(m => m.DeclaringType == type).Select(m => m.Name);

    [Fact]
    public void Only_methods_with_a_body_and_no_open_type_arguments_are_compiled_ahead()
    {
        // WithAbstract declares no constructor, but C# gives it a default one, which has a body.
        Assert.Equal(["Concrete", ".ctor"], CompilableOf(typeof(WithAbstract)));
        Assert.Equal(["Plain"], CompilableOf(typeof(Mixed)));
        Assert.DoesNotContain(CodeWarmup.Compilable(typeof(CodeWarmupTests).Assembly),
            m => m.DeclaringType?.IsGenericType == true && m.DeclaringType.GetGenericTypeDefinition() == typeof(Open<>));
    }

    [Fact]
    public async Task Every_compilable_method_of_the_engine_is_compiled_without_failing()
    {
        var engine = typeof(Runtime).Assembly;
        // The engine is passed twice, yet the count must equal that of a single pass.
        int compiled = await CodeWarmup.Start([engine, engine]);
        Assert.Equal(CodeWarmup.Compilable(engine).Count(), compiled);
    }
}
