/*
 * Crushing raises Busy.Matching through IsMatching, waits 0.1 seconds, shows the burst of its
 * colour and reports to the game before the piece goes back to its pool, where OnDespawn lowers
 * the count again.
 */
namespace Tomble.Game;

/// <summary>A chocolate that matches as its colour. Crushing it unwraps those of the next number.</summary>
public sealed class NumberChocolateChip : Chip
{
    private const float CrushTime = 0.1f, EffectTime = 1;

    public override ChipType chipType => ChipType.NumberChocolate;

    /// <summary>By colour.</summary>
    public required Picture[] activeBlockSprites { get; init; }
    public required Image spriteRenderer { get; init; }
    public required Label number { get; init; }
    public int colorID => id;
    public int inOrder { get; private set; }

    /// <summary>
    /// The id indexes activeBlockSprites, so it must be a colour that has a picture; a negative one
    /// throws.
    /// </summary>
    public void Initialize(int id, int inOrder)
    {
        (this.id, this.inOrder) = (id, inOrder);
        (spriteRenderer.Picture, number.Text) = (activeBlockSprites[id], $"{inOrder}");
    }

    public override IEnumerator DestroyChipFunction()
    {
        canMove = false;
        IsMatching = true;
        yield return Wait.Seconds(CrushTime);
        Visuals.Show(SpawnStringEffectType.SimpleChipCrushRed + id, Node.Position, EffectTime);
        // Crushing a 3 asks for the 4s.
        Game.ActiveNumberChocolate(inOrder + 1);
        Game.DecreaseCollect(CollectBlockType.NumberChocolate, true);
        ReturnToPool();
    }
}
