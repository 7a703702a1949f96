/*
 * Replays a room's makeover. Setup stores the items, remembers the variant of each and builds one
 * particle burst per layer. Play then runs PlayCoroutine, which waits, shows the lettering, turns
 * the room shabby, puts the remembered variants back one item at a time and ends in a glow. Setup
 * must run first, since the coroutine reads its lists by position. The layers share
 * brightMaterial, so one tween lights the whole room, except while Reapply gives them materials of
 * their own.
 */
namespace Tomble.Game.Decor;

/// <summary>The celebration of a finished room: lettering and confetti, then the makeover again, item by item.</summary>
public sealed class PostDecorCompleteEffect : Component
{
    private const float LetteringCameraSize = 25, LetteringTime = 5.5f, ShabbyTime = 3, AfterglowTime = 4.5f;
    private const float WarmBrightness = 1.075f, FlashBrightness = 2, ItemBrightness = 1.15f, FinaleBrightness = 0.135f;
    private const float FirstInterval = 0.5f, ShortestInterval = 0.25f, IntervalStep = 0.1f;
    private const float WipeTime = 0.6f, ItemGlowTime = 0.5f, PopScale = 0.8f, PopTime = 0.25f;

    private static readonly Color FinaleTint = new(0, 0, -0.17647f, 0);

    private readonly List<Emitter> cachedParticleSystems = [];
    private DesignItemView[] items = [];
    private int[] cachedVariantIndices = [];

    public required TextEffectDecorComplete textEffect { get; init; }

    public required Emitter confettiParticleSystem { get; init; }

    public required Material blendMaterial { get; init; }

    public required Material brightMaterial { get; init; }

    public Material? spriteDefaultMaterial { get; init; }

    public int minEmitCount { get; init; } = 8;

    public int maxEmitCount { get; init; } = 30;

    public required Curve particleCountEvaluator { get; init; }

    public required Curve itemBrightCurve { get; init; }

    public required EmitterSettings particleEffectSample { get; init; }

    public required Node brightEffect { get; init; }

    public required Curve brightCurve { get; init; }

    public float brightDuration { get; init; } = 0.5f;

    /// <summary>
    /// Runs item by item, layer by layer. The bursts are created in this order, and Reapply finds
    /// them by position.
    /// </summary>
    private IEnumerable<Image> Layers => items.SelectMany(item => item.subVisualSpriteRenderers);

    public void Setup(DesignItemView[] items)
    {
        // The lettering and the light come up a moment after this, and a first celebration has never drawn its pictures.
        Image.PrepareAll(textEffect.Node.Parent!, urgent: true);
        Image.PrepareAll(brightEffect, urgent: true);
        // Drops the bursts of an earlier Setup, whose positions would not match the new layers.
        cachedParticleSystems.ForEach(burst => burst.Node.Destroy());
        cachedParticleSystems.Clear();
        this.items = items;
        // Copied now because PlayCoroutine needs the variants after the items have been shown
        // unbought.
        cachedVariantIndices = [.. items.Select(item => item.primaryData.variantIndex)];
        foreach (var layer in Layers)
        {
            var burst = Node.Child("Burst").Add(new Emitter(particleEffectSample) { PlaysOnEnable = false });
            burst.SizeBurstFor(layer, minEmitCount, maxEmitCount, particleCountEvaluator);
            cachedParticleSystems.Add(burst);
        }
        foreach (var item in items)
        {
            // The room turns shabby for a while, and a save in that time must still hold the player's choices.
            item.primaryData.keptVariantIndex = item.primaryData.variantIndex;
            item.PrepareVariant(DesignItemView.DefaultVariantIndex);
        }
    }

    public void Play(float delayTime, Action? CompleteEvent) => Run(PlayCoroutine(delayTime, CompleteEvent));

    public IEnumerator PlayCoroutine(float delayTime, Action? CompleteEvent)
    {
        yield return Wait.Seconds(delayTime);
        ShowLettering();
        yield return Wait.Seconds(LetteringTime);

        Brighten(brightMaterial, FlashBrightness, 1);
        // Waits out the one-second rise, so the light peaks at 2 before it falls. The room turns
        // shabby half a second in, during the rise.
        Brighten(brightMaterial, 1, 1).SetDelay(1);
        textEffect.mesh.ColorTo(Color.White.WithAlpha(0), 1).OnComplete(() => textEffect.Node.SetActive(false));
        yield return Wait.Seconds(0.5f);

        foreach (var item in items)
        {
            item.ShowUnbought();
            if (!item.HasDefaultVariant())
                item.GetCharacter()?.SetActive(false);
        }
        yield return Wait.Seconds(ShabbyTime);

        Brighten(brightMaterial, 1, 0.5f);
        SetMaterial(brightMaterial);
        float interval = FirstInterval;
        // firstBurst is the position of the item's first burst: with items of 2, 1 and 3 layers it
        // is 0, 2 and 3. This needs subVisuals to be as long as subVisualSpriteRenderers, from
        // which the bursts were made.
        for (int i = 0, firstBurst = 0; i < items.Length; firstBurst += items[i++].subVisuals.Length)
        {
            Reapply(items[i], cachedVariantIndices[i], firstBurst);
            yield return Wait.Seconds(interval);
            // The pauses shorten from 0.5 to 0.4 and 0.3, then stay at 0.25 seconds.
            interval = Math.Max(ShortestInterval, interval - IntervalStep);
            items[i].GetCharacter()?.SetActive(true);
        }
        // Together with the pause after the last item this makes at least 0.75 seconds, so a 0.6
        // second wipe has put its material back before BeginFinale sets the shared one.
        yield return Wait.Seconds(0.5f);

        BeginFinale();
        yield return Wait.Seconds(0.15f);
        AudioManager.Play_SFX(AudioClipId.BrightStart);
        brightEffect.SetActive(true);
        yield return Wait.Seconds(AfterglowTime);

        SetMaterial(spriteDefaultMaterial);
        CompleteEvent?.Invoke();
    }

    private void ShowLettering()
    {
        float cameraSize = Camera.Main!.Size;
        (brightMaterial.Brightness, brightMaterial.BrightColor) = (1, Color.White);
        SetMaterial(brightMaterial);
        var stage = textEffect.Node.Parent!;
        stage.SetActive(true);
        // Sizes the lettering to the view: a camera size of 30 against the reference of 25 scales
        // it by 1.2.
        stage.Scale *= cameraSize / LetteringCameraSize;
        confettiParticleSystem.Node.Position = confettiParticleSystem.Node.Position with { Y = -cameraSize };
        confettiParticleSystem.Play();
        Brighten(brightMaterial, WarmBrightness, 0.5f).SetDelay(0.35f)
            .OnComplete(() => AudioManager.Play_SFX(AudioClipId.DecorComplete));
    }

    private void Reapply(DesignItemView item, int variant, int firstBurst)
    {
        var layers = item.subVisualSpriteRenderers;
        // The old pictures must be read before SetVariant replaces them. An item that is not in
        // its default variant passes null, so its wipe has no older picture.
        var shabby = Array.ConvertAll(layers, layer => item.HasDefaultVariant() ? layer.Picture : null);
        item.SetVisualActive(true);
        item.SetVariant(variant);
        foreach (var (i, layer) in layers.Index())
        {
            var burst = cachedParticleSystems[firstBurst + i];
            if (item.effectType == DesignItemEffectType.HorizontalBlendWithParticle)
            {
                layer.WipeIn(shabby[i], blendMaterial, 0, WipeTime).OnComplete(Sparkle);
                // WipeIn has just given the layer its own copy of blendMaterial, so this glow has
                // to follow it and lights this layer alone.
                Brighten(layer.Material!, ItemBrightness, WipeTime).SetEase(itemBrightCurve);
                continue;
            }
            if (item.effectType == DesignItemEffectType.BounceScaleWithParticle)
            {
                Sparkle();
                layer.Node.SetScale(PopScale);
                layer.Node.ScaleTo(1, PopTime).SetEase(Ease.OutBack);
            }
            // The copy keeps the glow off the layers that still hold the shared material.
            Brighten(layer.Material = brightMaterial with { }, ItemBrightness, ItemGlowTime).SetEase(itemBrightCurve);

            void Sparkle()
            {
                burst.BurstOver(layer);
                AudioManager.Play_SFX(AudioClipId.ItemApply);
            }
        }
    }

    private void BeginFinale()
    {
        foreach (var item in items)
        {
            // An item that stands on a later one was placed while that one was still shabby.
            item.SetVariant(item.primaryData.variantIndex);
            item.primaryData.keptVariantIndex = null;
        }
        // Replaces the copies made by Reapply, so that the one tween below reaches the whole room.
        SetMaterial(brightMaterial);
        Tween.Value(this, 0, 1, brightDuration, glow =>
        {
            // At a glow of 1 the brightness is 1.135 and the third colour channel is 1 - 0.176 =
            // 0.824.
            brightMaterial.Brightness = 1 + FinaleBrightness * glow;
            brightMaterial.BrightColor = Color.White + FinaleTint * glow;
        }).SetEase(brightCurve);
    }

    private void SetMaterial(Material? material)
    {
        foreach (var layer in Layers)
            layer.Material = material;
    }

    private Tween Brighten(Material material, float brightness, float duration) =>
        Tween.To(this, () => material.Brightness, value => material.Brightness = value, brightness, duration);
}
