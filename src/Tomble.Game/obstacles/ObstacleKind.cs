namespace Tomble.Game;

/// <summary>
/// One obstacle as every part of the game sees it: the level text and the tables, the board builder and its templates,
/// the boosters, the goals and the automatic players. An obstacle with levels or colours covers a run of kinds.
/// </summary>
public sealed class ObstacleKind
{
    private readonly Func<string, IBlockType>? fromCode;
    private readonly IEnumerable<string>? codes;
    private readonly Func<string, string?>? token;
    private readonly string[]? documented;

    /// <summary>What it is called, in the plural, where a fault names it.</summary>
    public required string Name { get; init; }

    public required IBlockType[] Kinds { get; init; }

    /// <summary>The part of its table code before the first dot; null when no table names it.</summary>
    public string? Code { get; init; }

    /// <summary>The kind that a table code of <see cref="Code"/> names; by default the one kind. Bad codes throw.</summary>
    public Func<string, IBlockType> FromCode
    {
        get => fromCode ?? (_ => Kinds.Single());
        init => fromCode = value;
    }

    /// <summary>Every table code of the obstacle, for the writer; by default the family alone.</summary>
    public IEnumerable<string> Codes
    {
        get => codes ?? (Code == null ? [] : [Code]);
        init => codes = value;
    }

    /// <summary>The level token, when it is one fixed word.</summary>
    public string? Word { get; init; }

    /// <summary>The table code for which a token of the level text stands, or null when the token is not one of its.</summary>
    public Func<string, string?> Token
    {
        get => token ?? (text => text == Word ? Code : null);
        init => token = value;
    }

    /// <summary>What its token sets besides the kind: a pastry bag's rest, a chocolate's number.</summary>
    public Action<string, MapBoardData, int, int> TokenDetails { get; init; } = (_, _, _, _) => { };

    /// <summary>Its tokens as the level format page writes them, which the page must show; by default the word.</summary>
    public string[] Documented
    {
        get => documented ?? (Word == null ? [] : [Word]);
        init => documented = value;
    }

    /// <summary>The template that the board copies for a kind; null for the kinds of the run that nothing shows.</summary>
    public required Func<IBlockType, string?> Template { get; init; }

    public required Func<IBlockType, Node> Build { get; init; }

    /// <summary>Further templates that its class copies by name, for parts of itself or what it leaves behind.</summary>
    public (string Name, Func<Node> Build)[] Parts { get; init; } = [];

    /// <summary>Puts it on a cell when a board starts with it; null when only other obstacles make it during play.</summary>
    public Func<Placing, Obstacle>? Place { get; init; }

    /// <summary>The board's list of those that act at the end of a turn.</summary>
    public Func<BoardManager, IList>? List { get; init; }

    /// <summary>Its effects, for the pool "GameEffect".</summary>
    public IEnumerable<(SpawnStringEffectType Kind, Func<Node> Build)> Effects { get; init; } = [];

    /// <summary>The figures and prizes that stand in for it, for the pool "GamePlaying".</summary>
    public IEnumerable<(SpawnStringGamePlayingType Kind, Func<Node> Build)> Actors { get; init; } = [];

    /// <summary>The goals that removing it counts towards.</summary>
    public CollectBlockType[] Goals { get; init; } = [];

    public ObstacleWorth Worth { get; init; } = ObstacleWorth.Goals;

    /// <summary>The mechanics that a level introduces by holding one of these board tokens (regular expressions).</summary>
    public (string Name, string Token)[] Mechanics { get; init; } = [];

    /// <summary>The hammer may aim at it; its class may still refuse for the state it is in.</summary>
    public bool Hammer { get; init; } = true;

    /// <summary>The candy pack may aim at it.</summary>
    public bool CandyPack { get; init; } = true;

    /// <summary>It lies over a piece, which stays in its cell under it.</summary>
    public bool HoldsPiece { get; init; }

    /// <summary>A match beside it is a hit.</summary>
    public bool NearMatch { get; init; }

    /// <summary>The kinds from one to another, both included.</summary>
    public static IBlockType[] Through(IBlockType first, IBlockType last) =>
        [.. Enumerable.Range((int)first, last - first + 1).Select(value => (IBlockType)value)];

    /// <summary>1 to 6 for a colour letter of the level text, otherwise 0.</summary>
    public static int FileColour(char letter) => "roygbp".IndexOf(letter) + 1;

    public static bool IsStrength(char digit) => digit is >= '1' and <= '3';
}

/// <summary>How much the automatic players care about a hit on an obstacle.</summary>
public enum ObstacleWorth
{
    /// <summary>Hits do it no good: it leaves by other means, or never.</summary>
    Nothing,

    /// <summary>It stays whatever it is hit by, but clears room for a while.</summary>
    Clutter,

    /// <summary>As much as the goals it feeds, or what lies under it, are open.</summary>
    Goals,

    /// <summary>As <see cref="Goals"/>, but only a match of its colour beside it counts.</summary>
    GoalsByTouch,
}

/// <summary>One obstacle being put on a cell as the board is built or scrolls.</summary>
public readonly record struct Placing(BoardManager Board, Slot Cell, string Template, IBlockType Kind)
{
    public MapBoardData Data => Board.boardData;

    /// <summary>A copy of the template on the cell, initialised.</summary>
    public T Make<T>(string prefix) where T : Obstacle
    {
        var block = Board.PlaceBlock<T>(Template, prefix, Cell);
        block.Initialize();
        return block;
    }
}
