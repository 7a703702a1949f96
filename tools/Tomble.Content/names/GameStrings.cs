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

    /// <summary>
    /// The keys that the code hands to a function that shows or fetches a text, or to a parameter named for a text's key.
    /// </summary>
    public static IEnumerable<string> TextKeys => Read().Keys.Where(text => Regex.IsMatch(text, "^[a-z0-9_]*[a-z][a-z0-9_]*$"));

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
            {
                var il = reader.GetMethodBody(method.RelativeVirtualAddress).GetILReader();
                keys.UnionWith(new TextCalls(metadata, IsTextFunction).In(il));
            }
        }
        return (literals, keys);
    }

    private static bool IsTextFunction(string type, string name) => TextTypes.Contains(type) || name == ShowsKey;

    private static bool IsWithinTextType(MetadataReader metadata, TypeDefinitionHandle handle)
    {
        for (; !handle.IsNil; handle = metadata.GetTypeDefinition(handle).GetDeclaringType())
        {
            if (TextTypes.Contains(metadata.GetString(metadata.GetTypeDefinition(handle).Name)))
                return true;
        }
        return false;
    }
}
