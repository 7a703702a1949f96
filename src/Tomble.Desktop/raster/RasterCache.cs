using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Tomble.Desktop;

/// <summary>
/// Rasterised pictures on disk, by content and size. It only saves time, so any trouble with it means "not there".
/// </summary>
internal sealed class RasterCache
{
    private const long Budget = 256L << 20;

    private readonly string folder;

    public RasterCache(string folder)
    {
        this.folder = folder;
        Task.Run(() => Try(Prune));
    }

    public Bitmap GetOrMake(string source, int width, int height, Func<Bitmap> make)
    {
        string hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(source)), 0, 12);
        string path = Path.Combine(folder, $"{hash}-{width}x{height}.gz");
        Bitmap? bitmap = null;
        if (File.Exists(path))
            Try(() => bitmap = Read(path, width, height));
        if (bitmap != null)
            return bitmap;
        bitmap = make();
        Try(() => Write(path, bitmap));
        return bitmap;
    }

    private static Bitmap? Read(string path, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        bool isWhole = false;
        try
        {
            using var stream = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
            stream.ReadExactly(bitmap.Pixels);
            // Reading to the end is what checks the checksum.
            isWhole = stream.ReadByte() < 0;
        }
        finally
        {
            if (!isWhole)
                bitmap.Dispose();
        }
        return isWhole ? bitmap : null;
    }

    private void Write(string path, Bitmap bitmap)
    {
        Directory.CreateDirectory(folder);
        string temporary = Path.Combine(folder, Path.GetRandomFileName());
        using (var stream = new GZipStream(File.Create(temporary), CompressionLevel.Fastest))
            stream.Write(bitmap.Pixels);
        File.Move(temporary, path, overwrite: true);
    }

    private void Prune()
    {
        long kept = 0;
        foreach (var file in new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc))
        {
            if ((kept += file.Length) > Budget)
                file.Delete();
        }
    }

    private static void Try(Action action)
    {
        try
        {
            action();
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // The picture is simply rasterised again.
        }
    }
}
