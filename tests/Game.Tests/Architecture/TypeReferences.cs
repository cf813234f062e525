/*
 * Finds the types a type depends on by reflection and by reading the IL of its methods, for
 * FolderGraph to turn into edges between folders. Of gathers the declared signature types through
 * a local Add, which unwraps arrays and generics, and sends what BodyReferences yields through the
 * same Add. BodyReferences walks the bytes one instruction at a time, so each operand's size must
 * be right or everything after it is misread.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace RunwayRivals.Game.Tests.Architecture;

/// <summary>
/// The types one type uses: its base and interfaces, the types of its fields, properties, events and method
/// signatures, its attributes, and every type, field and method its method bodies name.
/// </summary>
public static class TypeReferences
{
    /// <summary>
    /// DeclaredOnly keeps inherited members from being charged to this type.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Looks up an opcode by its numeric value; its OperandType then tells how many bytes follow.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        var found = new HashSet<Type>();
        void Add(Type? t)
        {
            if (t == null) return;
            // Arrays, by-ref types and pointers count as what they hold: Foo[] adds Foo.
            if (t.HasElementType) { Add(t.GetElementType()); return; }
            // A constructed generic counts as its definition and its arguments: a list of Foo adds
            // the open list type and Foo.
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
            {
                Add(t.GetGenericTypeDefinition());
                foreach (var a in t.GetGenericArguments()) Add(a);
                return;
            }
            if (!t.IsGenericParameter) found.Add(t);
        }

        Add(type.BaseType);
        foreach (var i in type.GetInterfaces()) Add(i);
        foreach (var a in type.GetCustomAttributesData()) Add(a.AttributeType);
        foreach (var f in type.GetFields(Declared)) Add(f.FieldType);
        foreach (var p in type.GetProperties(Declared)) Add(p.PropertyType);
        foreach (var e in type.GetEvents(Declared)) Add(e.EventHandlerType);
        foreach (var m in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType);
            foreach (var p in m.GetParameters()) Add(p.ParameterType);
            foreach (var t in BodyReferences(m)) Add(t);
        }
        return found;
    }

    private static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        // Abstract methods have no body and so yield nothing.
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il == null) yield break;
        // Tokens in generic code can refer to type parameters, which need the arguments of the
        // type and method to resolve.
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var i = 0;
        while (i < il.Length)
        {
            short value = il[i++];
            // 0xFE opens a two-byte opcode. The bytes FE 01 become 0xFE01, which as a short is
            // -511, the form the lookup is keyed by.
            if (value == 0xFE) value = (short)(0xFE00 | il[i++]);
            // The operand length of an unknown opcode cannot be told, so the rest of the body is
            // left unread.
            if (!OpCodesByValue.TryGetValue(value, out var op)) yield break;
            switch (op.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    var token = BitConverter.ToInt32(il, i);
                    i += 4;
                    MemberInfo? member = null;
                    // The position has already moved past the token, so one that does not resolve
                    // is skipped and the walk stays in step.
                    try { member = method.Module.ResolveMember(token, typeArgs, methodArgs); }
                    catch (ArgumentException) { }
                    switch (member)
                    {
                        case Type t: yield return t; break;
                        case FieldInfo f: yield return f.DeclaringType!; yield return f.FieldType; break;
                        case MethodBase m when m.DeclaringType != null: yield return m.DeclaringType; break;
                    }
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a 4-byte count and then 4 bytes per target, so 3 targets take
                    // 16 bytes.
                    i += 4 + 4 * BitConverter.ToInt32(il, i);
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    i += 8;
                    break;
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar:
                    i += 1;
                    break;
                case OperandType.InlineVar:
                    i += 2;
                    break;
                // The remaining operands, such as long branches, 32-bit integers and string
                // tokens, take 4 bytes.
                default:
                    i += 4;
                    break;
            }
        }
    }
}
