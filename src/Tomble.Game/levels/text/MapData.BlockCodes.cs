using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class MapData
{
    private static readonly Dictionary<IBlockType, string> BlockCodes =
        ObstacleKinds.All.SelectMany(obstacle => obstacle.Codes).ToDictionary(GetBlockTypeFromString);

    /// <summary>The kind that a table code names; None for a family that no obstacle has.</summary>
    public static IBlockType GetBlockTypeFromString(string text) =>
        ObstacleKinds.OfCode(text.Split('.')[0])?.FromCode(text) ?? IBlockType.None;

    /// <summary>One part of a table code, which must be there.</summary>
    internal static string CodePart(string code, int index) => Split(code, '.', index + 1)[index];

    /// <summary>The code of an obstacle; empty for the kinds that only arise during play.</summary>
    public static string GetBlockJsonFormat(IBlockType blockType) => BlockCodes.GetValueOrDefault(blockType, "");

    public static bool IsBlockTypeIncludingChip(IBlockType type) =>
        type != IBlockType.None && ObstacleKinds.Of(type).HoldsPiece;

    public static int GetBlockLayerNo(IBlockType type) => IsBlockTypeIncludingChip(type) ? 2 : 1;

    public static bool IsNumberChocolate(IBlockType type) =>
        type is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;
}
