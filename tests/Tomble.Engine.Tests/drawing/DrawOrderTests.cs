namespace Tomble.Engine.Tests;

public class DrawOrderTests : EngineTest
{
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

    [Fact]
    public void Graphics_of_a_busier_frame_are_let_go_once_destroyed()
    {
        var canvas = Canvas.Overlay(Node, "Canvas", 0).Node;
        var last = DrawCrowd(canvas);

        canvas.FindChild("Crowd")!.Destroy();
        Driver.Step(1);
        Driver.World.Stage.Draw(new DrawList());
        GC.Collect();

        Assert.False(last.IsAlive);
    }

    private WeakReference DrawCrowd(Node canvas)
    {
        var crowd = canvas.Child("Crowd");
        for (int i = 0; i < 50; i++)
            crowd.AddSheet($"Sheet{i}", Color.White);
        Driver.World.Stage.Draw(new DrawList());
        return new WeakReference(crowd.Children[^1].Get<Image>());
    }
}
