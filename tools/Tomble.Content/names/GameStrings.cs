using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Tomble.Content;

/// <summary>
/// Every text that the game's compiled code writes out. A name among them may be put to use at a moment that no built
/// template reaches, so it is never reported as unused.
/// </summary>
internal static class GameStrings
{
    public static IEnumerable<string> All
    {
        get
        {
            using var reader = new PEReader(File.OpenRead(typeof(GameApp).Assembly.Location));
            var metadata = reader.GetMetadataReader();
            List<string> texts = [];
            for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
                texts.Add(metadata.GetUserString(handle));

            // Only whole names: a piece of a name that is put together, such as "pack-", is left out.
            return texts.Where(text => Regex.IsMatch(text, @"^[\w/-]*\w$"));
        }
    }
}
