/*
 * Turns a kind of block into the name of a pooled template, and borrows a node by that name from
 * Pools.Blocks. The methods that take an id add it to the first kind of a family, and go through
 * GetSpawnBlockObject and Get to the table Names. BoardScene registers its templates under names
 * from the same Get, so a name changed in the table changes for lender and borrower together.
 */
using Kind = Tomble.Game.SpawnStringBlockType;

namespace Tomble.Game;

/// <summary>Borrows from the pool "Blocks" by kind.</summary>
public static class SpawnStringBlock
{
    /// <summary>
    /// An entry gives a first kind, and its names go to that kind and the ones after it in enum
    /// order. So "EffRainbowUse" belongs to RainbowBombUse, the kind right after RainbowBomb.
    /// </summary>
    private static readonly PooledNames<Kind> Names = new(
        (Kind.SimpleBlockRed, Lettered("EffSimple")),
        (Kind.BombRed, Lettered("EffBomb")),
        (Kind.HBombRed, Lettered("EffHBomb")),
        (Kind.VBombRed, Lettered("EffVBomb")),
        (Kind.RainbowBomb, ["EffRainbow", "EffRainbowUse"]),
        (Kind.BombMakeRed, Lettered("EffBombMake")),
        (Kind.HBombMakeRed, Lettered("EffHBombMake")),
        (Kind.VBombMakeRed, Lettered("EffVBombMake")),
        (Kind.RainbowBombMake, ["EffRainbowMake"]),
        (Kind.RainbowRainbowMixMake, ["EffRainbowRainbowMixMake"]));

    public static string Get(Kind spawnStringType) => Names[(int)spawnStringType];

    public static Node GetSpawnBlockObject(Kind spawnStringType) => Pools.Blocks.Spawn(Get(spawnStringType));

    public static Node GetSpawnBlockObjectSimpleChip(int chipID) => GetSpawnBlockObject(Kind.SimpleBlockRed + chipID);

    public static Node GetSpawnBlockObjectSimpleBomb(int chipID) => GetSpawnBlockObject(Kind.BombRed + chipID);

    public static Node GetSpawnBlockObjectHBomb(int chipID) => GetSpawnBlockObject(Kind.HBombRed + chipID);

    public static Node GetSpawnBlockObjectVBomb(int chipID) => GetSpawnBlockObject(Kind.VBombRed + chipID);

    public static Node GetSpawnBlockObjectPlusMoveChip(int chipID) => GetSpawnBlockObject(Kind.PlusMoveChipRed + chipID);

    public static Node GetSpawnBlockObjectBombMake(int chipID) => GetSpawnBlockObject(Kind.BombMakeRed + chipID);

    public static Node GetSpawnBlockObjectHBombMake(int chipID) => GetSpawnBlockObject(Kind.HBombMakeRed + chipID);

    public static Node GetSpawnBlockObjectVBombMake(int chipID) => GetSpawnBlockObject(Kind.VBombMakeRed + chipID);

    /// <summary>
    /// Ids 0, 1 and 2 give hat, bag and shoes. The sum is not checked: 3 would already be
    /// SimpleSimpleMixEffect.
    /// </summary>
    public static Node GetSpawnBlockObjectBringDown(int blockID) => GetSpawnBlockObject(Kind.BringDownObjectHat + blockID);

    /// <summary>
    /// The result keeps the order of chipTypesSimple, so that order has to match the order of
    /// colours in the enum.
    /// </summary>
    internal static string[] Lettered(string stem) => Array.ConvertAll(BoardManager.chipTypesSimple, letter => stem + letter);
}
