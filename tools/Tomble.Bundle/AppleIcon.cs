using System.Buffers.Binary;

namespace Tomble.Bundle;

/// <summary>An icon file of the kind that macOS shows for an application: the picture as PNG at each size it asks for.</summary>
internal static class AppleIcon
{
    // macOS leaves about a tenth of the side free around an application's icon, so that icons line up in the Dock.
    private const float Margin = 0.1f;

    // Each entry's kind, and its side in pixels; the second half are the doubled sizes of sharp screens.
    private static readonly (string Kind, int Side)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <exception cref="FormatException">The picture cannot be drawn.</exception>
    public static byte[] FromSvg(string svg)
    {
        using var picture = new IconPicture(svg);
        var pngs = Entries.Select(entry => entry.Side).Distinct().ToDictionary(side => side, side => picture.Png(side, Margin));

        using var file = new MemoryStream();
        Write(file, "icns", 8 + Entries.Sum(entry => 8 + pngs[entry.Side].Length));
        foreach (var (kind, side) in Entries)
        {
            Write(file, kind, 8 + pngs[side].Length);
            file.Write(pngs[side]);
        }
        return file.ToArray();
    }

    private static void Write(Stream file, string kind, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(kind, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
