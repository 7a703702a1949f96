namespace Tomble.Game;

/// <summary>A floor layer of a cell that every hit on the cell thins. It hides figures and dams the milk.</summary>
public sealed class RockCandy : Component
{
    private int level;
    private Tween? change;

    /// <summary>One for each level.</summary>
    public required Picture[] sprites { get; init; }

    public required Image sr { get; init; }

    /// <summary>The layer that is coming or going, in front of <see cref="sr"/>.</summary>
    public required Image effSr { get; init; }

    public required Node Shards { get; init; }

    public float effSpeed { get; init; } = 0.5f;

    public int Level
    {
        get => level;
        set
        {
            int before = level;
            level = Math.Clamp(value, 0, sprites.Length);
            change?.Kill();
            ShowLevel();
            if (level != before)
                change = (level > before ? Grow(before) : Shrink(before)).OnComplete(ShowLevel);
        }
    }

    /// <returns>Whether this hit took the last level.</returns>
    public bool Crush()
    {
        if (level <= 0)
            return false;
        Level--;
        Shards.SetActive(false);
        Shards.SetActive(true);
        if (level == 0)
            GameMain.main.DecreaseCollect(CollectBlockType.RockCandy, true);
        return level == 0;
    }

    public void Fill() => Level++;

    public void Remove() => Level = 0;

    private Picture? PictureOf(int layers) => layers > 0 ? sprites[layers - 1] : null;

    private void ShowLevel()
    {
        sr.Picture = PictureOf(level);
        effSr.Picture = null;
    }

    private Tween Grow(int before)
    {
        sr.Picture = PictureOf(before);
        effSr.Picture = PictureOf(level);
        effSr.Node.SetScale(0);
        return effSr.Node.ScaleTo(1, effSpeed);
    }

    private Tween Shrink(int before)
    {
        effSr.Picture = PictureOf(before);
        effSr.Node.SetScale(1);
        return effSr.Node.ScaleTo(0, effSpeed);
    }
}
