using Actor = Tomble.Game.SpawnStringGamePlayingType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class MagicalCrow
{
    /// <summary>It flies with the crows, in their list.</summary>
    public static new readonly ObstacleKind Kind = new()
    {
        Name = "magic crows",
        Kinds = [IBlockType.MagicalCrow],
        Code = "O7",
        Word = "MC",
        Template = _ => "Eff_MC_idle",
        Build = kind => ObstacleTemplates.Bird(new MagicalCrow(), kind, "crow-magic", 0.8f),
        Place = placing => placing.Make<Crow>("Block_"),
        List = board => board.listCrowBlock,
        Actors =
        [
            (Actor.MagicalCrowMove, () => Act("crow-hop", "crow-magic")),
            (Actor.MagicalCrowBeAttacked, () => Act("crow-hit", "crow-magic")),
            (Actor.MagicalCrowRemove, () => ObstacleTemplates.FleeingCrow("crow-magic")),
            (Actor.MagicalCrowAttack, () => Play("crow-cast")),
            (Actor.MagicalCrowAttackedBlock, () => Play("crow-spell")),
        ],
        Goals = [CollectBlockType.MagicalCrow],
        Mechanics = [("magic crows", "MC")],
    };
}
