/*
 * Numbers the kinds of the pool "GamePlaying"; SpawnStringGamePlaying hands out names along this
 * order, so a moved member would take another's name.
 */
namespace Tomble.Game;

/// <summary>What the pool "GamePlaying" lends.</summary>
public enum SpawnStringGamePlayingType
{
    MovableBoardEffect, BossCursorAppear, BossCursor, BossAttack, CrowMove, CrowBeAttacked, CrowRemove, MagicalCrowMove,
    MagicalCrowBeAttacked, MagicalCrowRemove, MagicalCrowAttack, MagicalCrowAttackedBlock, EffectDiggingCollect,
    EffectDiggingCollectTreasureG1, EffectDiggingCollectTreasureG2, EffectDiggingCollectTreasureG3, PocketCollect,
}
