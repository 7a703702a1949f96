/*
 * Adds moving decorations, each a picture whose node carries a looping Animator that needs no
 * further calls.
 */
namespace Tomble.Game;

public static partial class Kit
{
    private const float RaysTurnSeconds = 14, SpinnerTurnSeconds = 1.1f, SwaySeconds = 3.2f;

    /// <summary>A sunburst that turns behind a reward.</summary>
    public static Image Rays(Node parent, float size) => Turning(parent.AddImage("ui/rays", size), RaysTurnSeconds);

    public static Image Spinner(Node parent, float size = 56) =>
        Turning(parent.AddImage("ui/spinner", size), SpinnerTurnSeconds);

    /// <summary>A twin, such as "tomble-wave", who sways and breathes. It is placed by its feet.</summary>
    public static Image Twin(Node parent, string pose, float height = 320)
    {
        // The picture is fetched first because its proportions set the node's width for the height
        // asked for.
        var picture = Picture.Get($"twins/{pose}");
        var node = parent.Child("Twin").Sized(height * picture.Size.X / picture.Size.Y, height).Pivoted(0.5f, 0.04f);
        // The clip writes only rotation and scale, so the caller may still place the node.
        // Breathing runs at twice the rate of the sway, and the width narrows as the height grows.
        node.Add(new Animator(new Clip("Idle", SwaySeconds, t =>
        {
            node.LocalRotation = 1.4f * Maths.Wave(t);
            node.Scale = Vector2.One + new Vector2(-0.008f, 0.014f) * Maths.Wave(2 * t);
        })
        { Loops = true }));
        return node.Add(new Image { Picture = picture });
    }

    /// <summary>
    /// As t goes from 0 to 1 the image makes one full turn, so each loop ends where the next
    /// begins.
    /// </summary>
    private static Image Turning(Image image, float seconds)
    {
        image.Node.Add(new Animator(new Clip("Turn", seconds, t => image.Node.LocalRotation = -360 * t) { Loops = true }));
        return image;
    }
}
