using System.Buffers.Binary;

namespace Tomble.Bundle;

/// <summary>
/// An icon file of the kind that Windows shows for a program: a directory of images, each a PNG of one size. The compiler
/// puts it into the program as its icon resources.
/// </summary>
internal static class WindowsIcon
{
    // The sizes that Explorer, the taskbar and shortcuts pick from, up to its largest view; Windows draws its icons edge
    // to edge.
    private static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 96, 128, 256];

    private const int HeaderSize = 6, EntrySize = 16;

    /// <exception cref="FormatException">The picture cannot be drawn.</exception>
    public static byte[] FromSvg(string svg)
    {
        using var picture = new IconPicture(svg);
        byte[][] pngs = [.. Sides.Select(side => picture.Png(side, margin: 0))];

        using var file = new MemoryStream();
        Span<byte> header = stackalloc byte[HeaderSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)Sides.Length);
        file.Write(header);
        int offset = HeaderSize + EntrySize * Sides.Length;
        Span<byte> entry = stackalloc byte[EntrySize];
        for (int i = 0; i < Sides.Length; i++)
        {
            entry.Clear();
            // A side of 256 is written as 0, for it does not fit the byte.
            entry[0] = entry[1] = (byte)Sides[i];
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1); // colour planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pngs[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            file.Write(entry);
            offset += pngs[i].Length;
        }
        foreach (byte[] png in pngs)
            file.Write(png);
        return file.ToArray();
    }
}
