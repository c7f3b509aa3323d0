using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Potluck.Engine;

/// <summary>
/// Compiles ahead, on a thread of its own, the code a scene's builder and its objects are likely to run: every
/// method of the builder's assembly in the builder's namespace and the namespaces around it, the engine's own and
/// those of the assemblies named with <see cref="Also"/>. Generic classes are compiled in the one body the runtime
/// shares among class arguments; the library code that a compiled method calls over a value type of its own (a
/// list of structs, a set of them), whose code is made for that value type alone, is compiled too, with what it
/// calls in turn, and the sorts of the contact search are run once on throwaway keys (see
/// <see cref="ContactSystem.WarmSorts"/>). Compiling runs nothing of the game, so the game's thread only finds the code
/// ready when the scene is built and played; the components' types are looked over as the first of each to be made
/// would be. Each namespace is compiled once a run.
/// </summary>
static class CodeAhead
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>How many calls deep the library code reached over a value type is followed.</summary>
    const int CallDepth = 4;
    static readonly HashSet<(Assembly, string)> started = new();
    static readonly List<Assembly> also = new();
    /// <summary>The library methods made for a value type that have been compiled (or found not compilable) this run.</summary>
    static readonly HashSet<(nint Method, nint Type)> reached = new();

    /// <summary>Every method of the assembly is compiled once, with the engine's, at the next <see cref="Start"/>.</summary>
    public static void Also(Assembly assembly)
    {
        lock (started)
            if (!also.Contains(assembly)) also.Add(assembly);
    }

    /// <summary>Starts compiling the code around <paramref name="build"/> that no earlier call compiled; the thread doing it, or null when there is nothing left to compile.</summary>
    public static Thread? Start(Delegate build)
    {
        if (build.Method.DeclaringType is not { } type) return null;
        var assembly = type.Assembly;
        var spaces = new HashSet<string>(StringComparer.Ordinal);
        var whole = new List<Assembly>();
        lock (started)
        {
            for (string? space = type.Namespace; space != null; space = Enclosing(space))
                if (started.Add((assembly, space))) spaces.Add(space);
            foreach (var one in also.Prepend(Engine))
                if (started.Add((one, ""))) whole.Add(one);
        }
        if (spaces.Count == 0 && whole.Count == 0) return null;
        // The scene's own code first, since its builder runs as soon as the curtain has closed; the library code
        // reached from it, of which there is more, once all of that is compiled.
        var thread = new Thread(() =>
        {
            var compiled = new List<MethodBase>();
            Compile(assembly, spaces.Contains, compiled);
            foreach (var one in whole) Compile(one, _ => true, compiled);
            if (whole.Contains(Engine)) ContactSystem.WarmSorts();
            foreach (var method in compiled)
                try { ReachValueTypeCode(method, CallDepth); }
                catch (Exception) { }
        })
        { IsBackground = true, Name = "code ahead" };
        thread.Start();
        return thread;
    }

    static Assembly Engine => typeof(CodeAhead).Assembly;

    static string? Enclosing(string space)
    {
        int dot = space.LastIndexOf('.');
        return dot < 0 ? null : space[..dot];
    }

    static void Compile(Assembly assembly, Func<string, bool> takes, List<MethodBase> compiled)
    {
        Type[] types;
        try { types = assembly.GetTypes(); }
        catch (ReflectionTypeLoadException e) { types = e.Types.OfType<Type>().ToArray(); }
        foreach (var type in types)
        {
            if (type.Namespace is not { } space || !takes(space)) continue;
            Type? closed;
            // A generic class this runtime cannot close here is compiled as it is reached, as it would have been.
            try { closed = type.ContainsGenericParameters ? Closed(type, types) : type; }
            catch (Exception) { continue; }
            if (closed == null) continue;
            foreach (var method in closed.GetMethods(Declared))
                if (Compile(method)) compiled.Add(method);
            foreach (var constructor in closed.GetConstructors(Declared))
                if (Compile(constructor)) compiled.Add(constructor);
            if (!type.ContainsGenericParameters && type.IsSubclassOf(typeof(Component)) && !type.IsAbstract)
                try { Runtime.LearnFrames(type); }
                catch (Exception) { }
        }
    }

    /// <summary>
    /// A generic class closed over arguments that share its code with all others: classes that meet its constraints,
    /// or, for a class over the class that derives from it (class C : D&lt;C&gt;), one such class; null when there is none.
    /// </summary>
    static Type? Closed(Type definition, Type[] types)
    {
        var parameters = definition.GetGenericArguments();
        if (Shared(parameters, definition.Assembly) is { } arguments) return Made(definition, arguments);
        if (parameters.Length != 1) return null;
        var outermost = definition;
        while (outermost.DeclaringType is { IsGenericTypeDefinition: true } outer) outermost = outer;
        foreach (var type in types)
        {
            if (!type.IsClass || type.IsAbstract || type.ContainsGenericParameters) continue;
            for (var baseType = type.BaseType; baseType != null; baseType = baseType.BaseType)
                if (baseType.IsGenericType && baseType.GetGenericTypeDefinition() == outermost)
                    return Made(definition, [type]);
        }
        return null;
    }

    static Type? Made(Type definition, Type[] arguments)
    {
        try { return definition.MakeGenericType(arguments); }
        catch (ArgumentException) { return null; }
    }

    /// <summary>Compiles one of the game's methods; false when it has no code of its own to compile here.</summary>
    static bool Compile(MethodBase method)
    {
        if (!Compilable(method)) return false;
        try
        {
            if (!method.ContainsGenericParameters) Prepare(method);
            else if (method is MethodInfo generic && Shared(generic.GetGenericArguments(), generic.Module.Assembly) is { } instantiation)
                Prepare(generic, instantiation);
            else return false;
            return true;
        }
        // Whatever cannot be compiled ahead (a method the runtime implements itself, a type it cannot load here) is
        // compiled when first called, as it would have been: nothing of the game depends on this.
        catch (Exception) { return false; }
    }

    /// <summary>Type initialisers stay the runtime's to run; what the runtime implements itself has nothing to compile.</summary>
    static bool Compilable(MethodBase method) =>
        !method.IsAbstract && method is not ConstructorInfo { IsStatic: true }
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;

    /// <summary>Compiles the method, for the given arguments of its own when it is a generic method.</summary>
    static void Prepare(MethodBase method, Type[]? arguments = null)
    {
        var own = arguments?.Select(t => t.TypeHandle).ToArray();
        try
        {
            if (own == null) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle, own);
        }
        // A method of a generic class may need its class's arguments named too.
        catch (ArgumentException) when (method.DeclaringType is { IsGenericType: true } type)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. type.GetGenericArguments().Select(t => t.TypeHandle), .. own ?? []]);
        }
    }

    /// <summary>
    /// Compiles the methods that <paramref name="method"/> calls, makes an object with or builds a delegate of, where
    /// their code is made for a value type (not shared among classes), and follows them <paramref name="depth"/>
    /// calls deep. What is reached only through an override is left to its first call: following every override of
    /// every object made would compile many times more than a scene runs, and keep it in memory.
    /// </summary>
    static void ReachValueTypeCode(MethodBase method, int depth)
    {
        if (depth == 0) return;
        byte[]? code;
        try { code = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (Exception) { return; }
        if (code == null) return;
        var typeArguments = method.DeclaringType is { IsGenericType: true } declaring ? declaring.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in Calls(code))
        {
            MethodBase? callee;
            try { callee = method.Module.ResolveMethod(token, typeArguments, methodArguments); }
            catch (Exception) { continue; }
            if (callee == null || callee.ContainsGenericParameters || !MadeForValueType(callee)) continue;
            Reach(callee, depth - 1);
        }
    }

    static void Reach(MethodBase method, int depth)
    {
        if (!Compilable(method) || method.ContainsGenericParameters || !First(method)) return;
        try { Prepare(method); }
        catch (Exception) { return; }
        ReachValueTypeCode(method, depth);
    }

    /// <summary>Whether the method is met for the first time this run.</summary>
    static bool First(MethodBase method)
    {
        lock (reached) return reached.Add((method.MethodHandle.Value, method.DeclaringType?.TypeHandle.Value ?? 0));
    }

    /// <summary>Whether the method's code is its own for some value type among its or its class's type arguments.</summary>
    static bool MadeForValueType(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(t => t.IsValueType))
        || (method.DeclaringType is { } type && MadeForValueType(type));

    static bool MadeForValueType(Type type) => type.IsGenericType && type.GetGenericArguments().Any(t => t.IsValueType);

    static readonly OpCode[] oneByte = new OpCode[256], twoByte = new OpCode[256];

    static CodeAhead()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is not OpCode op) continue;
            ushort value = (ushort)op.Value;
            if (value < 0x100) oneByte[value] = op;
            else if ((value & 0xff00) == 0xfe00) twoByte[value & 0xff] = op;
        }
    }

    /// <summary>The method tokens of a method body's calls, object makings and delegate makings.</summary>
    internal static IEnumerable<int> Calls(byte[] code)
    {
        for (int at = 0; at < code.Length;)
        {
            var op = code[at] == 0xfe && at + 1 < code.Length ? twoByte[code[++at]] : oneByte[code[at]];
            at++;
            int operand = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
            if (at + operand > code.Length) yield break;
            if (op.OperandType == OperandType.InlineMethod) yield return BitConverter.ToInt32(code, at);
            at += operand;
        }
    }

    /// <summary>
    /// Types that make a generic's code for every class at once (the runtime shares one body among them): each
    /// parameter's class constraint, or a class of <paramref name="assembly"/> that meets it; null where a parameter
    /// may be a value type, whose code is its own.
    /// </summary>
    static Type[]? Shared(Type[] parameters, Assembly assembly)
    {
        var types = new Type[parameters.Length];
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
            var meeting = Meets(bound) ? bound : assembly.GetTypes().FirstOrDefault(t => t.IsClass && Meets(t));
            if (meeting == null) return null;
            types[i] = meeting;
        }
        return types;
    }
}
