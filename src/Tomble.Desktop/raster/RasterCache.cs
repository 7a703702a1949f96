using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tomble.Desktop;

/// <summary>
/// Rasterised pictures on disk, by content and size. It only saves time, so any trouble with it means "not there", and it
/// never takes the room that a save needs.
/// </summary>
internal sealed partial class RasterCache
{
    private const long Budget = 256L << 20;

    /// <summary>What it leaves free on its disk at the least: a twentieth of the disk, and never under this.</summary>
    private const long LeastReserve = 64L << 20;

    private const string Temporary = ".tmp";
    private static readonly TimeSpan AbandonedAfter = TimeSpan.FromMinutes(10);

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
        if (RoomToSpare() < bitmap.Pixels.Length)
            return;
        Directory.CreateDirectory(folder);
        string temporary = Path.Combine(folder, Path.GetRandomFileName() + Temporary);
        try
        {
            using (var stream = new GZipStream(File.Create(temporary), CompressionLevel.Fastest))
                stream.Write(bitmap.Pixels);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>
    /// The oldest go first, until the cache is within its budget and leaves its disk the reserve. Only its own files are
    /// touched, since the folder may have been given by hand.
    /// </summary>
    private void Prune()
    {
        var own = new DirectoryInfo(folder).GetFiles().Where(file => OwnName().IsMatch(file.Name)).ToList();
        long kept = 0, missing = Math.Max(0, -RoomToSpare());
        foreach (var file in own.OrderByDescending(file => file.LastWriteTimeUtc))
        {
            // A write that a killed run left behind.
            if (file.Extension == Temporary)
            {
                if (DateTime.UtcNow - file.LastWriteTimeUtc > AbandonedAfter)
                    file.Delete();
                continue;
            }
            if ((kept += file.Length) > Budget)
                file.Delete();
        }
        foreach (var file in own.Where(file => file.Exists && file.Extension != Temporary).OrderBy(file => file.LastWriteTimeUtc))
        {
            if (missing <= 0)
                break;
            missing -= file.Length;
            file.Delete();
        }
    }

    /// <summary>Bytes that may still be written before the disk is down to its reserve; negative when it is below.</summary>
    private long RoomToSpare()
    {
        var disk = new DriveInfo(Path.GetFullPath(ExistingPart(folder)));
        return disk.AvailableFreeSpace - Math.Max(LeastReserve, disk.TotalSize / 20);
    }

    private static string ExistingPart(string path)
    {
        while (!Directory.Exists(path) && Path.GetDirectoryName(path) is { } parent)
            path = parent;
        return path;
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

    [GeneratedRegex(@"^([0-9a-f]{24}-[0-9]+x[0-9]+\.gz|[0-9a-z]{8}\.[0-9a-z]{3}\.tmp)$")]
    private static partial Regex OwnName();
}
