namespace Tomble.Game;

public sealed partial class GameMain
{
    private int boardHolds;

    /// <summary>
    /// Keeps input, matching and falling off the board until it is disposed. Holds overlap (two slimes, two bags), so the
    /// last one to end resumes play, and none resumes a level that has got its result meanwhile.
    /// </summary>
    /// <param name="animates">The board itself moves, so it also counts as busy.</param>
    internal BoardHold HoldBoard(bool animates = false)
    {
        boardHolds++;
        animate += animates ? 1 : 0;
        isPlaying = false;
        isLockDrop = true;
        return new BoardHold(this, animates);
    }

    internal readonly struct BoardHold(GameMain game, bool animates) : IDisposable
    {
        public void Dispose()
        {
            game.animate -= animates ? 1 : 0;
            if (--game.boardHolds > 0)
                return;
            game.isLockDrop = false;
            game.isPlaying = !game.isGameResult;
        }
    }
}
