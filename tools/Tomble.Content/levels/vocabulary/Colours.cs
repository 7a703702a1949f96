/*
 * Holds the colour names with their ids and reads the drop weights from the "colours:" line. Ids
 * start at 0 and index dropBlockProb, whereas FileColour and the chips on a board count from 1.
 */
namespace Tomble.Content;

/// <summary>The six colours as names and letters, and the "colours:" line.</summary>
internal static class Colours
{
    public const int MaxWeight = 1000;
    private const int DefaultWeight = 25;

    public static readonly Dictionary<string, int> Ids =
        "red orange yellow green blue purple".Split(' ').Index().ToDictionary(colour => colour.Item, colour => colour.Index);

    /// <summary>1 to 6 for a colour letter, otherwise 0.</summary>
    public static int FileColour(char letter) => ObstacleKind.FileColour(letter);

    /// <summary>
    /// "red 40, blue" gives red 40 and blue 25, and the colours not named get 0. Without the line
    /// the board's weights stay as they are.
    /// </summary>
    public static void ReadWeights(SourceFile source, MapBoardData board)
    {
        if (source.Find("colours") is not { } line)
            return;
        Array.Clear(board.dropBlockProb);
        var words = (line with { Text = line.Text.Replace(',', ' ') }).Words();
        for (int i = 0; i < words.Length; i++)
        {
            int id = words[i].OneOf(Ids);
            // A word that starts with a digit belongs to the colour before it, and ++i steps over
            // it.
            bool weighted = i + 1 < words.Length && char.IsDigit(words[i + 1].Text[0]);
            board.dropBlockProb[id] = weighted ? words[++i].Number(1, MaxWeight) : DefaultWeight;
        }
        // An empty line would otherwise leave every weight at 0.
        line.Check(words.Length > 0, "name at least one colour");
    }
}
