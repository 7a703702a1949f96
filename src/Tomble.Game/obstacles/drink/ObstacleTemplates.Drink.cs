/*
 * Builds a drink's node with a picture for each level. It starts on the fullest, and
 * SpriteDrink.SetLevel swaps it later.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    internal static Node Drink(IBlockType kind)
    {
        int colour = DrinkColour(kind);
        var levels = Stages($"drink-{PieceArt.ColourName(colour)}", 1, SpriteDrink.MaxLevel);
        var image = new Node("Body").AddImage(levels[^1].Name, Cell);
        var drink = new SpriteDrink
        {
            levelSprites = levels,
            spriteRenderer = image,
            CrushPoolObjectTemplate = ($"DrinkSplash{colour}", () => ObstacleEffects.Play("splash", PieceArt.Tint(colour))),
        };
        Blank(drink, kind, image.Node.Parent);
        return Motions.Animate(drink, image, Motions.Glint(image), Motions.Wobble(image, LayeredBlock.LevelDownTrigger));
    }
}
