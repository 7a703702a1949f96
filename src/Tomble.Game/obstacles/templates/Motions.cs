namespace Tomble.Game;

/// <summary>The clips that obstacles share. Neighbours run out of step, by their place on the board.</summary>
internal static class Motions
{
    /// <summary>Gives an obstacle its clips, of which the first is its resting one, and returns its node.</summary>
    public static Node Animate(Obstacle block, Image image, params Clip[] clips) =>
        block.Node.Add(new Animator(clips) { Rest = () => Straighten(image) }).Node;

    /// <summary>Now and then a band of light crosses the board's blocks from left to right.</summary>
    public static Clip Glint(Image image)
    {
        const float seconds = 7, sweepsPerRound = 12;
        var material = image.Material = new Material();
        return new Clip("Glint", seconds, t => material.Shine = Maths.Clamp01((t - Phase(image) / 5) * sweepsPerRound - 8))
        {
            Loops = true,
        };
    }

    public static Clip Breathe(Image image, string name) =>
        new(name, 2.4f, t => image.Node.Scale = Vector2.One + new Vector2(-0.025f, 0.035f) * Maths.Wave(t + 5 * Phase(image)))
        {
            Loops = true,
        };

    public static Clip Hop(Image image) => new("Hop", 1, t =>
    {
        image.Node.LocalPosition = new Vector2(0, 9 * Math.Abs(Maths.Wave(t)) * (1 - t / 2));
        image.Node.LocalRotation = 9 * Maths.Wave(t);
    })
    {
        Trigger = AnimationController.IdleAnimationName,
    };

    public static Clip Wobble(Image image, string trigger) => new("Wobble", 0.5f, t => Squash(image, t)) { Trigger = trigger };

    public static void Squash(Image image, float t) =>
        image.Node.Scale = Vector2.One + new Vector2(0.2f, -0.2f) * Maths.Wave(1.5f * t) * (1 - t);

    private static float Phase(Image image) =>
        (image.Node.Position.X - image.Node.Position.Y / 2) / (9 * BoardManager.slotoffset);

    private static void Straighten(Image image)
    {
        (image.Node.LocalPosition, image.Node.LocalRotation, image.Node.Scale) = (Vector2.Zero, 0, Vector2.One);
        image.Material?.Shine = 0;
    }
}
