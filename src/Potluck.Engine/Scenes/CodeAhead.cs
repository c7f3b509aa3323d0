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
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.OfType<Type>().ToArray(); }
        foreach (var type in types)
        {
            if (type.Namespace is not { } space || !takes(space) || type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Declared)) Compile(method);
            foreach (var constructor in type.GetConstructors(Declared)) Compile(constructor);
            if (type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                try { Runtime.LearnFrames(type); }
                catch (Exception) { }
        }
    }

    static void Compile(MethodBase method)
    {
        // Type initialisers stay the runtime's to run; code outside the assembly is compiled as it is reached.
        if (method.IsAbstract || method is ConstructorInfo { IsStatic: true }
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0 || (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) != 0) return;
        try
        {
            if (!method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else if (method is MethodInfo generic && Shared(generic) is { } instantiation) RuntimeHelpers.PrepareMethod(generic.MethodHandle, instantiation);
        }
        // Whatever cannot be compiled ahead (a method the runtime implements itself, a type it cannot load here) is
        // compiled when first called, as it would have been: nothing of the game depends on this.
        catch (Exception) { }
    }

    /// <summary>
    /// Types that make a generic method's code for every class at once (the runtime shares one body among them):
    /// each parameter's class constraint, or a class of the game's that meets it; null where a parameter may be a
    /// value type, whose code is its own.
    /// </summary>
    static RuntimeTypeHandle[]? Shared(MethodInfo method)
    {
        var parameters = method.GetGenericArguments();
        var types = new RuntimeTypeHandle[parameters.Length];
        for (int i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var attributes = parameter.GenericParameterAttributes;
            var constraints = parameter.GetGenericParameterConstraints();
            if (constraints.Any(c => c.ContainsGenericParameters)) return null;
            if ((attributes & GenericParameterAttributes.ReferenceTypeConstraint) == 0 && !constraints.Any(c => c.IsClass)) return null;
            var bound = constraints.FirstOrDefault(c => c.IsClass) ?? typeof(object);
            bool made = (attributes & GenericParameterAttributes.DefaultConstructorConstraint) != 0;
            bool Meets(Type type) => !type.IsAbstract && !type.ContainsGenericParameters && constraints.All(c => c.IsAssignableFrom(type))
                && (!made || type.GetConstructor(Type.EmptyTypes) != null);
            var meeting = Meets(bound) ? bound : method.DeclaringType?.Assembly.GetTypes().FirstOrDefault(t => t.IsClass && Meets(t));
            if (meeting == null) return null;
            types[i] = meeting.TypeHandle;
        }
        return types;
    }
}
