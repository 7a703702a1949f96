using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tomble.Game.Tests;

/// <summary>
/// A rooms folder that a test writes, with some of the real rooms beside small rooms of plain squares, packed by the content
/// build into a content folder for the game.
/// </summary>
public sealed class RoomFixture : IDisposable
{
    private static readonly JsonSerializerOptions Style =
        new(JsonSerializerDefaults.Web) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("rooms-");

    public RoomFixture(params string[] realRooms)
    {
        foreach (string name in realRooms)
        {
            var target = Directory.CreateDirectory(Path.Combine(folder.FullName, "rooms", name));
            foreach (string file in Directory.GetFiles(Path.Combine(ContentFolder.Bundled.Root, "rooms", name)))
                File.Copy(file, Path.Combine(target.FullName, Path.GetFileName(file)));
        }
    }

    public string Root => folder.FullName;

    /// <summary>A room of one square per item, in a row across the middle of the stage; each item costs 100 coins.</summary>
    /// <param name="items">Ids, each followed by ":" and the id of the item that it waits for, if any.</param>
    public RoomFixture Add(string name, int id, string[] items, bool hasStartDialogues = true)
    {
        var room = Directory.CreateDirectory(Path.Combine(Root, "rooms", name)).FullName;
        Write("shell", 0, 0, 1680, 1008, "#d8c8b0");
        Write("light", 0, 0, 1, 1, "none");
        var layout = new
        {
            id,
            name,
            startDialogs = hasStartDialogues ? new[] { "story_living_start_1" } : [],
            items = items.Select((entry, i) =>
            {
                string[] parts = entry.Split(':');
                for (int variant = 1; variant <= RoomLayout.VariantCount; variant++)
                    Write($"{parts[0]}_{variant}", 300 + 200 * i, 400, 160, 160, $"#{40 * variant:x2}8060");
                return new
                {
                    id = parts[0],
                    displayName = parts[0],
                    price = 100,
                    variantCosts = new[] { "free", "free", "free" },
                    effect = "OnlyParticle",
                    icon = new[] { 380 + 200 * i, 480 },
                    previousId = parts.ElementAtOrDefault(1) ?? "",
                    layers = new[] { new { picture = parts[0], order = 10 } },
                };
            }).ToArray(),
        };
        File.WriteAllText(Path.Combine(room, RoomLayout.FileName), JsonSerializer.Serialize(layout, Style));
        return this;

        void Write(string picture, int x, int y, int width, int height, string colour)
        {
            string box = $"{x} {y} {width} {height}", place = $"""x="{x}" y="{y}" width="{width}" height="{height}" """;
            File.WriteAllText(
                Path.Combine(room, $"{picture}.svg"),
                $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="{box}"><rect {place}fill="{colour}"/></svg>""");
        }
    }

    /// <summary>Runs the content build over the folder, and returns its errors.</summary>
    public IReadOnlyList<string> Build() => RoomPackages.Build(Root);

    /// <summary>The game's content with the rooms of this folder in place of its own. It must have built.</summary>
    public ContentFolder Content()
    {
        Assert.Empty(Build());
        string packages = Path.Combine(Root, RoomAssetBundleManager.Folder);
        return Directory.GetFiles(packages).Aggregate(ContentFolder.Bundled, (content, file) =>
            content.WithBytes($"{RoomAssetBundleManager.Folder}/{Path.GetFileName(file)}", File.ReadAllBytes(file)));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
