namespace Tomble.Game;

/// <summary>
/// Has the pictures that play will need drawn ahead: the pieces behind the loading screen, the effects after them.
/// </summary>
public static class LevelPictures
{
    private static readonly string[] EffectFolders = ["board", "flights", "level", "mixes", "obstacles", "boosters"];

    public static void Prepare(MapData level)
    {
        if (World.Current.Display is NoDisplay)
            return;
        string skin = JewelPackManager.Instance.Pack.id;
        var pieces =
            from colour in Enumerable.Range(0, MapData.MaxBlockColor)
            where level.CurrentMapBoardData.dropBlockProb[colour] > 0
            from variant in PieceArt.Looks
            select PieceArt.Of(skin, colour, variant);
        foreach (string piece in pieces.Append("pieces/rainbow"))
            Prepare(piece, new Vector2(PieceArt.Size), urgent: true);

        var recipes = EffectFolders.SelectMany(folder => Resources.List($"effects/{folder}"))
            .Select(name => Resources.LoadJson(name, EngineJson.Content.EffectRecipe));
        var largest = new Dictionary<string, Vector2>();
        foreach (var layer in recipes.SelectMany(recipe => recipe.Layers))
        {
            // A small picture stands in for a huge one until that is ready.
            var size = Vector2.Min(
                layer.Emitter is { } particles ? new Vector2(particles.Size.Max, 0) : new Vector2(layer.Width, layer.Height ?? 0),
                new Vector2(4 * PieceArt.Size));
            foreach (string picture in (layer.Emitter?.Pictures ?? [layer.Picture!]).Where(name => !name.Contains('*')))
                largest[picture] = Vector2.Max(size, largest.GetValueOrDefault(picture));
        }
        // One size of each is enough to stand in for the others.
        foreach (var (picture, size) in largest)
            Prepare(picture, size, urgent: false);
    }

    private static void Prepare(string name, Vector2 size, bool urgent)
    {
        var picture = Picture.Get(name);
        var ratio = size / picture.Size;
        World.Current.Display.Prepare(picture, Math.Max(ratio.X, ratio.Y) * Camera.Main!.PixelsPerUnit, urgent);
    }
}
