/*
 * Maps goal codes to picture names and loads a picture on request. Instance looks for a table in
 * the current world and provides one built from OfTheGame when there is none. GetSprite tries the
 * code with the player's current skin first and then the plain code, so a code needs an extra
 * entry only where a skin has its own picture.
 */
namespace Tomble.Game;

/// <summary>
/// The picture of each goal code. A skin's own picture goes by the code, "_" and the skin's id. Only a colour's own goal
/// shows a colour: the others count pieces and drinks of every colour alike.
/// </summary>
public sealed class CollectIconTable
{
    private readonly Dictionary<string, string> dictionary = [];

    public CollectIconTable(IEnumerable<Element> elements)
    {
        foreach (var element in elements)
        {
            // TryAdd keeps the first entry of a repeated id. The later one is logged and dropped,
            // and the rest of the table is still built.
            if (!dictionary.TryAdd(element.id, element.sprite))
                Log.Error($"Duplicate collect icon ID: {element.id}");
        }
    }

    public static CollectIconTable Instance =>
        World.Current.Find<CollectIconTable>() ?? World.Current.Provide(new CollectIconTable(OfTheGame()));

    /// <summary>
    /// Names repeat where codes share a picture, as obstacles/drink-any does for O11 and for O11.1
    /// onwards.
    /// </summary>
    public IEnumerable<string> Pictures => dictionary.Values;

    public bool Has(string code) => dictionary.ContainsKey(code);

    /// <summary>
    /// For code N3 and a skin with the id 2, this looks up N3_2 and then N3. If neither is there
    /// the result is null, and no picture is loaded.
    /// </summary>
    public Picture? GetSprite(string name) =>
        (dictionary.GetValueOrDefault($"{name}_{PlayerData.current.match3Data.jewelPackId}")
            ?? dictionary.GetValueOrDefault(name)) is { } sprite
            ? Picture.Get(sprite)
            : null;

    /// <summary>
    /// Colour ids start at 0 but the codes start at 1, so id 0 gives N1, O11.1 and O13.1. The
    /// standard skin gets no entry with a suffix, because the lookup falls back to the plain code.
    /// </summary>
    public static IEnumerable<Element> OfTheGame() =>
    [
        .. Enumerable.Range(0, MapData.MaxBlockColor).SelectMany(id => (Element[])
        [
            new($"N{id + 1}", PieceArt.Of(null, id)),
            new($"O11.{id + 1}", "obstacles/drink-any"),
            new($"O13.{id + 1}", "obstacles/chocolate"),
            .. JewelPack.All.Where(skin => skin != JewelPack.Standard)
                .Select(skin => new Element($"N{id + 1}_{skin.id}", PieceArt.Of(skin.id, id))),
        ]),
        new("N0B", "pieces/any-area"), new("N0H", "pieces/any-row"), new("N0V", "pieces/any-column"),
        new("N0L", "pieces/candy"), new("N0W", "pieces/rainbow"), new("N0R", "pieces/chameleon"),
        new("N0D", "pieces/hat"), new("N0O", "pieces/sandwich"), new("N0P", "obstacles/pocket"),
        new("B", "obstacles/rock-candy-2"), new("B1", "obstacles/rock-candy-1"), new("B2", "obstacles/rock-candy-2"),
        new("RB", "obstacles/gingerbread"), new("J", "board/jelly"), new("O1", "obstacles/jail"),
        new("O2", "obstacles/cracker-1"), new("O2.1", "obstacles/cracker-1"), new("O2.2", "obstacles/cracker-2"),
        new("O2.3", "obstacles/cracker-3"),
        new("O4", "obstacles/crow"), new("O5", "obstacles/friend"), new("O6", "obstacles/pastry-bag"),
        new("O7", "obstacles/crow-magic"),
        new("O8", "obstacles/dig-candy"), new("O8.1", "obstacles/treasure-1"), new("O8.2", "obstacles/treasure-2"),
        new("O8.3", "obstacles/treasure-3"),
        new("O11", "obstacles/drink-any"), new("O13", "obstacles/chocolate"), new("O13.0", "obstacles/chocolate"),
    ];

    /// <summary>A goal code and the name of its picture.</summary>
    public sealed record Element(string id, string sprite);
}
