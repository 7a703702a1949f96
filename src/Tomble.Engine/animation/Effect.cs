/*
 * Runs a recipe's pictures and particle emitters on one clock. Create builds a graphic for each
 * layer; when the node becomes active, OnEnable calls Play, and from then on OnAnimate advances
 * the time and has Pose set the layers from their curves. Emitters take their start, stop, colour
 * and transform from here but move their particles themselves.
 */
namespace Tomble.Engine;

/// <summary>Plays an <see cref="EffectRecipe"/> each time its node becomes active.</summary>
public sealed class Effect : Component
{
    private readonly List<(EffectLayer Layer, Graphic Graphic)> parts = [];
    private float time;

    private Effect(EffectRecipe recipe) => Recipe = recipe;

    public EffectRecipe Recipe { get; }
    public Color Tint { get; set; } = Color.White;
    public bool IsPlaying { get; private set; }

    /// <summary>Builds an effect as a new child of <paramref name="parent"/>.</summary>
    /// <param name="parent">The node that carries it.</param>
    /// <param name="name">"board/crush" is content/effects/board/crush.json.</param>
    /// <param name="variant">Stands in for "*" in the recipe's picture names.</param>
    public static Effect Create(Node parent, string name, string variant = "")
    {
        var effect = new Effect(Resources.LoadJson($"effects/{name}.json", EngineJson.Content.EffectRecipe));
        var node = new Node(name);
        foreach (var layer in effect.Recipe.Layers)
            effect.parts.Add((layer, Build(node, layer, variant)));
        // Added after the layers, so that parts is full before OnEnable can call Play. A layer
        // that fails to build throws before the parent is touched.
        node.Add(effect);
        node.SetParent(parent);
        return effect;
    }

    public void Play()
    {
        (time, IsPlaying) = (0, true);
        foreach (var (_, graphic) in parts)
            (graphic as Emitter)?.Play();
        Pose();
    }

    /// <summary>Hides the pictures and lets the particles run out.</summary>
    public void Stop()
    {
        IsPlaying = false;
        foreach (var (_, graphic) in parts)
        {
            if (graphic is Emitter emitter)
                emitter.Stop();
            else
                graphic.Alpha = 0;
        }
    }

    protected internal override void OnEnable() => Play();

    protected internal override void OnAnimate(float seconds)
    {
        if (!IsPlaying)
            return;
        time += seconds;
        if (Recipe.Loops)
            time %= Recipe.Duration;
        // Pose still runs on the frame that ends the effect: time is then past Duration, so
        // pictures that last to the end get a t above 1 and are hidden.
        IsPlaying = time <= Recipe.Duration;
        Pose();
    }

    private static Graphic Build(Node node, EffectLayer layer, string variant)
    {
        if (layer.Emitter is { } settings)
        {
            string[] pictures = Array.ConvertAll(settings.Pictures, picture => picture.Replace("*", variant));
            // Play starts the emitters together, so a layer's start becomes part of its emitter's
            // delay: start 0.5 and delay 0.2 make 0.7 seconds.
            var emitter = new Emitter(settings with { Pictures = pictures, Delay = settings.Delay + layer.Start })
            {
                PlaysOnEnable = false,
            };
            return node.Child("particles").Sized(layer.Width, layer.Height ?? 0).Add(emitter);
        }

        var image = node.AddImage(
            layer.Picture?.Replace("*", variant) ?? throw new FormatException($"A layer of {node.Name} is empty."), 0);
        var shape = image.Picture!.Size;
        image.Fit = ImageFit.Stretch;
        image.Material = layer.Additive ? new Material { Blend = Blend.Additive } : null;
        // Without a height, the width is scaled by the picture's shape: 64 x 32 shown 100 wide is
        // 50 high.
        return image.Sized(layer.Width, layer.Height ?? layer.Width * shape.Y / shape.X);
    }

    private void Pose()
    {
        foreach (var (layer, graphic) in parts)
        {
            // The layer's own progress: from 0.5 to 1.5 seconds, time 1 gives 0.5.
            float t = (time - layer.Start) / ((layer.End ?? Recipe.Duration) - layer.Start);
            // Emitters are posed outside 0 to 1 too, since particles still in flight take their
            // tint and place from them.
            if (graphic is Image && t is < 0 or > 1)
            {
                graphic.Alpha = 0;
                continue;
            }
            var color = layer.Tinted ? layer.Color * Tint : layer.Color;
            graphic.Color = color.WithAlpha(color.A * layer.Alpha.Evaluate(t));
            graphic.Node.LocalPosition = new Vector2(layer.X.Evaluate(t), layer.Y.Evaluate(t));
            graphic.Node.Scale = new Vector2(layer.ScaleX.Evaluate(t), layer.ScaleY.Evaluate(t)) * layer.Scale.Evaluate(t);
            graphic.Node.LocalRotation = layer.Rotation.Evaluate(t);
        }
    }
}
