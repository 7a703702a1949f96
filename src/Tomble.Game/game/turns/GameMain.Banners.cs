/*
 * Shows a message over the board and keeps the calling coroutine waiting for it. ShowTextEffect
 * holds the level as animating and leaves the sounds and pictures to ShowBanner, which returns at
 * once, so the waiting is done in the coroutine alone. The sweet party banner also gets a finale
 * effect below the middle of the board.
 */
namespace Tomble.Game;

public sealed partial class GameMain
{
    private const float FinaleBannerTime = 1.2f, FinaleTime = 2.2f, FinaleCellsBelowMiddle = 4;

    /// <summary>Shows a short message across the board, which stands still meanwhile.</summary>
    public IEnumerator ShowTextEffect(SpawnStringEffectType effectTextType)
    {
        if (BoardManager.main.slotGroup == null)
            yield break;
        // The hold lasts until the coroutine ends, so it covers the wait below.
        using var hold = Hold(Busy.Animate);
        ShowBanner(effectTextType);
        yield return null;
        yield return Wait.Seconds(
            effectTextType == SpawnStringEffectType.TextEffectSweetParty ? FinaleBannerTime : showTextEffectBaseDelayTime);
    }

    private void ShowBanner(SpawnStringEffectType kind)
    {
        SoundSFX.Play(SFXIndex.SlidePopupShow);
        SoundSFX.Play(SFXIndex.SlidePopupHide, delay: showTextEffectBaseDelayTime);
        Visuals.Show(kind, Camera.Main!.Node.Position, showTextEffectBaseDelayTime);
        if (kind == SpawnStringEffectType.TextEffectShuffle)
            SoundSFX.Play(SFXIndex.Shuffle);
        if (kind != SpawnStringEffectType.TextEffectSweetParty)
            return;
        SoundSFX.Play(SFXIndex.SweetFestivalStart);
        var finale = ContentAssistant.main.GetItem("Eff_Finale");
        finale.Position =
            BoardManager.main.slotGroup!.Position - new Vector2(0, FinaleCellsBelowMiddle * BoardManager.slotoffset);
        // At 2.2 seconds the finale outlasts the 1.2 second wait, and is still there when the
        // caller goes on.
        finale.Destroy(FinaleTime);
    }
}
