using System.Globalization;

namespace Tomble.Game;

/// <summary>Celebration texts made of separate letters, for a canvas.</summary>
public static class LetterTemplates
{
    private const float LetterSize = 72, TravelUnit = 40;

    public static WellDoneEffectController WellDone(Node parent, string text)
    {
        var row = parent.Child("WellDone");
        return row.Add(new WellDoneEffectController { characters = Letters(row, text, 0), Unit = TravelUnit });
    }

    public static LevelCompleteEffectController LevelComplete(Node parent, string firstRow, string secondRow)
    {
        var rows = parent.Child("LevelComplete");
        return rows.Add(new LevelCompleteEffectController
        {
            levelCharacters = Letters(rows, firstRow, LetterSize * 0.62f),
            completeCharacters = Letters(rows, secondRow, -LetterSize * 0.62f),
            Unit = TravelUnit,
        });
    }

    /// <summary>One node for each letter of a centred line; its first child carries the label.</summary>
    public static Node[] Letters(Node parent, string text, float y)
    {
        var characters = new StringInfo(text);
        Label[] labels =
        [
            .. Enumerable.Range(0, characters.LengthInTextElements).Select(i =>
                Kit.Number(parent.Child("Letter"), characters.SubstringByTextElements(i, 1), LetterSize).Tinted(Palette.Gold)),
        ];
        float x = -labels.Sum(Advance) / 2;
        foreach (var label in labels)
        {
            label.Node.Parent!.At(x + Advance(label) / 2, y);
            x += Advance(label);
        }

        return [.. labels.Select(label => label.Node.Parent!)];

        // A lone space has no width of its own, and outlines need room between them.
        static float Advance(Label label) => Math.Max(label.TextSize.X, LetterSize * 0.25f) + LetterSize * 0.08f;
    }
}
