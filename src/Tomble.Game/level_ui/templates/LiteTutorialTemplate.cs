/*
 * Turns the Pages table into a popup: each entry gives a text key and a row of picture cells.
 * Create builds the rows for all entries at once in the same well, then calls SetData(0) to start
 * at the first page. A new entry in the table is enough to add a page.
 */
namespace Tomble.Game;

/// <summary>The look of the picture tutorial, and its eight pages.</summary>
public static class LiteTutorialTemplate
{
    private static readonly (string Key, string[] Pictures)[] Pages =
    [
        ("lite_match", ["pieces/red", "pieces/red", "pieces/red"]),
        ("lite_jail", ["pieces/blue", "pieces/blue+obstacles/jail", "pieces/blue"]),
        ("lite_cracker", ["obstacles/cracker-3", "obstacles/cracker-2", "obstacles/cracker-1"]),
        ("lite_tiles", ["obstacles/rock-candy-2+pieces/green", "obstacles/rock-candy-1+pieces/green", "pieces/green"]),
        ("lite_jelly", ["board/jelly+pieces/yellow", "pieces/yellow", "pieces/yellow"]),
        ("lite_items", ["pieces/hat", "board/arrow-exit", "pieces/bag"]),
        ("lite_figures", ["obstacles/rock-candy-1", "obstacles/gingerbread", "obstacles/rock-candy-1"]),
        ("lite_digging", ["obstacles/dig-2", "obstacles/dig-1+obstacles/treasure-1", "obstacles/treasure-1"]),
    ];

    public static IEnumerable<string> TextKeys => Pages.Select(page => page.Key);

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupLiteTutorial), "lite_title", 420, 320, twin: "vudid-point");
        var well = Kit.Well(frame.Panel, 348, 124).At(0, 34).Node;
        // Both arrays are converted from Pages in the same order, so a row and its text share an
        // index. SetData runs after they are assigned.
        frame.Root.Add(new PopupLiteTutorial
        {
            ObjTutorailGroups = Array.ConvertAll(Pages, page => Group(well, page.Pictures)),
            tutorialDesc = Array.ConvertAll(Pages, page => page.Key),
            TextTutorialDesc = Kit.Body(frame.Panel, "", 20, 340, 84).At(0, -80),
        }).SetData(0);
        return frame.Root;
    }

    /// <summary>A row of cells; "+" lays one picture over another.</summary>
    private static Node Group(Node well, string[] cells)
    {
        var row = Kit.Row(well, "Page", 10);
        foreach (string layers in cells)
        {
            var cell = row.Child("Cell").Sized(92, 92);
            // "obstacles/dig-1+obstacles/treasure-1" adds two pictures of size 92 to one cell,
            // dig-1 first; a name without "+" adds one.
            foreach (string picture in layers.Split('+'))
                cell.AddImage(picture, 92);
        }

        return row;
    }
}
