/*
 * Hands out nodes made by a template function, using up those made in advance before it makes
 * more. Set prepoolCount before PreCache, which fills the inactive queue that Get draws from.
 */
namespace Tomble.Game;

/// <summary>Copies of a template made ahead of their use. Unlike a <see cref="Pool"/>, it never takes one back.</summary>
public sealed class TemplatePool(Func<Node> template)
{
    public string name = "";
    public int prepoolCount;
    public readonly Queue<Node> activeQueue = new();
    public readonly Queue<Node> inactiveQueue = new();

    public void PreCache(Node parent)
    {
        for (int i = 0; i < prepoolCount; i++)
        {
            var copy = Create(parent);
            // An empty name is taken from the first copy and then given to the rest.
            if (name.Length == 0)
                name = copy.Name;
            copy.Name = name;
            copy.SetActive(false);
            inactiveQueue.Enqueue(copy);
        }
    }

    public Node Create(Node parent) => template().SetParent(parent);

    public Node Create() => template().AddToScene();

    public Node Get()
    {
        // Once the queue is empty, a new copy goes into the scene, not under PreCache's parent.
        var copy = inactiveQueue.TryDequeue(out var cached) ? cached : Create();
        copy.SetActive(true);
        activeQueue.Enqueue(copy);
        return copy;
    }

    public void Despawn(Node go)
    {
    }

    public void Clear()
    {
    }
}
