/*
 * CreateLightning sets up a bolt and draws it once, then OnUpdate follows the two nodes and rolls
 * new bends 20 times a second. When an end is missing or inactive, or Remove is called, FadeOut
 * plays a clip and destroys the node. During the fade destroing keeps a second one from starting
 * and leaves a and b at their last places, while the flicker goes on.
 */
namespace Tomble.Game;

/// <summary>A flickering bolt between two nodes. It fades away when either of them goes.</summary>
public sealed class Lightning : Component
{
    public const string FadeClip = "LightningFadeOut";

    private const float frequency = 20, Jitter = 0.1f;

    private Vector2[] bendPoint = [];
    private Vector2 a, b;
    /// <summary>
    /// The lowest float makes the first update roll the bends at once.
    /// </summary>
    private float lastTime = float.MinValue;
    private bool destroing;

    public Node? start { get; set; }

    public Node? end { get; set; }

    public required Line line { get; init; }

    public static Lightning CreateLightning(int bend, Node start, Node end, Color color)
    {
        var node = ContentAssistant.main.GetItem("Lightning").SetParent(BoardManager.main.slotGroup!);
        node.Z = -1;
        var bolt = node.Get<Lightning>();
        (bolt.bendPoint, bolt.start, bolt.end, bolt.line.Color) = (new Vector2[bend], start, end, color);
        bolt.OnUpdate();
        return bolt;
    }

    public void Remove()
    {
        if (!destroing)
            Run(FadeOut());
    }

    protected override void OnUpdate()
    {
        if (start is not { IsActiveInScene: true } || end is not { IsActiveInScene: true })
            Remove();
        else if (!destroing)
            (a, b) = (start.Position, end.Position);

        if (Time.Elapsed > lastTime + 1 / frequency)
        {
            lastTime = Time.Elapsed;
            // Bends are offsets scaled by the bolt's length: over 5 units, up to 0.5 either way on
            // each axis.
            for (int i = 0; i < bendPoint.Length; i++)
                bendPoint[i] =
                    new Vector2(Rng.Looks.Range(-Jitter, Jitter), Rng.Looks.Range(-Jitter, Jitter)) * Vector2.Distance(a, b);
        }
        line.Points.Clear();
        line.Points.Add(a);
        // Bends are spaced evenly between the ends: three sit at 1/4, 1/2 and 3/4. With none, the
        // line is straight.
        for (int i = 0; i < bendPoint.Length; i++)
            line.Points.Add(Vector2.Lerp(a, b, (i + 1f) / (bendPoint.Length + 1)) + bendPoint[i]);
        line.Points.Add(b);
    }

    private IEnumerator FadeOut()
    {
        destroing = true;
        var animator = Node.Get<Animator>();
        animator.Play(FadeClip);
        while (animator.IsPlaying)
            yield return null;
        Node.Destroy();
    }
}
