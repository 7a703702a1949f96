/*
 * Builds the node for a candy factory of one colour and gives it clips that show its stock through
 * one list of fill pictures, which Slosh and Rattle swap on the shared image.
 */
namespace Tomble.Game;

public static partial class ObstacleTemplates
{
    internal static Node Factory(IBlockType kind)
    {
        // The colour is the distance from CandyFactory_1, which itself gives 0, so the factory
        // kinds must stay consecutive and in colour order.
        int colour = kind - IBlockType.CandyFactory_1;
        // One picture more than CreateCount, since both empty (index 0) and full (index
        // CreateCount) need one. Burst runs back through them: t = 0 shows the full picture and t
        // = 1 the empty one.
        var fills = Stages($"factory-{PieceArt.ColourName(colour)}", 0, CandyFactory.CreateCount + 1);
        var factory = Blank(new CandyFactory { SpewCandyID = colour }, kind);
        var image = factory.Body.AddImage(fills[0].Name, Cell);
        return Motions.Animate(
            factory, image, Motions.Glint(image),
            new Clip("Fill", 0.4f, t => Slosh(fills[CandyFactory.CreateCount - factory.needCreateCandyCount], t))
            {
                Trigger = CandyFactory.FillTrigger,
            },
            new Clip("Full", 0.3f, Rattle) { Trigger = CandyFactory.FullTrigger, Loops = true },
            new Clip("Burst", 0.8f, t => Slosh(fills[(int)((1 - t) * CandyFactory.CreateCount)], t))
            {
                Trigger = CandyFactory.BurstTrigger,
            });

        void Slosh(Picture fill, float t)
        {
            image.Picture = fill;
            Motions.Squash(image, t);
        }

        void Rattle(float t)
        {
            image.Picture = fills[^1];
            image.Node.LocalRotation = 5 * Maths.Wave(t);
            image.Node.SetScale(1.08f);
        }
    }
}
