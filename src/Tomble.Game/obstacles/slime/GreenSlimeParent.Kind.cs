/*
 * Describes the parent slime to the board: how it is built, placed, drawn and listed. Placing one
 * also adds it to listSlime, which GenerateBlocks empties before it fills the board.
 */
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class GreenSlimeParent
{
    /// <summary>
    /// The two breeding families hold one effect for each entry of SideTurns, and GreenSlimeParent
    /// picks from them by an index into Utils.straightSides, so both orders must agree.
    /// GreenSlimePop is listed here although GreenSlimeChild shows it.
    /// </summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "slime",
        Kinds = [IBlockType.GreenSlime],
        Code = "O9",
        Word = "SL",
        Template = _ => "Obstacle_Slime_body_idle",
        Build = kind => ObstacleTemplates.Living(
            new GreenSlimeParent(), kind, "slime", ObstacleTemplates.Cell + 2, IdleAnimationName),
        Place = placing => placing.Make<GreenSlimeParent>("Slime_"),
        Effects =
        [
            (Fx.GreenSlimeParentBreed, () => Play("slime-swell")),
            (Fx.GreenSlimePop, () => Play("slime-pop")),
            .. Family(Fx.GreenSlimeBreedingStartT, SideTurns.Length, side => Play("slime-stretch").Turned(SideTurns[side])),
            .. Family(Fx.GreenSlimeBreedingEndT, SideTurns.Length, side => Play("slime-flow").Turned(SideTurns[side])),
            (Fx.GreenSlimeParentStunStart, () => Act("daze", "slime")),
            (Fx.GreenSlimeParentStunLoop, () => Act("dazed", "slime")),
            (Fx.GreenSlimeParentStunEnd, () => Act("wake", "slime")),
            (Fx.GreenSlimeParentDeathStart, () => Act("knock-out", "slime")),
            (Fx.GreenSlimeParentDeathLoop, () => Act("knocked-out", "slime")),
        ],
        List = board => board.listSlime,
        Worth = ObstacleWorth.Clutter,
        Mechanics = [("slime", "SL")],
        CandyPack = false,
    };
}
