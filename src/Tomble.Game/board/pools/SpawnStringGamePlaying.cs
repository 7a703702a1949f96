/*
 * Turns a kind of board actor or digging effect into a template's name, and borrows a node by it
 * from Pools.GamePlaying. There are no families to count through here, so callers name the exact
 * kind.
 */
using Kind = Tomble.Game.SpawnStringGamePlayingType;

namespace Tomble.Game;

/// <summary>Borrows from the pool "GamePlaying" by kind.</summary>
public static class SpawnStringGamePlaying
{
    /// <summary>
    /// Names run on from the first kind of an entry: CrowBeAttacked comes right after CrowMove and
    /// so gets "Eff_Crow_attack".
    /// </summary>
    private static readonly PooledNames<Kind> Names = new(
        (Kind.MovableBoardEffect, ["Eff_board_light_04", "Eff_Boss_stick_appear", "Eff_Boss_stick", "Eff_witch_hit"]),
        (Kind.CrowMove, ["Eff_Crow_move", "Eff_Crow_attack", "Eff_Crow_remove"]),
        (Kind.MagicalCrowMove, ["Eff_MC_move", "Eff_MC_attack", "Eff_MC_remove", "Eff_MC_hit", "Eff_MC_magic"]),
        (Kind.EffectDiggingCollect, ["Effect_Digging_Collect", "Effect_Digging_Collect_Treasure_G1"]),
        (Kind.EffectDiggingCollectTreasureG2, ["Effect_Digging_Collect_Treasure_G2", "Effect_Digging_Collect_Treasure_G3"]),
        (Kind.PocketCollect, ["Obstacle_Pocket_collect_02"]));

    public static string Get(Kind spawnStringType) => Names[(int)spawnStringType];

    public static Node GetSpawnObject(Kind spawnStringType) => Pools.GamePlaying.Spawn(Get(spawnStringType));
}
