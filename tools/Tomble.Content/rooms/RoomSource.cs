/*
 * Reads one room's folder, meaning its layout, its SVG pictures and its touch outlines, and checks
 * that they fit together. All finds the rooms, and each RoomSource then opens files only when a
 * member asks for them. Most members build on Layout, which is parsed once and kept, so later
 * edits to that file go unseen by the same object. Mistakes gathers the checks on each item and
 * the search for missing pictures into one list of messages.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Tomble.Engine;
using Tomble.Game.Decor;

namespace Tomble.Content;

/// <summary>A folder under content/rooms/.</summary>
public sealed class RoomSource(string folder)
{
    public string Name { get; } = Path.GetFileName(folder);

    public string LayoutPath => PathOf(RoomLayout.FileName);

    /// <summary>
    /// The first read parses the file and later reads return the same object. A parse that throws
    /// stores nothing, so the next read tries again.
    /// </summary>
    public RoomLayout Layout => field ??= ContentFolder.ParseJson(File.ReadAllText(LayoutPath), ContentJsonTypes.Content.RoomLayout);

    public IEnumerable<string> Files => Directory.GetFiles(folder).Order(StringComparer.Ordinal);

    /// <summary>Every picture of an item's layer: the ones that take presses.</summary>
    public IEnumerable<string> LayerPictures =>
        from layer in Layout.Items.SelectMany(item => item.Layers)
        from variant in Enumerable.Range(-1, RoomLayout.VariantCount + 1)
        let name = RoomLayout.PictureName(layer.Picture, variant)
        where variant >= 0 || HasPicture(name)
        select name;

    /// <summary>
    /// Ordinal order keeps the sequence the same under any culture. A folder without a layout file
    /// is skipped, not reported.
    /// </summary>
    public static IEnumerable<RoomSource> All(string contentFolder) =>
        Directory.GetDirectories(Path.Combine(contentFolder, "rooms")).Order(StringComparer.Ordinal)
            .Select(folder => new RoomSource(folder))
            .Where(room => File.Exists(room.LayoutPath));

    public string PathOf(string file) => Path.Combine(folder, file);

    public string Svg(string picture) => File.ReadAllText(PathOf($"{picture}.svg"));

    /// <summary>
    /// Line endings are made equal first, so a checkout with other line endings gives the same
    /// value. Four bytes of the hash are kept, which makes eight hex digits.
    /// </summary>
    public string Fingerprint(string picture) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Svg(picture).ReplaceLineEndings("\n"))), 0, 4);

    public Dictionary<string, TouchOutline> ReadOutlines() =>
        File.Exists(PathOf(TouchOutline.FileName))
            ? ContentFolder.ParseJson(
                File.ReadAllText(PathOf(TouchOutline.FileName)), ContentJsonTypes.Content.DictionaryStringTouchOutline)
            : [];

    /// <summary>What is wrong with the room, in words for its designer.</summary>
    public IReadOnlyList<string> Mistakes()
    {
        // The spread runs the lazy checks inside the try; returned unevaluated, they would throw
        // in the caller instead. A layout or cost that can't be read leaves its own message as the
        // only one.
        try
        {
            return [.. Layout.Items.SelectMany(MistakesOf).Concat(MissingPictures())];
        }
        catch (Exception mistake) when (mistake is JsonException or FormatException)
        {
            return [mistake.Message];
        }
    }

    private bool HasPicture(string name) => File.Exists(PathOf($"{name}.svg"));

    /// <summary>
    /// LayerPictures names the numbered variants whether or not their files exist, which is what
    /// lets them be found missing here. Variant -1 is optional and is listed only when its file is
    /// there.
    /// </summary>
    private IEnumerable<string> MissingPictures() =>
        LayerPictures
            .Concat([RoomLayout.ShellPicture, RoomLayout.LightPicture])
            .Concat(Layout.Items.SelectMany(item => item.Character?.Parts ?? []).Select(part => part.Picture))
            .Where(name => !HasPicture(name))
            .Select(name => $"{name}.svg is missing");

    private IEnumerable<string> MistakesOf(RoomLayout.Item item)
    {
        var costs = Array.ConvertAll(item.VariantCosts, RoomLayout.ParseCost);
        // All is also true when no cost is above zero to be found, as in an empty list, but the
        // length test has caught that already.
        if (costs.Length != RoomLayout.VariantCount || costs.All(cost => cost.value > 0))
            yield return $"{item.Id} needs {RoomLayout.VariantCount} variant costs, one of them free";
        // Each of the items that share an id reports it, so a pair gives the message twice.
        if (Layout.Items.Count(other => other.Id == item.Id) > 1)
            yield return $"{item.Id} is there twice";
        if (item.Layers.FirstOrDefault()?.Picture != item.Id)
            yield return $"the first layer of {item.Id} must be named like it";
        // An empty id stands for no reference and is passed over below.
        foreach (string id in item.Dependencies.Concat([item.PreviousId, item.ChangeVisual?.Item ?? ""]))
        {
            if (id != "" && !Layout.Items.Any(other => other.Id == id))
                yield return $"{item.Id} names {id}, which is no item of this room";
        }
    }
}
