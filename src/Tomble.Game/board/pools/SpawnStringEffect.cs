/*
 * Turns a kind of effect into the name of a pooled template, and borrows a node by that name from
 * Pools.GameEffect. Methods for effects that vary by colour or item pass the first kind of the
 * family and an id to Of, which adds them; the others name their kind outright. Both ways end in
 * GetSpawnEffectObject, which asks Get for the name. BoardScene registers the templates through
 * the same Get.
 */
using Kind = Tomble.Game.SpawnStringEffectType;

namespace Tomble.Game;

/// <summary>Borrows from the pool "GameEffect" by kind.</summary>
public static class SpawnStringEffect
{
    /// <summary>
    /// The names of an entry go to its first kind and the ones that follow it, so their order must
    /// be that of the enum. An entry need not start at the red kind: the one for JamShootPurple
    /// holds a single name for that colour, while GetSpawnEffectObjectJamShoot counts from
    /// JamShootRed.
    /// </summary>
    private static readonly PooledNames<Kind> Names = new(
        (Kind.SimpleChipCrushRed, SpawnStringBlock.Lettered("EffSimpleRemove")),
        (Kind.BombCrushRed, SpawnStringBlock.Lettered("EffBombRemove")),
        (Kind.HBombCrushRed, SpawnStringBlock.Lettered("EffHBombRemove")),
        (Kind.VBombCrushRed, SpawnStringBlock.Lettered("EffVBombRemove")),
        (Kind.RainbowThrow, ["EffRainbowThrow", "EffBombBombMix", "EffHBombBombMix", "EffVBombBombMix", "EffHVBombMix"]),
        (Kind.RainbowRainbowMixRemove, ["EffRainbowRainbowMixRemove"]),
        (Kind.JamShootPurple, ["Eff_jam_yellow_attack"]),
        (Kind.JamSpreadPurple, ["Eff_jam_yellow_damage"]),
        (Kind.BringDownEffectLight, ["Eff_bd_light", "Obstacle_bd_cap", "Obstacle_bd_bag", "Obstacle_bd_shoes"]),
        (Kind.BringDownEffectTrail, ["Eff_bd_taillight", "Eff_Collect_Obastacle"]),
        (Kind.CandyCollectTailRed, Coloured("Eff_Collect_")),
        (Kind.CandyCollectTailBlockRed, Coloured("Eff_Collect_block_")),
        (Kind.CollectMakeRainbowBlock, ["CollectMakeSpecialRainbowBlock"]),
        (Kind.TextEffect5Move, ["Eff_txt_5move", "Eff_txt_shuffle", "Eff_txt_sweet_party", "Eff_Jam_make"]),
        (Kind.ChocolateJailMake, ["Obstacle_chocolatejail_make"]),
        (Kind.CollectBonusReward, ["Eff_gauge_item"]),
        (Kind.SuccessBuyMove, ["Eff_Success_Buy_Move", "Eff_Success_Buy_magic_hammer"]),
        (Kind.SuccessBuyCandyPack, ["Eff_Success_Buy_candy_pack"]),
        (Kind.SuccessBuyBoosterHBomb, ["Eff_Success_Buy_H_Bomb", "Eff_Success_Buy_V_Bomb"]),
        (Kind.TextEffectAddStuffs, ["Eff_text_add_stuffs", "Eff_move_booster"]),
        (Kind.RainbowIdleAnimation, ["Eff_Rainbow_idle"]));

    public static string Get(Kind spawnStringType) => Names[(int)spawnStringType];

    /// <summary>
    /// The name must have been registered with the pool by the time of the call, which
    /// BoardScene.Build does while it sets up the level scene.
    /// </summary>
    public static Node GetSpawnEffectObject(Kind spawnStringType) => Pools.GameEffect.Spawn(Get(spawnStringType));

    public static Node GetSpawnEffectObjectSimpleChipCrush(int chipID) => Of(Kind.SimpleChipCrushRed, chipID);

    public static Node GetSpawnEffectObjectSimpleBombCrush(int chipID) => Of(Kind.BombCrushRed, chipID);

    public static Node GetSpawnEffectObjectHBombCrush(int chipID) => Of(Kind.HBombCrushRed, chipID);

    public static Node GetSpawnEffectObjectVBombCrush(int chipID) => Of(Kind.VBombCrushRed, chipID);

    // These four look the same in every colour.
    public static Node GetSpawnEffectObjectRainbowThrow(int chipID) => GetSpawnEffectObject(Kind.RainbowThrow);

    public static Node GetSpawnEffectObjectHBombBombMixCrush(int chipID) => GetSpawnEffectObject(Kind.HBombBombMixCrush);

    public static Node GetSpawnEffectObjectVBombBombMixCrush(int chipID) => GetSpawnEffectObject(Kind.VBombBombMixCrush);

    public static Node GetSpawnEffectObjectHVBombMixCrush(int chipID) => GetSpawnEffectObject(Kind.HVBombMixCrush);

    public static Node GetSpawnEffectObjectJamShoot(int chipID) => Of(Kind.JamShootRed, chipID);

    public static Node GetSpawnEffectObjectJamSpread(int chipID) => Of(Kind.JamSpreadRed, chipID);

    /// <summary>
    /// BoardEffects registers these templates as the hat's kind plus the index in
    /// PieceTemplates.Items, so blockID has to follow the order of that list.
    /// </summary>
    public static Node GetSpawnEffectObjectBringDownSwallow(int blockID) => Of(Kind.BringDownEffectSwallowHat, blockID);

    public static Node GetSpawnEffectObjectSmallCandyHVMixMake(int chipID) => Of(Kind.SmallCandyHVMixMakeRed, chipID);

    public static Node GetSpawnEffectObjectSmallCandyHVMixRemove(int chipID) => Of(Kind.SmallCandyHVMixRemoveRed, chipID);

    public static Node GetSpawnEffectObjectSmallCandyHVMixLine(int chipID) => Of(Kind.SmallCandyHVMixLineRed, chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixMake(int chipID) => Of(Kind.SmallCandyBombMixMakeRed, chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixRemove(int chipID) => Of(Kind.SmallCandyBombMixRemoveRed, chipID);

    public static Node GetSpawnEffectObjectSmallCandyBombMixLine(int chipID) => Of(Kind.SmallCandyBombMixLineRed, chipID);

    /// <summary>
    /// The sum is not checked against the end of the family. An id that is too large quietly lands
    /// on a kind of whatever comes next in the enum, so callers must pass an id that the family
    /// has.
    /// </summary>
    private static Node Of(Kind first, int index) => GetSpawnEffectObject(first + index);

    /// <summary>
    /// Takes its endings from chipTypes, where Lettered takes them from chipTypesSimple. The two
    /// lists spell the colours differently for different sets of names, but both must run in the
    /// order of the colour ids.
    /// </summary>
    private static string[] Coloured(string stem) => Array.ConvertAll(BoardManager.chipTypes, colour => stem + colour);
}
