using Actor = Tomble.Game.SpawnStringGamePlayingType;
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class Pocket
{
    /// <summary>Rolling candies feed its goal; hits do nothing to it.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "pockets",
        Kinds = [IBlockType.Pocket],
        Code = "O12",
        Word = "PO",
        Template = _ => "Obstacle_Pocket",
        Build = kind => ObstacleTemplates.Glinting(new Pocket(), kind, "pocket"),
        Place = placing => placing.Make<Pocket>("Pocket_"),
        // Named after the side that the candy comes from.
        Effects =
        [
            .. Family(Fx.PocketGoalInTop, SideTurns.Length, side => Play("pocket-in").Turned(SideTurns[side] + 180)),
            (Fx.PocketCollectFinish, () => Play("sparkle")),
        ],
        Actors = [(Actor.PocketCollect, () => Prize<ThrownCollectCandy>("pieces/candy"))],
        Goals = [CollectBlockType.PocketCandy],
        Worth = ObstacleWorth.Nothing,
        Mechanics = [("rolling candies and pockets", "PO")],
        NearMatch = true,
    };
}
