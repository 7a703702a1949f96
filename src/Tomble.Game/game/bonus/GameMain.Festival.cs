/*
 * Runs the bonus phase of a passed level as one routine: fanfare, banner, waves of blasts, then
 * the win popup. FestivalWaves spends the moves left on specials and gives each a CrushAction that
 * throws a coin from a pool. The phase ends in PopupOpenWin, reached from the end of the routine
 * or from SkipFestival, which stops the routine first. Delayed work checks isFestivalPlaying to
 * learn whether the phase is still on.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    public const int BaseBonusCoins = 530, CoinsPerMove = 10;

    private const int PreparedBonusCoins = 35;
    private const float FanfareDelay = 0.75f, FanfareTime = 1.65f, FirstWaveDelay = 0.75f;
    private const float ConversionInterval = 0.16f, FirstWaveInterval = 0.15f, WavePause = 0.4f;

    private static readonly Powerup[] FestivalSpecials = [Powerup.ColorHBomb, Powerup.ColorVBomb, Powerup.SimpleBomb];

    /// <summary>
    /// With 7 moves left this is 530 + 7 * 10 = 600. It uses the number noted at the start, since
    /// MoveCount falls as the waves spend it.
    /// </summary>
    private int FullBonus => BaseBonusCoins + remainMoveCount * CoinsPerMove;

    /// <summary>The bonus phase: each move left becomes a special, and all specials go off, wave after wave.</summary>
    public IEnumerator ProcessSweetFestival()
    {
        isFestivalPlaying = true;
        PopupSystem.Instance.CloseAllPopupsImmediately();
        OpenResultPopup(PopupType.PopupGameComplete);
        yield return Wait.Seconds(FanfareDelay);
        AudioManager.Play_SFX(AudioClipId.LevelPass);
        yield return Wait.Seconds(FanfareTime);

        Match3GameUI.Instance.OnFestivalStart();
        Match3GameUI.Instance.progressInfoView.UpdateBonusCoin(currentBonusCoin, false);
        isBonusTime = true;
        remainMoveCount = moveCount;
        bool hasPieces = BoardQuery.HasPieces();
        this.ExecuteWithCondition(0, () => !PopupSystem.Instance.IsShowingPopup(), () =>
        {
            // The phase may have been skipped while this waited for the popups to close.
            if (isFestivalPlaying)
                ShowBanner(SpawnStringEffectType.TextEffectSweetParty);
        });
        yield return Wait.Seconds(FirstWaveDelay);
        if (hasPieces)
        {
            BoardManager.main.boardData.AddChipTypeInRandomList();
            yield return FestivalWaves();
            yield return Wait.Until(CanIWait);
            yield return Wait.Seconds(WavePause);
        }
        PopupOpenWin();
    }

    public void AddBonusCoin(int add)
    {
        // The cap keeps late coins from passing the full bonus: with 600 as the limit, 595 + 10
        // gives 600.
        currentBonusCoin = Math.Min(currentBonusCoin + add, FullBonus);
        Match3GameUI.Instance.progressInfoView.UpdateBonusCoin(currentBonusCoin, true);
    }

    public void SkipFestival()
    {
        // PopupOpenWin clears both conditions, so a second skip only hides the coins and does not
        // open the popup again.
        if (festivalCoroutine != null && isFestivalPlaying)
        {
            festivalCoroutine.Stop();
            PopupOpenWin();
        }
        HideBonusCoins();
    }

    /// <summary>Ends the phase. The bonus is paid in full, however many coins have arrived.</summary>
    public void PopupOpenWin()
    {
        festivalCoroutine = null;
        isFestivalPlaying = false;
        currentBonusCoin = FullBonus;
        Match3GameUI.Instance.progressInfoView.UpdateBonusCoin(currentBonusCoin, false);
        OpenClearPopup();
    }

    private IEnumerator FestivalWaves()
    {
        // Counted across all waves, so the cycle of three specials goes on where the last wave
        // left it.
        int converted = 0;
        for (int wave = 0; ; wave++)
        {
            while (!CanIWait())
                yield return null;
            // A cover ignores hits in the event that made it, and would shield its special from every wave.
            EventCounter();
            var toFire = BoardQuery.CellsWith(BoardQuery.IsSpecial);
            var plain = BoardQuery.CellsWith(BoardQuery.IsPlain);
            Utils.Shuffle(plain);
            // TakeWhile tests moveCount again before each cell, after the body has lowered it.
            // With 5 moves and 3 plain pieces, 3 are converted now and the other 2 moves wait for
            // the next wave.
            foreach (var cell in plain.TakeWhile(_ => moveCount > 0))
            {
                // The board can change during the pause after each conversion. A cell skipped here
                // costs no move.
                if (cell.GetChip() is not { destroying: false } piece || !BoardQuery.IsPlain(piece))
                    continue;
                MoveCount--;
                var special = BoardQuery.Convert(cell, FestivalSpecials[converted++ % FestivalSpecials.Length])!;
                special.CrushAction = () => ThrowBonusCoin(special.Node.Position);
                toFire.Add(cell);
                yield return Wait.Seconds(ConversionInterval);
            }

            // Nothing to fire also ends a phase whose moves have no piece left to turn into.
            if (toFire.Count == 0)
                yield break;
            foreach (var cell in toFire)
            {
                // An earlier blast of this wave may already have set this special off.
                if (cell.GetChip() is not { destroying: false } piece || !BoardQuery.IsSpecial(piece))
                    continue;
                piece.DestroyChip(-1, Side.Null, false);
                // Only the first wave fires one by one; later waves set off their specials without
                // a pause between them.
                if (wave == 0)
                    yield return Wait.Seconds(FirstWaveInterval);
            }
            yield return Wait.Seconds(WavePause);
        }
    }

    private void PrepareBonusCoins()
    {
        // Tops the pool up to 35, so a repeated call adds nothing.
        while (thrownBonusCoinPool.Count < PreparedBonusCoins)
            AddCoinToPool();
    }

    private void AddCoinToPool() => thrownBonusCoinPool.Add(bonusCoinPrefab().Hidden().AddToScene().Get<ThrownBonusCoin>());

    private void ThrowBonusCoin(Vector2 from)
    {
        if (poolDisabled)
            return;
        // spawnCount is the index of the next unused coin. When all 35 are taken it is 35 too, and
        // one more coin is made before it is read.
        if (spawnCount == thrownBonusCoinPool.Count)
            AddCoinToPool();
        var coin = thrownBonusCoinPool[spawnCount++];
        coin.Node.SetActive(true);
        coin.Play(from, Match3GameUI.Instance.GetBonusCoinGameCameraPosition());
    }

    private void HideBonusCoins()
    {
        // Specials converted before a skip still carry their CrushAction; the flag makes their
        // throws do nothing.
        poolDisabled = true;
        thrownBonusCoinPool.ForEach(coin => coin.Node.SetActive(false));
    }
}
