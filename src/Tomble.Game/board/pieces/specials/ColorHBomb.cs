namespace Tomble.Game;

/// <summary>The bomb that clears its row.</summary>
public sealed class ColorHBomb() : LineBomb(Side.Left, SpawnStringEffectType.HBombCrushRed)
{
    public override ChipType chipType => ChipType.HBomb;

    protected override SpawnStringBlockType CreateEffect => SpawnStringBlockType.HBombMakeRed + id;
}
