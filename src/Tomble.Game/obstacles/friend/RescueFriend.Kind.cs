/*
 * Describes the rescued friend: how its node is built, how it is placed on a board, and which
 * effects its departure shows. Placing one also raises the count that the milk road checks at its
 * exit.
 */
using Fx = Tomble.Game.SpawnStringEffectType;
using static Tomble.Game.ObstacleEffects;

namespace Tomble.Game;

public sealed partial class RescueFriend
{
    public static readonly ObstacleKind Kind = new()
    {
        Name = "friends",
        Kinds = [IBlockType.RescueFriend],
        Code = "O5",
        Word = "PAL",
        Template = _ => "Obstacle_gingerman_idle",
        Build = kind => ObstacleTemplates.Living(new RescueFriend(), kind, "friend", ObstacleTemplates.Cell),
        Place = placing =>
        {
            // The count raised here is lowered once in CheerAndFly. CheckGlimway reports success
            // only at zero, so the two must stay paired.
            var friend = placing.Make<RescueFriend>("RescueFriend");
            placing.Board.remainRescueFriendInBoard++;
            return friend;
        },
        Effects =
        [
            (Fx.RescueFriendCrush, () => Play("cheer")),
            (Fx.RescueFriendCollect, () => Prize<ThrownCollectGinger>("obstacles/friend")),
        ],
        Goals = [CollectBlockType.RescueFriend],
        Worth = ObstacleWorth.Nothing,
        Mechanics = [("the milk road", "PAL")],
        Hammer = false,
        CandyPack = false,
    };
}
