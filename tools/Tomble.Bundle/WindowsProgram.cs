using System.Buffers.Binary;
using System.Reflection.PortableExecutable;

namespace Tomble.Bundle;

/// <summary>Reads a Windows program's resources, to tell whether it carries an icon for Explorer and the taskbar.</summary>
internal static class WindowsProgram
{
    private const int IconType = 3, IconGroupType = 14;

    private static readonly byte[] PngSignature = [0x89, (byte)'P', (byte)'N', (byte)'G'];

    /// <summary>Null when the program has an icon group whose images are all there; else what is wrong.</summary>
    public static string? IconFault(string path)
    {
        using var reader = new PEReader(File.OpenRead(path));
        DirectoryEntry table;
        try
        {
            table = reader.PEHeaders.PEHeader?.ResourceTableDirectory ?? default;
        }
        catch (BadImageFormatException)
        {
            return "it is no Windows program";
        }
        if (table.Size == 0)
            return "it has no resources";
        var block = reader.GetSectionData(table.RelativeVirtualAddress);
        var resources = block.GetContent(0, Math.Min(table.Size, block.Length)).AsSpan();

        if (Leaves(resources, IconGroupType).Count == 0)
            return "it carries no icon group";
        var images = Leaves(resources, IconType);
        if (images.Count == 0)
            return "it carries no icon images";
        foreach (var (rva, size) in images)
        {
            var data = reader.GetSectionData(rva);
            var image = data.GetContent(0, Math.Min(Math.Min(size, 8), data.Length)).AsSpan();
            // An image is a PNG, or a bitmap that begins with the size of its 40-byte header.
            if (!image.StartsWith(PngSignature) && (image.Length < 4 || BinaryPrimitives.ReadInt32LittleEndian(image) != 40))
                return "one of its icon images is neither a PNG nor a bitmap";
        }
        return null;
    }

    /// <summary>Where the data of each resource of a type lies: type, name and language are the directory's three levels.</summary>
    private static List<(int Rva, int Size)> Leaves(ReadOnlySpan<byte> resources, int type)
    {
        var found = new List<(int, int)>();
        if (Child(resources, 0, type) is not { } names)
            return found;
        foreach (int name in Children(resources, names))
        {
            foreach (int language in Children(resources, name))
            {
                if (language + 8 <= resources.Length)
                    found.Add((BinaryPrimitives.ReadInt32LittleEndian(resources[language..]),
                        BinaryPrimitives.ReadInt32LittleEndian(resources[(language + 4)..])));
            }
        }
        return found;
    }

    private static int? Child(ReadOnlySpan<byte> resources, int directory, int id)
    {
        foreach (var (entryId, target) in Entries(resources, directory))
        {
            if (entryId == id)
                return target;
        }
        return null;
    }

    private static List<int> Children(ReadOnlySpan<byte> resources, int directory) =>
        [.. Entries(resources, directory).Select(entry => entry.Target)];

    /// <summary>A directory's entries: the id (or name offset) of each, and the offset of what it leads to.</summary>
    private static List<(int Id, int Target)> Entries(ReadOnlySpan<byte> resources, int directory)
    {
        var entries = new List<(int, int)>();
        if (directory + 16 > resources.Length)
            return entries;
        int count = BinaryPrimitives.ReadUInt16LittleEndian(resources[(directory + 12)..])
            + BinaryPrimitives.ReadUInt16LittleEndian(resources[(directory + 14)..]);
        for (int i = 0, at = directory + 16; i < count && at + 8 <= resources.Length; i++, at += 8)
        {
            // The high bit of the second word marks a subdirectory; a leaf's data entry has none.
            entries.Add(((int)BinaryPrimitives.ReadUInt32LittleEndian(resources[at..]),
                (int)(BinaryPrimitives.ReadUInt32LittleEndian(resources[(at + 4)..]) & 0x7fffffff)));
        }
        return entries;
    }
}
