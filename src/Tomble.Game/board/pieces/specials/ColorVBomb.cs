namespace Tomble.Game;

/// <summary>The bomb that clears its column.</summary>
public sealed class ColorVBomb() : LineBomb(Side.Top, SpawnStringEffectType.VBombCrushRed)
{
    public override ChipType chipType => ChipType.VBomb;

    protected override SpawnStringBlockType CreateEffect => SpawnStringBlockType.VBombMakeRed + id;
}
