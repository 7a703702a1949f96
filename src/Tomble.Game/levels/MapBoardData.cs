namespace Tomble.Game;

/// <summary>
/// One board: grids indexed [x, y] from the bottom left, with generators, sections and gates.
/// During play the cells keep <see cref="chips"/> and <see cref="blocks"/> current.
/// </summary>
public sealed partial class MapBoardData
{
    public readonly int width = MapData.MaxWidth;
    public readonly int height = MapData.MaxHeight;

    public readonly bool[,] slots = Grid<bool>();

    /// <summary>
    /// -1 is no piece. Before <see cref="FirstChipGeneration"/>: 0 random, 1 to 6 a colour. After: colour ids.
    /// </summary>
    public readonly int[,] chips = Grid<int>();
    public readonly Powerup[,] powerUps = Grid<Powerup>();
    public readonly IBlockType[,] blocks = Grid<IBlockType>();

    /// <summary>The number on a numbered chocolate.</summary>
    public readonly int[,] inOrder = Grid<int>();

    /// <summary>A pastry bag's turns between shots and its chocolate count.</summary>
    public readonly int[,] param1 = Grid<int>(), param2 = Grid<int>();

    public readonly DropDirection[,] dropDirection = Grid<DropDirection>();
    public readonly bool[,] dropLock = Grid<bool>();

    /// <summary>H is a wall above the cell, V a wall on its right.</summary>
    public readonly bool[,] wallsH = Grid<bool>(), wallsV = Grid<bool>();
    public readonly bool[,] dropWallsH = Grid<bool>(), dropWallsV = Grid<bool>();
    public readonly int[,] tunnel = Grid<int>();
    public readonly int[,] teleport = Grid<int>();

    public readonly int[,] rockCandyTile = Grid<int>();
    public readonly bool[,] jellyTile = Grid<bool>();
    public readonly bool[,] milkTile = Grid<bool>();
    public readonly bool[,] safeObsSlot = Grid<bool>();

    public readonly bool[,] rail = Grid<bool>();
    public readonly int[,] railImage = Grid<int>();
    public readonly Dictionary<BoardPosition, BoardPosition> dicRailNextPosition = [];

    public readonly int[,] ribbon = Grid<int>();
    public readonly int[,] knot = Grid<int>();
    public readonly bool[,] yarn = Grid<bool>();
    public readonly int[,] clothButton = Grid<int>();

    /// <summary>Set on a figure's top-left cell; building the board spreads it over the footprint.</summary>
    public readonly RescueGingerManSize[,] rescueGinerManSize = Grid<RescueGingerManSize>();
    public readonly int[,] rescueGingerManSubPosX = Grid<int>(), rescueGingerManSubPosY = Grid<int>();

    public readonly bool[,] bringDownGenerator = Grid<bool>();
    public readonly bool[,] bringDownGoal = Grid<bool>();

    /// <summary>The record was made empty because the level had no board.</summary>
    public bool isNewMap;

    public MapBoardData()
    {
        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++)
                slots[x, y] = true;
        }
    }

    /// <exception cref="LevelDataException">The row breaks the grammar; the message names the field and cell.</exception>
    public MapBoardData(PacketGameMapData packetData) : this()
    {
        TableText.ReadField("road", packetData.road, ReadRoad);
        TableText.ReadField("board_data", packetData.board_data, ReadCells);
        TableText.ReadField("moving", packetData.moving, ReadMovingSections);
        TableText.ReadField("rotation", packetData.rotation, ReadRotatingSections);
        TableText.ReadField("drop_block_prob", packetData.drop_block_prob, ReadColourWeights);
        // After the cells, which declare the generators that this fills.
        TableText.ReadField("drop", packetData.drop, ReadDrops);
        TableText.ReadField("map_param", packetData.map_param, ReadTutorialCells);
    }

    public bool GetSlot(int x, int y) => IsInside(x, y) && slots[x, y];

    public int GetChip(int x, int y) => IsInside(x, y) ? chips[x, y] : 0;

    public void SetChip(int x, int y, ChipType chipType, int chipID)
    {
        int? code = chipType switch
        {
            ChipType.SimpleChip or ChipType.SimpleBomb or ChipType.HBomb or ChipType.VBomb => chipID,
            ChipType.Empty => -1,
            _ when chipType == ChipType.None || MapData.ChipTypeToPowerup(chipType) != Powerup.None => 0,
            _ => null,
        };
        if (code is { } value)
        {
            chips[x, y] = value;
            powerUps[x, y] = MapData.ChipTypeToPowerup(chipType);
        }
        if (!MapData.IsBlockTypeIncludingChip(blocks[x, y]))
            blocks[x, y] = IBlockType.None;
    }

    public void SetBlock(int x, int y, IBlockType iblockType) => blocks[x, y] = iblockType;

    public void SetRescueBear(int x, int y, int sizeW, int sizeH) =>
        rescueGinerManSize[x, y] = Utils.GetRescueGingerManSize(sizeW, sizeH);

    public void RemoveRescueBear(int x, int y) => rescueGinerManSize[x, y] = RescueGingerManSize.Null;

    public void SetRailNextPosition(int x, int y, int nextX, int nextY)
    {
        dicRailNextPosition[new(x, y)] = new(nextX, nextY);
        rail[x, y] = true;
    }

    public void RemoveRail(int x, int y)
    {
        dicRailNextPosition.Remove(new(x, y));
        rail[x, y] = false;
        railImage[x, y] = 0;
    }

    private bool IsInside(int x, int y) => x >= 0 && x < width && y >= 0 && y < height;

    private static T[,] Grid<T>() => new T[MapData.MaxWidth, MapData.MaxHeight];
}
