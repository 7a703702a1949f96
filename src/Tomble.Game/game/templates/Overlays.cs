namespace Tomble.Game;

/// <summary>Effects that are drawn over the board and the display alike.</summary>
internal static class Overlays
{
    public static readonly string[] ColourNames = ["red", "orange", "yellow", "green", "blue", "purple"];

    private static readonly Color[] Tints =
        [.. new[] { 0xff8a7c, 0xffb13a, 0xfff060, 0xb6f65a, 0x7fe3ff, 0xd678ff }.Select(rgb => Color.Hex(rgb))];

    public static Node Empty(string name) => new(name) { Layer = Layers.GameEffect, SortingLayer = Layers.GameEffect };

    /// <param name="recipe">Under content/effects/.</param>
    /// <param name="variant">Stands in for "*" in its pictures.</param>
    /// <param name="colour">The colour id that tints it, if any.</param>
    public static Node Of(string recipe, string variant = "", int colour = -1)
    {
        var node = Empty(recipe);
        Effect.Create(node, recipe, variant).Tint = colour < 0 ? Color.White : Tints[colour];
        return node;
    }

    public static IEnumerable<(SpawnStringEffectType, Func<Node>)> InEachColour(
        SpawnStringEffectType red, Func<int, Node> template) =>
        Enumerable.Range(0, MapData.MaxBlockColor).Select(colour => (red + colour, (Func<Node>)(() => template(colour))));
}
