using System.Reflection;
using System.Runtime.CompilerServices;

namespace Potluck.Engine;

/// <summary>
/// Compiles ahead, on a thread of its own, the code a scene's builder and its objects are likely to run: every
/// method of the builder's assembly in the builder's namespace and the namespaces around it, and the engine's own.
/// Compiling runs nothing of the game, so the game's thread only finds the code ready when the scene is built and
/// played; the components' types are looked over as the first of each to be made would be. Each namespace is
/// compiled once a run.
/// </summary>
static class CodeAhead
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    static readonly HashSet<(Assembly, string)> started = new();

    /// <summary>Starts compiling the code around <paramref name="build"/> that no earlier call compiled.</summary>
    public static void Start(Delegate build)
    {
        if (build.Method.DeclaringType is not { } type) return;
        var assembly = type.Assembly;
        var spaces = new HashSet<string>(StringComparer.Ordinal);
        bool engine;
        lock (started)
        {
            for (string? space = type.Namespace; space != null; space = Enclosing(space))
                if (started.Add((assembly, space))) spaces.Add(space);
            engine = started.Add((Engine, ""));
        }
        if (spaces.Count == 0 && !engine) return;
        var thread = new Thread(() =>
        {
            if (engine) Compile(Engine, _ => true);
            Compile(assembly, spaces.Contains);
        })
        { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "code ahead" };
        thread.Start();
    }

    static Assembly Engine => typeof(CodeAhead).Assembly;

    static string? Enclosing(string space)
    {
        int dot = space.LastIndexOf('.');
        return dot < 0 ? null : space[..dot];
    }

    static void Compile(Assembly assembly, Func<string, bool> takes)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.Namespace is not { } space || !takes(space) || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared)) Compile(method);
            foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract) Runtime.LearnFrames(type);
        }
    }

    static void Compile(MethodBase method)
    {
        // Type initialisers stay the runtime's to run; code outside the assembly is compiled as it is reached.
        if (method.IsAbstract || method.ContainsGenericParameters || method is ConstructorInfo { IsStatic: true }
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0 || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return;
        try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
        // A method the runtime cannot compile alone (one it implements itself) is compiled when first called.
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or BadImageFormatException) { }
    }
}
