/*
 * Checks how canvases that share one camera are stacked: by the order of their node, then by
 * depth, then by place in the tree. The rule is tested from both ends, through the graphic found
 * in front at a point and through the sequence in which vertices reach the draw list. Both tests
 * build holders with a canvas and a sheet each, and step a frame before they ask. The last test
 * checks that drawing keeps no hold on destroyed graphics.
 */
namespace Tomble.Engine.Tests;

public class DrawOrderTests : EngineTest
{
    /// <summary>
    /// The smaller Z is nearer, so depths 2 and -1 put sheet 1 in front. The extreme orders would
    /// overflow if compared by subtraction, and -0 must tie with 0 so that the later sheet wins.
    /// </summary>
    [Theory]
    [InlineData(new[] { -5, 3 }, new[] { 0f, 0f }, 1)]
    [InlineData(new[] { 3, -5 }, new[] { 0f, 0f }, 0)]
    [InlineData(new[] { int.MinValue, int.MaxValue }, new[] { 0f, 0f }, 1)]
    [InlineData(new[] { 0, 0 }, new[] { 2f, -1f }, 1)]
    [InlineData(new[] { 0, 0 }, new[] { -1f, 2f }, 0)]
    [InlineData(new[] { 0, 0, 0 }, new[] { -3f, -0.5f, 0.25f }, 0)]
    [InlineData(new[] { 0, 0 }, new[] { -0f, 0f }, 1)]
    [InlineData(new[] { 1, 0 }, new[] { 5f, -5f }, 0)]
    public void Order_comes_first_then_the_nearer_then_the_later_in_the_tree(int[] orders, float[] depths, int front)
    {
        var camera = Canvas.Overlay(Node, "Base", 0).Camera;
        for (int i = 0; i < orders.Length; i++)
        {
            var holder = Node.Child($"Holder{i}");
            (holder.Order, holder.Z) = (orders[i], depths[i]);
            holder.Add(new Canvas(camera));
            holder.AddSheet($"Sheet{i}", Color.Clear).Solid();
        }
        Driver.Step(1);

        Assert.Equal($"Sheet{front}", Driver.World.Stage.GraphicAt(new Vector2(10, 10))?.Node.Name);
    }

    /// <summary>
    /// An empty depth list stands for zero everywhere. In the last case i * 37 % 90 gives 0, 37,
    /// 74, 21 and so on, hitting each order from 0 to 89 once.
    /// </summary>
    public static TheoryData<string, int[], float[]> Arrangements => new()
    {
        { "in order", [.. Enumerable.Range(0, 20)], [] },
        { "a few astray", [0, 1, 2, 3, -1, 4, 5, 6, 7, 8, 9, 10, 11, 3, 12, 13, 14, 15, 16, 99, 17], [] },
        { "backwards", [.. Enumerable.Range(0, 20).Reverse()], [] },
        { "ties", [5, 5, 0, 5, 0, 9, 5, 0, 1, 1, 9, 0, 5, 2, 2, 7, 5, 0, 3, 5], [] },
        { "depths within ties", [1, 1, 1, 1, 0, 1, 1, 0, 1], [0, 0, 0, 5, 0, -1, 5, 3, 0] },
        { "more orders than groups", [.. Enumerable.Range(0, 90).Select(i => i * 37 % 90)], [] },
    };

    [Theory]
    [MemberData(nameof(Arrangements))]
    public void Canvases_are_painted_by_order_then_the_farther_then_tree_order(string arrangement, int[] orders, float[] depths)
    {
        var camera = Canvas.Overlay(Node, "Base", 0).Camera;
        for (int i = 0; i < orders.Length; i++)
        {
            var holder = Node.Child($"Holder{i}");
            (holder.Order, holder.Z) = (orders[i], depths.Length > 0 ? depths[i] : 0);
            holder.Add(new Canvas(camera));
            // The index travels in the red channel: i / 128 is exact in a float, and multiplying
            // by 128 gives it back.
            holder.AddSheet($"Sheet{i}", new Color(i / 128f, 0, 0));
        }
        var list = new DrawList();
        Driver.Step(1);
        Driver.World.Stage.Draw(list);

        // A sheet adds several vertices of one colour, so Distinct leaves one entry per sheet, in
        // painting order.
        var painted = list.Vertices.ToArray().Where(vertex => vertex.Color.W > 0)
            .Select(vertex => (int)MathF.Round(vertex.Color.X * 128)).Distinct();
        // For "depths within ties" this gives 7 4 3 6 0 1 2 8 5: order 0 first, and the greater Z
        // first within an order.
        var expected = Enumerable.Range(0, orders.Length)
            .OrderBy(i => orders[i]).ThenByDescending(i => depths.Length > 0 ? depths[i] : 0).ThenBy(i => i);
        Assert.True(expected.SequenceEqual(painted), $"{arrangement}: {string.Join(' ', painted)}");
    }

    [Fact]
    public void Graphics_of_a_busier_frame_are_let_go_once_destroyed()
    {
        var canvas = Canvas.Overlay(Node, "Canvas", 0).Node;
        var last = DrawCrowd(canvas);

        canvas.FindChild("Crowd")!.Destroy();
        Driver.Step(1);
        // This frame has far fewer graphics than the last, so whatever the larger one left in
        // reused storage must be cleared too.
        Driver.World.Stage.Draw(new DrawList());
        GC.Collect();

        Assert.False(last.IsAlive);
    }

    /// <summary>
    /// Runs in a method of its own and returns only a weak reference, so no local of the test keeps
    /// the image alive.
    /// </summary>
    private WeakReference DrawCrowd(Node canvas)
    {
        var crowd = canvas.Child("Crowd");
        for (int i = 0; i < 50; i++)
            crowd.AddSheet($"Sheet{i}", Color.White);
        Driver.World.Stage.Draw(new DrawList());
        return new WeakReference(crowd.Children[^1].Get<Image>());
    }
}
