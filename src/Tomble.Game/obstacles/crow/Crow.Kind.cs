/*
 * Describes the common crow to the rest of the game. The three actors are the ones Crow shows in
 * place of its own body while it moves, is hit or leaves.
 */
using Actor = Tomble.Game.SpawnStringGamePlayingType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public partial class Crow
{
    /// <summary>
    /// The 0.9 in Build has to equal Size in Crow.Common.
    /// </summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "crows",
        Kinds = [IBlockType.Crow],
        Code = "O4",
        Word = "CR",
        Template = _ => "Eff_Crow_idle",
        Build = kind => ObstacleTemplates.Bird(new Crow(), kind, "crow", 0.9f),
        Place = placing => placing.Make<Crow>("Block_"),
        List = board => board.listCrowBlock,
        Actors =
        [
            (Actor.CrowMove, () => Act("crow-hop", "crow")),
            (Actor.CrowBeAttacked, () => Act("crow-hit", "crow")),
            (Actor.CrowRemove, () => ObstacleTemplates.FleeingCrow("crow")),
        ],
        Goals = [CollectBlockType.Crow],
        Mechanics = [("crows", "CR")],
    };
}
