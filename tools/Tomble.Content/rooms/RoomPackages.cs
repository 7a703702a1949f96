/*
 * Turns the room folders into what the game loads: a zip package and an SVG poster for each room,
 * and one JSON table that links the rooms in order. Build checks first and writes only when no
 * mistake was found; RowOf makes the table's rows, whose file names then decide where Zip's bytes
 * and the poster go.
 */
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tomble.Content;

/// <summary>Packs each room folder into its package, draws its poster, and writes the room table.</summary>
public static class RoomPackages
{
    private static readonly JsonSerializerOptions TableStyle = new()
    {
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        // Also where the build runs inside a program that compiles its own serialisers.
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    /// <summary>Returns the mistakes of all rooms; nothing is written while there is one.</summary>
    public static IReadOnlyList<string> Build(string contentFolder)
    {
        List<RoomSource> rooms = [.. RoomSource.All(contentFolder)];
        List<string> errors =
            [.. rooms.SelectMany(room => room.Mistakes().Select(mistake => $"{room.LayoutPath}: error: {mistake}"))];
        // The checks across all rooms run only once each room is sound by itself.
        if (errors.Count == 0)
            errors = [.. ServableRooms.Mistakes(contentFolder, rooms)];
        if (errors.Count > 0)
            return errors;

        // Sorting must come before the rows are made, since each row points to its neighbour. Ids
        // may have gaps: with 1, 2 and 5, room 2 leads to 5, and room 5 gets 0, which the table's
        // style leaves out.
        rooms.Sort((a, b) => a.Layout.Id - b.Layout.Id);
        var table = new RoomDataTable { data = [.. rooms.Select((room, i) => RowOf(room, rooms.ElementAtOrDefault(i + 1)))] };
        foreach (var (room, row) in rooms.Zip(table.data))
        {
            BuiltFile.Write(contentFolder, $"{RoomAssetBundleManager.Folder}/{row.assetBundleName}", Zip(room));
            BuiltFile.Write(contentFolder, row.PosterFile, Encoding.UTF8.GetBytes(RoomPoster.Draw(room)));
        }
        BuiltFile.Write(contentFolder, RoomDataTable.FileName, JsonSerializer.SerializeToUtf8Bytes(table, TableStyle));
        return [];
    }

    private static RoomData RowOf(RoomSource room, RoomSource? next) => new()
    {
        assetBundleName = $"{room.Name}.room",
        id = room.Layout.Id,
        nextRoomId = next?.Layout.Id ?? 0,
        name = room.Layout.Name,
        maxItemCount = room.Layout.Items.Length,
        amountOfItemToUnlockNextRoom = room.Layout.Items.Length,
        startDialogs = Dialogue.Of(room.Layout.StartDialogs),
        completeDialogs = Dialogue.Of(room.Layout.CompleteDialogs),
    };

    private static byte[] Zip(RoomSource room)
    {
        var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (string file in room.Files)
                archive.CreateEntryFromFile(file, Path.GetFileName(file));
        }
        // The archive writes its directory when disposed, so the bytes are taken only after the
        // using block.
        return bytes.ToArray();
    }
}
