/*
 * Maps the goal names of a level source to the table code, a supply function and the kind of level
 * that goes with them. Goals.Entries looks names up in ByName, Goals.ReadKind uses Needs and
 * Suggests, and Goals.Read calls Supply to resolve "all" and to refuse counts the board cannot
 * meet. The supply functions read the board as it stands, so pieces, obstacles, tiles, generators
 * and colour weights must be filled in before one is called.
 */
using static Tomble.Game.IBlockType;

namespace Tomble.Content;

/// <summary>A goal: its table code, the most that a board can supply, and the kind of level it needs or suggests.</summary>
internal sealed record GoalKind(
    string Code, Func<MapBoardData, int> Supply, GoalTarget? Needs = null, GoalTarget? Suggests = null)
{
    /// <summary>
    /// Marks a supply without limit. As the largest int it passes the "wanted &lt;= supply" test
    /// for any number, and Goals.Read compares with it to refuse "all".
    /// </summary>
    public const int Endless = int.MaxValue;

    /// <summary>
    /// The constructor enters the colour names first and the indexers add the rest; an indexer with
    /// a colour's name would silently replace that colour.
    /// </summary>
    public static readonly Dictionary<string, GoalKind> ByName =
        new(Colours.Ids.ToDictionary(colour => colour.Key, colour => OfColour(colour.Value)))
        {
            // Supplies count cells, not layers: rock candy of strength 2 adds 1. A supply of 0, as
            // for candies, fails for "all" and for any number while supply is checked.
            ["row-bombs"] = new("N0H", _ => Endless),
            ["column-bombs"] = new("N0V", _ => Endless),
            ["area-bombs"] = new("N0B", _ => Endless),
            ["rainbows"] = new("N0W", _ => Endless),

            // No match makes a rolling candy.
            ["candies"] = new("N0L", _ => 0),
            ["chameleons"] = new("N0R", board => Count(board, (x, y) => board.powerUps[x, y] == Powerup.Chameleon) + board
                .dicGeneratorDropBlock.Values.Sum(
                    list => list.dropBlocks.Count(entry => entry.chipType == ChipType.ChamelonChip))),
            ["crackers"] = new("O2", board => Count(board, Crunky_HP1, Crunky_HP3)),
            ["jails"] =
                new("O1", board => Holds(board, IBlockType.PastryBag)
                    ? Endless
                    : Count(board, IBlockType.ChocolateJail, IBlockType.ChocolateJail)),
            ["rock-candy"] =
                new("B", board =>
                    Count(board, (x, y) => board.rockCandyTile[x, y] > 0 && board.blocks[x, y] != IBlockType.RescueFriend)),
            ["crows"] = new("O4", board => Count(board, IBlockType.Crow, IBlockType.Crow)),
            ["magic-crows"] = new("O7", board => Count(board, IBlockType.MagicalCrow, IBlockType.MagicalCrow)),
            ["drinks"] = new("O11", board => Count(board, SpriteDrink_1_HP1, SpriteDrink_6_HP3)),
            ["chocolates"] = new("O13", board => Count(board, NumberChocolate, NumberChocolate_6)),
            ["pocketed"] = new("N0P", board => Holds(board, IBlockType.Pocket) ? Endless : 0),
            ["figures"] = new(
                "RB", board => Count(board, (x, y) => board.rescueGinerManSize[x, y] != 0), null, GoalTarget.RescueGingerMan),
            ["dig-candy"] = Dug("O8", Digging_HP1_Collect),
            ["gold"] = Dug("O8.1", Digging_HP1_Treasure_G1),
            ["silver"] = Dug("O8.2", Digging_HP1_Treasure_G2),
            ["bronze"] = Dug("O8.3", Digging_HP1_Treasure_G3),
            ["jelly"] = new("J", Paintable, GoalTarget.Jelly),
            ["friends"] = new("O5", board => Count(board, IBlockType.RescueFriend, IBlockType.RescueFriend), GoalTarget.Glimway),
            ["items"] = new("N0D", board => Brought(board, Powerup.BringDownObject), GoalTarget.BringDown),
            ["cookies"] = new("N0O", board => Brought(board, Powerup.OreoCracker), GoalTarget.CollectCracker),
        };

    /// <summary>
    /// Colour ids start at 0, but codes, chips and generator entries use id + 1: blue has id 4,
    /// code N5 and chip colour 5. A positive drop weight, a matching factory or a positive share in
    /// a mix makes the supply endless. Otherwise it is what lies on the board plus what the
    /// generators' fixed lists will drop.
    /// </summary>
    private static GoalKind OfColour(int id) => new($"N{id + 1}", board =>
        board.dropBlockProb[id] > 0
        || Holds(board, CandyFactory_1 + id)
        || board.dicGeneratorSpecialDropBlock.Values.Any(
            mix => mix.dropBlocks.Any(entry => entry.prob > 0 && entry.chipColor == id + 1))
            ? Endless
            : Count(board, (x, y) => board.chips[x, y] == id + 1)
                + board.dicGeneratorDropBlock.Values.Sum(list => list.dropBlocks.Count(entry => entry.chipColor == id + 1)));

    /// <summary>
    /// Counts three consecutive enum values, from weakest to weakest + 2, so those members must
    /// stay adjacent.
    /// </summary>
    private static GoalKind Dug(string code, IBlockType weakest) =>
        new(code, board => Count(board, weakest, weakest + 2), Suggests: GoalTarget.Digging);

    // Jelly spreads only from jelly, and never under a rail or an obstacle that stays for good.
    private static int Paintable(MapBoardData board) => Count(board, (x, y) => board.jellyTile[x, y]) == 0
        ? 0
        : Count(board, (x, y) => !board.jellyTile[x, y] && !board.rail[x, y]
            && board.blocks[x, y]
                is not (IBlockType.PastryBag or IBlockType.Pocket or (>= CandyFactory_1 and <= CandyFactory_6)));

    /// <summary>
    /// One entrance is enough for an endless supply, so the entrances must be marked on the board
    /// first; without one, just the items already lying there count.
    /// </summary>
    private static int Brought(MapBoardData board, Powerup item) => Count(board, (x, y) => board.bringDownGenerator[x, y]) > 0
        ? Endless
        : Count(board, (x, y) => board.powerUps[x, y] == item);

    private static bool Holds(MapBoardData board, IBlockType block) => Count(board, block, block) > 0;

    /// <summary>
    /// Both ends are included and compared by enum value, so a member inserted between first and
    /// last is counted too.
    /// </summary>
    private static int Count(MapBoardData board, IBlockType first, IBlockType last) =>
        Count(board, (x, y) => board.blocks[x, y] >= first && board.blocks[x, y] <= last);

    /// <summary>
    /// Walks the full grid and tests Has first, so data left on places that are not cells of the
    /// board is not counted.
    /// </summary>
    private static int Count(MapBoardData board, Func<int, int, bool> counts) =>
        Places.All.Count(place => board.Has(place) && counts(place.x, place.y));
}
