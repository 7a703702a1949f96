namespace Tomble.Game;

/// <summary>Shows the goals of the level that is played next.</summary>
public static class GoalIcons
{
    /// <param name="addIcon">Adds one empty icon to the popup.</param>
    public static void Fill(Func<CollectBlockView> addIcon)
    {
        foreach (var goal in MapData.main.collectBlocks.Where(goal => goal.blockType.Length > 0 && goal.count > 0))
        {
            var (type, icon) = (goal.GetCollectBlockType(), addIcon());
            icon.SetData(type, goal.count, CollectBlockView.GetCollectSprite(type, goal.blockType));
            icon.UpdateSize();
        }
    }
}
