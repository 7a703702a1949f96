/*
 * Checks a camera that keeps its picture in a render target and redraws only what changed. Each
 * test gets a fresh driver with a black sheet on the left and one on the right. The Draw helper
 * steps a frame, fills the shared draw list and returns the pass that updated the kept picture, or
 * null if there was none. The tests then read clear colour, clip and target from that pass, and
 * the runs from the list, which the next Draw fills anew.
 */
namespace Tomble.Engine.Tests;

public sealed class KeptPictureTests : IDisposable
{
    private static readonly Color Background = Color.Hex(0x203040);

    private readonly ArrivingDisplay display = new();
    private readonly Driver driver;
    private readonly DrawList list = new();
    private readonly Camera camera;
    private readonly Image left, right;

    public KeptPictureTests()
    {
        driver = new Driver(new WorldOptions { Display = display });
        var room = new Node("Room").AddToScene();
        camera = room.Child("Camera").Add(new Camera { KeepsPicture = true, Background = Background });
        (left, right) = (Sheet(room, "Left", -3), Sheet(room, "Right", 3));
    }

    public static TheoryData<string> Changes => ["move", "recolour", "arrival", "resize"];

    [Fact]
    public void The_picture_is_drawn_whole_at_first_and_then_only_shown_while_nothing_changes()
    {
        Assert.Equal(Background, Draw()?.ClearColor);

        Assert.Null(Draw());
        var screen = list.Passes[^1];
        // A null target is the screen. Its single run is textured with the render target, so the
        // sheets themselves were not drawn again.
        Assert.Equal((null, 1), (screen.Target, screen.RunCount));
        Assert.IsType<RenderTarget>(list.Runs[screen.FirstRun].State.Texture);
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_the_part_that_changed_is_drawn_again_unless_the_pixels_behind_a_picture_or_the_screen_did(string change)
    {
        // The first frame fills the picture and the second proves that all is quiet, so a later
        // update can only come from the change under test.
        Draw();
        Assert.Null(Draw());
        // Taken before the change, because a moved sheet must also be wiped from where it was.
        var before = Pixels(left);
        switch (change)
        {
            case "move":
                // The centre goes from x = 424 to 568 pixels, so the redrawn area has to span both
                // places yet end before the right sheet, which begins at 820.
                left.Node.At(-1, 0);
                break;
            case "recolour":
                left.Color = Color.White;
                break;
            case "arrival":
                display.PictureChanges++;
                break;
            case "resize":
                driver.World.Resize(new Vector2(1000, 600));
                break;
        }

        // Value throws on null, so the test also fails if the change brought no update at all.
        var pass = Draw()!.Value;
        var clip = list.Runs[pass.FirstRun].State.Clip;
        // Here no part of the old picture can be reused, so the pass clears, has no clip and fills
        // a target of the current screen size.
        if (change is "arrival" or "resize")
        {
            Assert.Equal((Background, null), (pass.ClearColor, clip));
            Assert.Equal(driver.World.ScreenSize, pass.Target!.Size);
            return;
        }
        Assert.NotNull(clip);
        var area = clip.Value;
        Assert.Null(pass.ClearColor);
        // One run with a wider clip or none would paint over pixels that are meant to stay.
        Assert.All(list.Runs.Slice(pass.FirstRun, pass.RunCount).ToArray(), run => Assert.Equal(area, run.State.Clip));
        // Growing the area by both places leaves it equal only if it already contained them.
        Assert.Equal(area, Around(area, before, Pixels(left)));
        Assert.True(area.Max.X < Pixels(right).Min.X);
    }

    [Fact]
    public void A_change_over_most_of_the_screen_is_drawn_straight_to_it_and_the_picture_whole_once_things_calm_down()
    {
        Draw();
        // The screen shows about 17.8 by 10 units, so a cover of 20 by 12 hides all of it.
        left.Node.Parent!.Child("Cover").Sized(20, 12).Add(new Image { Picture = Picture.White, Fit = ImageFit.Stretch });

        // Null means that no pass updated the kept picture: the cover went straight to the screen.
        // The picture is now stale, so the next quiet frame has to draw it whole, and only the one
        // after that can reuse it.
        Assert.Null(Draw());
        Assert.Equal(Picture.White, list.Runs[list.Passes[^1].FirstRun].State.Texture);
        Assert.Equal(Background, Draw()?.ClearColor);
        Assert.Null(Draw());
    }

    [Fact]
    public void A_camera_that_keeps_its_picture_must_cover_what_is_behind_it()
    {
        // Pixels kept with a see-through background would depend on what lies behind them, so
        // drawing refuses it.
        camera.Background = Background.WithAlpha(0.5f);

        Assert.Throws<InvalidOperationException>(() => Draw());
    }

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// The sheets start black so that turning one white is a real change.
    /// </summary>
    private static Image Sheet(Node room, string name, float x) =>
        room.Child(name).Sized(1, 1).At(x, 0)
            .Add(new Image { Picture = Picture.White, Color = Color.Black, Fit = ImageFit.Stretch });

    private static Rect Around(Rect area, params Rect[] others) => others.Aggregate(
        area, (all, other) => new Rect(Vector2.Min(all.Min, other.Min), Vector2.Max(all.Max, other.Max)));

    /// <summary>Where a sheet lands on a 1280 x 720 screen: a camera of the default size shows 10 units in its height.</summary>
    private static Rect Pixels(Image sheet)
    {
        // 720 pixels over 10 units make 72 per unit. Y is subtracted because it grows upwards in
        // the world and downwards on the screen.
        var centre = new Vector2(640 + 72 * sheet.Node.Position.X, 360 - 72 * sheet.Node.Position.Y);
        return Rect.Around(centre, new Vector2(72));
    }

    /// <summary>Steps a frame and draws it; returns the pass that brought the kept picture up to date, if any.</summary>
    private DrawPass? Draw()
    {
        driver.Step(1);
        driver.World.Stage.Draw(list);
        // Matches exactly two passes, the kept picture and then the screen. Any other count gives
        // null.
        return list.Passes is [var kept, _] ? kept : null;
    }

    /// <summary>
    /// Acts as no display at all, except that a test can raise PictureChanges to pretend that a
    /// picture's pixels have arrived.
    /// </summary>
    private sealed class ArrivingDisplay : IDisplay
    {
        private readonly NoDisplay none = new();

        public bool IsPreparing => false;

        public int PictureChanges { get; set; }

        public void Prepare(Picture picture, float density, bool urgent) { }

        public void Draw(DrawList list) { }

        public byte[] EncodePng(RenderTarget target) => none.EncodePng(target);

        public void Release(Texture texture) { }

        public GlyphMetrics Measure(Font font, int character) => none.Measure(font, character);
    }
}
