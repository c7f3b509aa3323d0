using System.Reflection;
using System.Runtime.CompilerServices;

namespace Potluck.Engine;

/// <summary>
/// Compiles the methods of whole assemblies ahead of their first call, on worker threads, so that the first
/// frame to reach a piece of code does not stop to compile it. Only code that can be compiled without knowing
/// its type arguments is covered; generic code is compiled when first used, as before.
/// </summary>
public static class CodeWarmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
        BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts compiling every method of the assemblies; the task ends with how many were compiled.</summary>
    public static Task<int> Start(IEnumerable<Assembly> assemblies)
    {
        var methods = assemblies.Distinct().SelectMany(Compilable).ToArray();
        return Task.Run(() =>
        {
            int compiled = 0;
            var workers = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
            Parallel.ForEach(methods, workers, method =>
            {
                if (Compile(method)) Interlocked.Increment(ref compiled);
            });
            return compiled;
        });
    }

    /// <summary>The methods and constructors of the assembly that have a body of their own and no open type arguments.</summary>
    public static IEnumerable<MethodBase> Compilable(Assembly assembly)
    {
        foreach (var type in LoadableTypes(assembly))
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared))
                if (!method.IsAbstract && !method.ContainsGenericParameters && HasBody(method)) yield return method;
            foreach (var constructor in type.GetConstructors(Declared))
                if (HasBody(constructor)) yield return constructor;
        }
    }

    static Type[] LoadableTypes(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { return e.Types.OfType<Type>().ToArray(); }
    }

    static bool HasBody(MethodBase method) =>
        (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0 &&
        (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    /// <summary>A method the runtime refuses to compile ahead (one it makes itself, say) is left to its first call.</summary>
    static bool Compile(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidOperationException or TypeLoadException or BadImageFormatException or MemberAccessException)
        {
            return false;
        }
    }
}
