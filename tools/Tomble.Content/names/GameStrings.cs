using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Tomble.Content;

/// <summary>The texts that the game's compiled code writes out, read from its assembly.</summary>
internal static class GameStrings
{
    /// <summary>The types whose methods take a text key, and the method of labels that shows one.</summary>
    private static readonly HashSet<string> TextTypes = ["CustomLocalization", "Kit", "Caption"];

    private const string ShowsKey = "Say";

    /// <summary>
    /// Every whole name that the code writes out. One among them may be put to use at a moment that no built template
    /// reaches, so it is never reported as unused. A piece of a name that is put together, such as "pack-", is left out.
    /// </summary>
    public static IEnumerable<string> All => Read().Literals.Where(text => Regex.IsMatch(text, @"^[\w/-]*\w$"));

    /// <summary>The keys that the code hands straight to a function that shows or fetches a text.</summary>
    public static IEnumerable<string> TextKeys => Read().Keys.Where(text => Regex.IsMatch(text, "^[a-z][a-z0-9_]*$"));

    private static (List<string> Literals, HashSet<string> Keys) Read()
    {
        using var reader = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
        var metadata = reader.GetMetadataReader();
        List<string> literals = [];
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));

        HashSet<string> keys = [];
        foreach (var method in metadata.MethodDefinitions.Select(metadata.GetMethodDefinition))
        {
            // Within themselves the text functions hand on their own names and picture stems, which are no keys.
            if (method.RelativeVirtualAddress != 0 && !IsWithinTextType(metadata, method.GetDeclaringType()))
                keys.UnionWith(KeysIn(metadata, reader.GetMethodBody(method.RelativeVirtualAddress).GetILReader()));
        }
        return (literals, keys);
    }

    /// <summary>The texts loaded since the call before each call of a text function: its arguments, mostly.</summary>
    private static List<string> KeysIn(MetadataReader metadata, BlobReader il)
    {
        List<string> keys = [], pending = [];
        while (il.RemainingBytes > 0)
        {
            var code = ReadOpCode(ref il);
            if (code == ILOpCode.Ldstr)
            {
                pending.Add(metadata.GetUserString(MetadataTokens.UserStringHandle(il.ReadInt32() & 0xFFFFFF)));
                continue;
            }
            if (code is ILOpCode.Call or ILOpCode.Callvirt or ILOpCode.Newobj)
            {
                var (type, name) = Callee(metadata, MetadataTokens.EntityHandle(il.ReadInt32()));
                if (TextTypes.Contains(type) || name == ShowsKey)
                    keys.AddRange(pending);
                pending.Clear();
                continue;
            }
            SkipOperand(ref il, code);
        }
        return keys;
    }

    private static bool IsWithinTextType(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        for (; !handle.IsNil; handle = metadata.GetTypeDefinition(handle).GetDeclaringType())
        {
            if (TextTypes.Contains(metadata.GetString(metadata.GetTypeDefinition(handle).Name)))
                return true;
        }
        return false;
    }

    private static ILOpCode ReadOpCode(ref BlobReader il)
    {
        byte first = il.ReadByte();
        return first == 0xFE ? (ILOpCode)(0xFE00 | il.ReadByte()) : (ILOpCode)first;
    }

    private static (string Type, string Name) Callee(MetadataReader metadata, EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.MethodDefinition:
                var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                var owner = metadata.GetTypeDefinition(method.GetDeclaringType());
                return (metadata.GetString(owner.Name), metadata.GetString(method.Name));
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                var name = member.Parent.Kind switch
                {
                    HandleKind.TypeReference => metadata.GetTypeReference((TypeReferenceHandle)member.Parent).Name,
                    HandleKind.TypeDefinition => metadata.GetTypeDefinition((TypeDefinitionHandle)member.Parent).Name,
                    _ => default,
                };
                return (name.IsNil ? "" : metadata.GetString(name), metadata.GetString(member.Name));
            case HandleKind.MethodSpecification:
                return Callee(metadata, metadata.GetMethodSpecification((MethodSpecificationHandle)handle).Method);
            default:
                return ("", "");
        }
    }

    /// <summary>Steps over the operand of an instruction, whose size its code decides.</summary>
    private static void SkipOperand(ref BlobReader il, ILOpCode code)
    {
        switch (code)
        {
            case ILOpCode.Switch:
                il.Offset += 4 * il.ReadInt32();
                break;
            case ILOpCode.Ldc_i8 or ILOpCode.Ldc_r8:
                il.Offset += 8;
                break;
            case >= ILOpCode.Br_s and <= ILOpCode.Blt_un_s:
            case ILOpCode.Ldarg_s or ILOpCode.Ldarga_s or ILOpCode.Starg_s or ILOpCode.Ldloc_s or ILOpCode.Ldloca_s
                or ILOpCode.Stloc_s or ILOpCode.Ldc_i4_s or ILOpCode.Leave_s or ILOpCode.Unaligned:
                il.Offset += 1;
                break;
            case ILOpCode.Ldarg or ILOpCode.Ldarga or ILOpCode.Starg or ILOpCode.Ldloc or ILOpCode.Ldloca or ILOpCode.Stloc:
                il.Offset += 2;
                break;
            case ILOpCode.Ldc_i4 or ILOpCode.Ldc_r4 or (>= ILOpCode.Br and <= ILOpCode.Blt_un) or ILOpCode.Leave
                or ILOpCode.Jmp or ILOpCode.Calli or ILOpCode.Cpobj or ILOpCode.Ldobj or ILOpCode.Castclass
                or ILOpCode.Isinst or ILOpCode.Unbox or ILOpCode.Ldfld or ILOpCode.Ldflda or ILOpCode.Stfld
                or ILOpCode.Ldsfld or ILOpCode.Ldsflda or ILOpCode.Stsfld or ILOpCode.Stobj or ILOpCode.Box
                or ILOpCode.Newarr or ILOpCode.Ldelema or ILOpCode.Ldelem or ILOpCode.Stelem or ILOpCode.Unbox_any
                or ILOpCode.Refanyval or ILOpCode.Mkrefany or ILOpCode.Ldtoken or ILOpCode.Ldftn or ILOpCode.Ldvirtftn
                or ILOpCode.Initobj or ILOpCode.Constrained or ILOpCode.Sizeof:
                il.Offset += 4;
                break;
        }
    }
}
