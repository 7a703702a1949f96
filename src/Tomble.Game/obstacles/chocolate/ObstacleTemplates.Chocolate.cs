/*
 * Builds the node of a wrapped chocolate: foil, a small sweet and a number. The sweet starts red;
 * NumberChocolateBlock.Initialize calls ShowWrapped, whose closure over both parts sets the real
 * colour and number, so one template serves them all.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    internal static Node WrappedChocolate()
    {
        var body = new Node("Body");
        var foil = body.AddImage("obstacles/chocolate", Cell);
        var sweet = body.AddImage("pieces/red", 28).At(19, -19);
        var number = Kit.Number(body, size: 24);
        var block = new NumberChocolateBlock
        {
            ShowWrapped = (colour, order) =>
                (sweet.Picture, number.Text) = (Picture.Get(PieceArt.Of(null, colour)), $"{order}"),
            CrushPoolObjectTemplate = ("ChocolateUnwrap", () => ObstacleEffects.Play("unwrap")),
        };
        return Motions.Animate(Blank(block, IBlockType.NumberChocolate, body), foil, Motions.Glint(foil));
    }
}
