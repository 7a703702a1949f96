namespace Tomble.Engine;

public partial class Driver
{
    private const int DragSteps = 3;

    /// <summary>Raised for each event that the driver makes.</summary>
    public event Action<InputEvent>? Sent;

    /// <summary>The texts of all labels on active nodes.</summary>
    public IEnumerable<string> Texts => World.Scenes.FindAll<Label>().Select(label => label.Text);

    /// <summary>The active nodes that a path names. "Shop/Close" is any Close somewhere under any Shop.</summary>
    public IEnumerable<Node> FindAll(string path) => path.Split('/').Aggregate(
        (IEnumerable<Node>)[World.Scenes.Active, World.Scenes.Persistent],
        (scopes, name) => scopes.SelectMany(scope => scope.Tree()).Where(node => node.IsActiveInScene && node.Name == name));

    public Node Find(string path) =>
        FindAll(path).LastOrDefault() ?? throw new InvalidOperationException($"Nothing called {path} is shown.");

    public bool IsShown(string path) => FindAll(path).Any();

    public Vector2 ScreenPointOf(Node node)
    {
        var camera = World.Stage.CameraOf(node) ?? throw new InvalidOperationException($"No camera sees {node.Path}.");
        return camera.WorldToScreen(node.ToWorld(node.Rect.Center));
    }

    /// <summary>A press on the middle of the node is on the screen and would reach it.</summary>
    public bool CanPress(Node node) =>
        node.IsActiveInScene
        && new Rect(Vector2.Zero, World.ScreenSize).Contains(ScreenPointOf(node))
        && World.Stage.GraphicAt(ScreenPointOf(node))?.Node.IsWithin(node) == true
        && node.Find<Button>() is not { IsInteractable: false };

    /// <summary>Waits until a control can be reached and has stopped moving, then clicks it. A covered control fails.</summary>
    public void Press(string path, float patience = 10) => Press(() => FindAll(path), path, patience);

    /// <inheritdoc cref="Press(string, float)"/>
    public void Press(Node node, float patience = 10) => Press(() => [node], node.Path, patience);

    public void Click(Vector2 screenPoint) =>
        Send(new(InputKind.PointerDown, screenPoint), new(InputKind.PointerUp, screenPoint));

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (int i = 1; i <= DragSteps; i++)
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, (float)i / DragSteps)));
        Send(new InputEvent(InputKind.PointerUp, to));
    }

    public void PressKey(Key key) => Send(new InputEvent(InputKind.Key, Key: key));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Queues events and steps until the world has had them all.</summary>
    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            World.Input.Add(input);
            Sent?.Invoke(input);
        }
        while (!World.Input.IsEmpty)
            Step();
    }

    private void Press(Func<IEnumerable<Node>> candidates, string name, float patience)
    {
        Rect? last = null;
        Node? control = null;
        // Something that bobs for ever never rests, so it is pressed after a second of trying.
        int framesReachable = 0;
        bool ready = TryUntil(() =>
        {
            control = candidates().LastOrDefault(CanPress);
            bool rests = control != null && (control.WorldRect == last || ++framesReachable > World.FramesPerSecond);
            last = control?.WorldRect;
            return rests;
        }, patience);
        if (!ready)
            throw new InvalidOperationException($"{name} cannot be pressed: {WhyNot(candidates().LastOrDefault())}.");
        Click(ScreenPointOf(control!));
    }

    private string WhyNot(Node? node) => node is not { IsActiveInScene: true }
        ? "it is not shown"
        : $"a press at {ScreenPointOf(node)} reaches {World.Stage.GraphicAt(ScreenPointOf(node))?.Node.Path ?? "nothing"}";
}
