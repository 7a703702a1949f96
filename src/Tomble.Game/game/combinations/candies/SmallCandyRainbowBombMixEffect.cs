namespace Tomble.Game;

/// <summary>A candy with a rainbow: clears the commonest colour from where it stops.</summary>
public sealed class SmallCandyRainbowBombMixEffect() : SmallCandyAfterMixEffect(SpawnStringBlockType.RainbowChipMixEffect)
{
    private Node? objRollingEffect;

    /// <summary>The trail behind the candy.</summary>
    public required Func<Node> PrefabRollingEffect { get; init; }

    protected override void AfterRollingObjectCreate() => objRollingEffect = PrefabRollingEffect().SetParent(objRollingCandy);

    protected override void OnDespawn()
    {
        base.OnDespawn();
        objRollingEffect?.Destroy();
        objRollingEffect = null;
    }
}
