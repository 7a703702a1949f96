namespace Tomble.Game;

/// <summary>Counters of this run and this level. They are neither saved nor sent.</summary>
public sealed class AppEventTempBox
{
    public DateTime dateTimeGameStart = Time.Now;
    public int UsedMoveCount, GameUnMatchedMoveBlockCount, totalCollectCount;

    /// <summary>1 when the first swap was the tutorial's, -1 when it was another, 0 in a level without one.</summary>
    public int didAreaTutorialPlay;

    /// <summary>-1 after leaving a level, 1 after retrying it.</summary>
    public int didPlayerQuit;
    public int GetTokenCountInLevel, NumOfItemsAlreadyUsedInLevel, gameContinueCount, CompleteToGetToken;
    public int howManyMakeBlock2x2, howManyMakeBlock3x3, howManyMakeBlock4x1, howManyMakeBlock5x1;

    public bool IsFirstLevelFail, IsFirstLifeZero, TokenCountSwitch;
    public int countFailStreak, FirstGetTokenTime, LevelCountForTokenTime;
    public int DungeonOpenCount, DungeonLevelPlayCount, DungeonLevelFailCount;
    public int MidRewardCountInDungeon, MidRewardCountInEvent, MidRewardFailedCount;

    private bool hasSwapped;

    public void InitGamePlay()
    {
        hasSwapped = false;
        dateTimeGameStart = Time.Now;
        UsedMoveCount = GameUnMatchedMoveBlockCount = totalCollectCount = 0;
        GetTokenCountInLevel = NumOfItemsAlreadyUsedInLevel = gameContinueCount = CompleteToGetToken = 0;
        howManyMakeBlock2x2 = howManyMakeBlock3x3 = howManyMakeBlock4x1 = howManyMakeBlock5x1 = 0;
    }

    /// <summary>Only the first swap of a level counts.</summary>
    public void NoteSwap(MapBoardData board, BoardPosition from, BoardPosition to)
    {
        if (hasSwapped)
        {
            return;
        }

        hasSwapped = true;
        BoardPosition first = new(board.tutorial1X, board.tutorial1Y), second = new(board.tutorial2X, board.tutorial2Y);
        didAreaTutorialPlay = first.x < 0 ? 0 : (from, to) == (first, second) || (from, to) == (second, first) ? 1 : -1;
    }

    public void SetTotalCollectCount(int[] countOfEachTargetCount) => totalCollectCount = countOfEachTargetCount.Sum();
}
