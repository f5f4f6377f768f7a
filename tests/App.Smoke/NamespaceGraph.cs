/*
 * Builds a graph of which namespaces of an assembly use which others, by reflection and by
 * decoding the IL of method bodies, and searches it for a cycle. Of walks the types: UsedTypes
 * yields what a type names, with BodyTypes reading the code, Expand breaks arrays and generics
 * into plain types, and NamespaceOf turns those into graph nodes. FindCycle takes the finished
 * graph and searches it depth-first through Visit.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace App.Smoke;

/// <summary>
/// Which namespaces of a built assembly use which others: every type named by a signature, a local or an
/// instruction of a type counts for the namespace the type (or its outermost declaring type) lives in.
/// </summary>
public static class NamespaceGraph
{
    /// <summary>
    /// DeclaredOnly leaves inherited members out, so they count for the base type that declares
    /// them and not for each subclass.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit opcode value: ret is 0x2A, while two-byte codes such as ceq
    /// (0xFE01) come out negative, so a lookup has to cast to short in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodeTable = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Each namespace of the assembly with the other namespaces of the same assembly it uses.</summary>
    public static IReadOnlyDictionary<string, IReadOnlySet<string>> Of(Assembly assembly)
    {
        var edges = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        // Types the compiler adds outside any namespace (<Module>, <PrivateImplementationDetails>) belong to no layer.
        foreach (var type in assembly.GetTypes().Where(t => NamespaceOf(t).Length > 0))
        {
            var from = NamespaceOf(type);
            // The entry is made before the uses are looked at, so a namespace that uses no other
            // is still a key, with an empty set.
            if (!edges.TryGetValue(from, out var to))
            {
                edges[from] = to = new HashSet<string>(StringComparer.Ordinal);
            }

            foreach (var used in UsedTypes(type).SelectMany(Expand).Where(t => t.Assembly == assembly))
            {
                var ns = NamespaceOf(used);
                // A namespace's use of itself is dropped here; kept, it would be reported as a
                // cycle of one.
                if (ns != from && ns.Length > 0)
                {
                    to.Add(ns);
                }
            }
        }

        return edges.ToDictionary(e => e.Key, e => (IReadOnlySet<string>)e.Value, StringComparer.Ordinal);
    }

    /// <summary>The namespaces of one cycle of the graph (the first back to itself), or empty when it has none.</summary>
    public static IReadOnlyList<string> FindCycle(IReadOnlyDictionary<string, IReadOnlySet<string>> graph)
    {
        var done = new HashSet<string>(StringComparer.Ordinal);
        var path = new List<string>();
        // Ordinal order here and in Visit makes the cycle reported the same from run to run. The
        // path is empty again before each start, because a Visit that returns null has removed its
        // own node.
        foreach (var start in graph.Keys.Order(StringComparer.Ordinal))
        {
            if (Visit(start, graph, done, path) is { } cycle)
            {
                return cycle;
            }
        }

        return [];
    }

    /// <summary>
    /// Depth-first step: path holds the nodes from the start down to the current one, done those
    /// fully explored without meeting a cycle. Returns the cycle, or null when none is reachable
    /// from the node.
    /// </summary>
    private static List<string>? Visit(string node, IReadOnlyDictionary<string, IReadOnlySet<string>> graph, HashSet<string> done, List<string> path)
    {
        var at = path.IndexOf(node);
        if (at >= 0)
        {
            // With the path A, B, C and B met again, at is 1 and the result is B, C, B: the
            // lead-in A is left out.
            return [.. path.Skip(at), node];
        }

        // Reached earlier by another route and found free of cycles; without this check shared
        // nodes would be explored again for each route to them.
        if (done.Contains(node))
        {
            return null;
        }

        path.Add(node);
        foreach (var next in graph.GetValueOrDefault(node, new HashSet<string>()).Order(StringComparer.Ordinal))
        {
            if (Visit(next, graph, done, path) is { } cycle)
            {
                return cycle;
            }
        }

        path.RemoveAt(path.Count - 1);
        done.Add(node);
        return null;
    }

    private static string NamespaceOf(Type type)
    {
        while (type.DeclaringType is { } outer)
        {
            type = outer;
        }

        return type.Namespace ?? string.Empty;
    }

    /// <summary>
    /// Breaks a type into the plain types it is made of: Dictionary&lt;string, Foo[]&gt; gives
    /// Dictionary&lt;,&gt;, string and Foo. Arrays, by-ref types and pointers count only for their
    /// element, and type parameters for nothing.
    /// </summary>
    private static IEnumerable<Type> Expand(Type type)
    {
        if (type.HasElementType)
        {
            foreach (var t in Expand(type.GetElementType()!))
            {
                yield return t;
            }

            yield break;
        }

        if (type.IsGenericParameter)
        {
            yield break;
        }

        yield return type.IsGenericType ? type.GetGenericTypeDefinition() : type;
        if (type.IsConstructedGenericType)
        {
            foreach (var t in type.GetGenericArguments().SelectMany(Expand))
            {
                yield return t;
            }
        }
    }

    /// <summary>
    /// Property and event types arrive through their accessor methods. Nested types are not entered
    /// here: GetTypes lists them separately, closures and iterator classes included, and
    /// NamespaceOf credits them to the outermost type.
    /// </summary>
    private static IEnumerable<Type> UsedTypes(Type type)
    {
        if (type.BaseType is { } baseType)
        {
            yield return baseType;
        }

        // Only the interfaces the type adds itself: a base class's interface is the base class's use.
        foreach (var i in type.GetInterfaces().Except(type.BaseType?.GetInterfaces() ?? []))
        {
            yield return i;
        }

        foreach (var f in type.GetFields(Declared))
        {
            yield return f.FieldType;
        }

        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo info)
            {
                yield return info.ReturnType;
            }

            foreach (var p in m.GetParameters())
            {
                yield return p.ParameterType;
            }

            foreach (var t in BodyTypes(m))
            {
                yield return t;
            }
        }
    }

    private static IEnumerable<Type> BodyTypes(MethodBase method)
    {
        var body = method.GetMethodBody();
        // Abstract and extern methods, for example, have no IL body.
        if (body is null)
        {
            yield break;
        }

        foreach (var local in body.LocalVariables)
        {
            yield return local.LocalType;
        }

        var il = body.GetILAsByteArray() ?? [];
        // Tokens in generic code may refer to type parameters, which ResolveMember can only
        // resolve when given the arguments of the type and the method.
        var typeArgs = method.DeclaringType?.IsGenericType == true ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var i = 0; i < il.Length;)
        {
            // 0xFE is the prefix of the two-byte opcodes. After the size is added, i stands on the
            // operand: for newobj (one byte) at 0 the token is read at 1 and the next instruction
            // starts at 5.
            var code = il[i] == 0xFE ? OpCodeTable[(short)(0xFE00 | il[i + 1])] : OpCodeTable[il[i]];
            i += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, i), typeArgs, methodArgs);
                switch (member)
                {
                    // Must come before the MemberInfo case: a Type is a MemberInfo too, and a
                    // nested one would otherwise count as its declaring type.
                    case Type t:
                        yield return t;
                        break;
                    case MemberInfo m when m.DeclaringType is { } owner:
                        yield return owner;
                        if (m is FieldInfo f)
                        {
                            yield return f.FieldType;
                        }
                        else if (m is MethodInfo mi && mi.IsGenericMethod)
                        {
                            foreach (var a in mi.GetGenericArguments())
                            {
                                yield return a;
                            }
                        }

                        break;
                }
            }

            i += OperandSize(code.OperandType, il, i);
        }
    }

    /// <summary>
    /// Gives the operand's length in bytes; one wrong size would make the loop read operands as
    /// opcodes from there on. A switch holds a count and that many 4-byte offsets, so three targets
    /// take 4 + 12 = 16 bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
