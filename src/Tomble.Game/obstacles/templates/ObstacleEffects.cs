using Actor = Tomble.Game.SpawnStringGamePlayingType;
using Fx = Tomble.Game.SpawnStringEffectType;

namespace Tomble.Game;

/// <summary>How the obstacles' pooled effects are made. Their recipes are in content/effects/obstacles/.</summary>
public static class ObstacleEffects
{
    public static readonly Color Biscuit = Color.Hex(0xf6c672), Sponge = Color.Hex(0xc8804a);

    /// <summary>The turns of an effect that is drawn going right, for the straight sides in their order.</summary>
    public static readonly float[] SideTurns = [90, 270, 0, 180];

    /// <summary>For the pool "GameEffect".</summary>
    public static IEnumerable<(Fx Kind, Func<Node> Build)> Effects => ObstacleKinds.All.SelectMany(obstacle => obstacle.Effects);

    /// <summary>For the pool "GamePlaying".</summary>
    public static IEnumerable<(Actor Kind, Func<Node> Build)> Actors => ObstacleKinds.All.SelectMany(obstacle => obstacle.Actors);

    /// <summary>A node that plays a recipe each time it becomes active.</summary>
    public static Node Play(string recipe, Color? tint = null, string variant = "")
    {
        var root = new Node(recipe);
        Effect.Create(root, $"obstacles/{recipe}", variant).Tint = tint ?? Color.White;
        return root;
    }

    public static Node Act(string recipe, string creature) => Play(recipe, variant: creature);

    public static IEnumerable<(Fx, Func<Node>)> Family(Fx first, int count, Func<int, Node> build) =>
        Enumerable.Range(0, count).Select(index => (first + index, new Func<Node>(() => build(index))));

    /// <summary>Something won, which leaps out of its cell and then flies to the goal.</summary>
    public static Node Prize<TFlight>(string picture) where TFlight : ThrowCollectItem, new()
    {
        var root = new Node("Prize");
        var image = root.AddImage(picture, BoardManager.slotoffset).Ordered(1);
        Effect.Create(root, "obstacles/prize");
        root.Add(new Animator(new Clip("Leap", 0.5f, t =>
        {
            image.Node.SetScale(1 + 0.45f * Maths.Arch(t));
            image.Node.LocalPosition = new Vector2(0, 16 * Maths.Arch(t));
        })));
        return root.Add<TFlight>().Node;
    }
}
