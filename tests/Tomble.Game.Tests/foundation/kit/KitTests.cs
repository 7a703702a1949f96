/*
 * Checks three pieces of interface by letting game time pass and reading their nodes: a countdown
 * label, the letters of a title and an unfolding text mesh.
 */
namespace Tomble.Game.Tests;

public sealed class KitTests : FoundationFixture
{
    [Fact]
    public void ACountdownEndsOnceAndShowsItsCaption()
    {
        int left = 61, ended = 0;
        var label = Kit.Number(Scene);
        var countdown = Kit.Countdown(label, () => left);
        (countdown.AtZero, countdown.Ended) = (Caption.Plain("Full"), () => ended++);
        Game.Step();
        Assert.Equal("01:01", label.Text);
        // A count below zero is treated as zero, and three more steps at it still call Ended once.
        left = -3;
        Game.Step(3);
        Assert.Equal(("Full", 1), (label.Text, ended));
    }

    [Fact]
    public void LettersComeBackToTheirPlacesAtFullBrightness()
    {
        var effect = LetterTemplates.LevelComplete(Scene, "Level", "Complete");
        var last = effect.completeCharacters[^1];
        float home = last.LocalPosition.Y;
        effect.Play();
        Game.Wait(0.8f);
        // At 0.8 seconds the last letter still has no width; a second later it must be back
        // exactly.
        Assert.Equal(0, last.Scale.X);
        Game.Wait(1);
        Assert.Equal((home, 1, 1), (last.LocalPosition.Y, last.Scale.X, last.Children[0].Get<Label>().Material!.Brightness));
    }

    [Fact]
    public void TheTextMeshUnfoldsFromItsRightHalf()
    {
        var mesh = Scene.Child("Text").Add<Mesh>();
        var motion = mesh.Node.Add(new TextMeshAnimationController { scaleCurve = Curve.One, translateCurve = Curve.Linear });
        Game.Step();
        // The counts fit a grid of 10 by 30 quads: 11 * 31 = 341 vertices, 300 * 6 = 1800 indices,
        // the highest 340.
        Assert.Equal((341, 1800, 340), (mesh.Vertices.Length, mesh.Triangles.Length, mesh.Triangles.Max()));
        Assert.Equal(new Vector2(15, -5), mesh.Vertices[0]);
        motion.t = 2;
        Game.Step();
        Assert.Equal(new Vector2(0, -5), mesh.Vertices[0]);
    }
}
