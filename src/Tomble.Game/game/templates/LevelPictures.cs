namespace Tomble.Game;

/// <summary>Has the pictures that a level opens with drawn behind the loading screen.</summary>
public static class LevelPictures
{
    private static readonly string[] Variants = ["", "-row", "-column", "-area"];

    public static void Prepare(MapData level)
    {
        string skin = JewelPackManager.Instance.Pack.id;
        float pixels = PieceArt.Size * Camera.Main!.PixelsPerUnit;
        var pieces =
            from colour in Enumerable.Range(0, MapData.MaxBlockColor)
            where level.CurrentMapBoardData.dropBlockProb[colour] > 0
            from variant in Variants
            select PieceArt.Of(skin, colour, variant);
        foreach (var picture in pieces.Append("pieces/rainbow").Select(Picture.Get))
            World.Current.Display.Prepare(picture, pixels / picture.Size.X, urgent: true);
    }
}
