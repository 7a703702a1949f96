namespace Tomble.Game;

/// <summary>How an item arrives when its variant is applied.</summary>
public enum DesignItemEffectType
{
    HorizontalBlendWithParticle = 122,
    BounceScaleWithParticle = 483,
    OnlyParticle = 859,
}

/// <summary>The same choice as a data record, numbered from 0.</summary>
public sealed record ItemEffectType(ItemEffectType.InternalType type)
{
    public enum InternalType
    {
        HorizontalBlendWithParticle = 0,
        BounceScaleWithParticle = 1,
        ParticleOnly = 2,
    }
}
