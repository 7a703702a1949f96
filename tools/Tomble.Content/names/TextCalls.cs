/*
 * Runs once through a method's instructions in the order of their bytes, with a model of the
 * evaluation stack that holds sets of possible texts in place of values. In decodes each opcode,
 * Step applies its effect, and Call picks the texts out of the arguments that count as keys. A
 * jump leaves a copy of the stack for its target, which In merges when it gets there. Stack,
 * targets and locals belong to one method body, so each method needs a new instance.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Tomble.Content;

/// <summary>
/// Follows the texts that one method of the compiled game loads, through its evaluation stack, to the calls that take
/// them, and keeps those that a text function takes.
/// </summary>
internal sealed class TextCalls(MetadataReader metadata, Func<string, string, bool> isTextFunction)
{
    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte codes are negative: 0xFE01 is found under
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>For each place on the stack, the texts that may lie there; null for anything else.</summary>
    private List<HashSet<string>?> stack = [];

    /// <summary>
    /// Stacks brought by jumps, by the byte offset they lead to. The entry of a backward jump stays
    /// unread, as the pass never returns.
    /// </summary>
    private readonly Dictionary<int, List<HashSet<string>?>> atTargets = [];

    /// <summary>The texts that each local may hold, whichever way the method went: the arms of a switch fill one local.</summary>
    private readonly Dictionary<int, HashSet<string>> locals = [];

    public IEnumerable<string> In(BlobReader il)
    {
        List<string> keys = [];
        bool reachable = true;
        while (il.RemainingBytes > 0)
        {
            // This must happen before the opcode is read, while the offset is still that of the
            // instruction. After an unconditional jump, only what other jumps brought counts; with
            // none, as at the start of a catch block, the stack begins empty.
            if (atTargets.Remove(il.Offset, out var there))
                stack = reachable ? Merge(stack, there) : there;
            else if (!reachable)
                stack = [];
            byte first = il.ReadByte();
            var code = Codes[first == 0xFE ? unchecked((short)(0xFE00 | il.ReadByte())) : first];
            reachable = code.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw);
            Step(ref il, code, keys);
        }
        return keys;
    }

    private void Step(ref BlobReader il, OpCode code, List<string> keys)
    {
        // Every path must read exactly the operand's bytes, or the next opcode would be read from
        // the wrong place.
        switch (code.OperandType)
        {
            case OperandType.InlineString:
                // The token's top byte names the kind of token; the lower three are the offset in
                // the string heap.
                stack.Add([metadata.GetUserString(MetadataTokens.UserStringHandle(il.ReadInt32() & 0xFFFFFF))]);
                return;
            // Loading a method's address calls nothing, so those two codes go on to the general
            // handling below.
            case OperandType.InlineMethod when code != OpCodes.Ldftn && code != OpCodes.Ldvirtftn:
                Call(MetadataTokens.EntityHandle(il.ReadInt32()), code == OpCodes.Newobj, keys);
                return;
            case OperandType.ShortInlineBrTarget:
                // The condition is popped first, since the jump uses it up before the target sees
                // the stack.
                Pop(Pops(code));
                // Distances count from the end of the instruction: a one-byte operand at offset 10
                // that holds 5 leads to 16.
                Target(il.Offset + 1 + il.ReadSByte());
                return;
            case OperandType.InlineBrTarget:
                Pop(Pops(code));
                Target(il.Offset + 4 + il.ReadInt32());
                return;
            case OperandType.InlineSwitch:
                Pop(1);
                // The arms count from the end of the whole table. With the count at offset 20 and
                // 3 arms, that is 24 + 12 = 36.
                int count = il.ReadInt32(), end = il.Offset + 4 * count;
                for (int i = 0; i < count; i++)
                    Target(end + il.ReadInt32());
                return;
        }

        int local = Local(ref il, code);
        if (local >= 0 && code.StackBehaviourPop == StackBehaviour.Pop1)
        {
            // A store adds to what the local may hold and never clears it, so storing "a" and then
            // "b" leaves both. An unknown value changes nothing.
            if (Pop(1) is [{ } texts])
                locals[local] = [.. locals.GetValueOrDefault(local) ?? [], .. texts];
            return;
        }
        if (local >= 0)
        {
            stack.Add(locals.GetValueOrDefault(local));
            return;
        }
        // The general handling would turn both copies into unknowns and lose the texts.
        if (code == OpCodes.Dup && stack.Count > 0)
        {
            stack.Add(stack[^1]);
            return;
        }
        // Whatever any other instruction produces is unknown, even if it was made from a text.
        Pop(Pops(code));
        for (int pushed = Pushes(code); pushed > 0; pushed--)
            stack.Add(null);
    }

    /// <summary>Reads the operand, and gives the local that the code stores or loads, or -1.</summary>
    private static int Local(ref BlobReader il, OpCode code)
    {
        int operand = code.OperandType switch
        {
            OperandType.ShortInlineVar => il.ReadByte(),
            OperandType.InlineVar => il.ReadUInt16(),
            _ => -1,
        };
        if (operand < 0)
        {
            // Skips operands of no interest; tokens, 32-bit numbers and short floats take the 4
            // bytes of the last case.
            il.Offset += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineI => 1,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                _ => 4,
            };
        }
        if (code == OpCodes.Stloc_0 || code == OpCodes.Ldloc_0)
            return 0;
        if (code == OpCodes.Stloc_1 || code == OpCodes.Ldloc_1)
            return 1;
        if (code == OpCodes.Stloc_2 || code == OpCodes.Ldloc_2)
            return 2;
        if (code == OpCodes.Stloc_3 || code == OpCodes.Ldloc_3)
            return 3;
        // Arguments use the same operand types as locals, so the opcode itself must tell whether
        // the index is a local's.
        bool isLocal = code == OpCodes.Stloc_S || code == OpCodes.Stloc || code == OpCodes.Ldloc_S || code == OpCodes.Ldloc;
        return isLocal ? operand : -1;
    }

    private void Call(EntityHandle callee, bool makes, List<string> keys)
    {
        var (type, name, signature) = Callee(callee);
        var header = signature.ReadSignatureHeader();
        // A generic signature has its number of type parameters before the number of parameters.
        if (header.IsGeneric)
            signature.ReadCompressedInteger();
        // The receiver lies below the arguments, except for newobj, which makes it. An instance
        // call with two parameters pops 3 places, and the first parameter is at index 1.
        int count = signature.ReadCompressedInteger(), self = header.IsInstance && !makes ? 1 : 0;
        var taken = Pop(count + self);
        var keyed = KeyParameters(callee);
        bool all = isTextFunction(type, name);
        for (int i = self; i < taken.Count; i++)
        {
            if (taken[i] is { } texts && (all || keyed.Contains(i - self + 1)))
                keys.AddRange(texts);
        }
        // The reader now stands at the return type. A constructor returns void, yet newobj leaves
        // the new object.
        if (makes || !ReturnsNothing(ref signature))
            stack.Add(null);
    }

    /// <summary>The places (from 1) of a game method's parameters that are named as keys of a text.</summary>
    private HashSet<int> KeyParameters(EntityHandle callee)
    {
        // Parameter names are read only from definitions in this assembly; for other callees the
        // type and method name alone decide.
        if (callee.Kind != HandleKind.MethodDefinition)
            return [];
        var parameters = metadata.GetMethodDefinition((MethodDefinitionHandle)callee).GetParameters()
            .Select(metadata.GetParameter);
        return [.. parameters.Where(parameter => IsKeyName(metadata.GetString(parameter.Name)))
            .Select(parameter => parameter.SequenceNumber)];
    }

    // A bare "key" may name a preference or a setting; a text key says which text it is for.
    private static bool IsKeyName(string name) => name.EndsWith("Key", StringComparison.Ordinal) || name == "caption";

    /// <summary>
    /// Modifiers, each with a type token, may precede the return type, as before the void of an
    /// init setter.
    /// </summary>
    private static bool ReturnsNothing(ref BlobReader signature)
    {
        const byte required = 0x1F, optional = 0x20, nothing = 0x01;
        for (byte next = signature.ReadByte(); ; next = signature.ReadByte())
        {
            if (next is not (required or optional))
                return next == nothing;
            signature.ReadCompressedInteger();
        }
    }

    private (string Type, string Name, BlobReader Signature) Callee(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                var owner = metadata.GetTypeDefinition(method.GetDeclaringType()).Name;
                return (metadata.GetString(owner), metadata.GetString(method.Name), metadata.GetBlobReader(method.Signature));
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                // A member of a constructed generic type has another kind of parent and gets an
                // empty type name, so only its method name can match.
                var type = member.Parent.Kind switch
                {
                    HandleKind.TypeReference => metadata.GetTypeReference((TypeReferenceHandle)member.Parent).Name,
                    HandleKind.TypeDefinition => metadata.GetTypeDefinition((TypeDefinitionHandle)member.Parent).Name,
                    _ => default,
                };
                return (type.IsNil ? "" : metadata.GetString(type), metadata.GetString(member.Name),
                    metadata.GetBlobReader(member.Signature));
            default:
                return Callee(metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
        }
    }

    /// <summary>
    /// Copied because later instructions change the stack list in place.
    /// </summary>
    private void Target(int offset) =>
        atTargets[offset] = atTargets.TryGetValue(offset, out var known) ? Merge(known, stack) : [.. stack];

    /// <summary>Where two ways meet, a place may hold what either left there.</summary>
    private static List<HashSet<string>?> Merge(List<HashSet<string>?> one, List<HashSet<string>?> other) =>
        one.Count != other.Count
            ? [.. one]
            : [.. one.Zip(other, (a, b) => a == null && b == null ? null : (HashSet<string>)[.. a ?? [], .. b ?? []])];

    /// <summary>
    /// Gives the places from the deepest up, which is the order of the arguments, and fewer than
    /// asked for if the stack runs short.
    /// </summary>
    private List<HashSet<string>?> Pop(int count)
    {
        count = Math.Min(count, stack.Count);
        var taken = stack[^count..];
        stack.RemoveRange(stack.Count - count, count);
        return taken;
    }

    /// <summary>
    /// Varpop empties the stack, as a return does; the behaviours not listed take three places.
    /// </summary>
    private int Pops(OpCode code) => code.StackBehaviourPop switch
    {
        StackBehaviour.Pop0 => 0,
        StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
        StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8
            or StackBehaviour.Popi_popr4 or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1
            or StackBehaviour.Popref_popi => 2,
        StackBehaviour.Varpop => stack.Count,
        _ => 3,
    };

    private static int Pushes(OpCode code) => code.StackBehaviourPush switch
    {
        StackBehaviour.Push0 => 0,
        StackBehaviour.Push1_push1 => 2,
        _ => 1,
    };
}
