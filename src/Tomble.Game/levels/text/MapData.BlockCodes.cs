using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class MapData
{
    private const string TreasureGradeLetters = "GSB";

    private static readonly Dictionary<string, IBlockType> PlainBlockCodes = new()
    {
        ["O1"] = IBlockType.ChocolateJail,
        ["O4"] = IBlockType.Crow,
        ["O5"] = IBlockType.RescueFriend,
        ["O6"] = IBlockType.PastryBag,
        ["O7"] = IBlockType.MagicalCrow,
        ["O9"] = IBlockType.GreenSlime,
        ["O10"] = IBlockType.MilkCarton,
        ["O12"] = IBlockType.Pocket,
    };

    // What a dig block holds, in the order of the kinds from Digging_HP1_Collect on.
    private static readonly string[] DigContents = ["C1", "B1", "B2", "B3"];

    private static readonly Dictionary<IBlockType, string> BlockCodes = AllBlockCodes().ToDictionary(GetBlockTypeFromString);

    public static IBlockType GetBlockTypeFromString(string text)
    {
        string[] parts = text.Split('.');
        return parts[0] switch
        {
            "O2" => IBlockType.Crunky_HP1 + (Strict(Part(1), 1, 3) - 1),
            "O3" => IBlockType.CandyFactory_1 + (Strict(Part(1), 1, MaxBlockColor) - 1),
            "O8" => GetDigBlockType(Part(1), parts.Length == 3 ? AtLeast(parts[2], 2) : ""),
            "O11" => IBlockType.SpriteDrink_1_HP1
                + (3 * (Strict(Part(1), 1, MaxBlockColor) - 1) + Strict(After(Part(2), 1), 1, 3) - 1),
            "O13" => IBlockType.NumberChocolate + Strict(Part(1), 0, MaxBlockColor),
            _ => PlainBlockCodes.GetValueOrDefault(parts[0]),
        };

        string Part(int index) => Split(text, '.', index + 1)[index];
    }

    /// <summary>The code of an obstacle; empty for the kinds that only arise during play.</summary>
    public static string GetBlockJsonFormat(IBlockType blockType) => BlockCodes.GetValueOrDefault(blockType, "");

    public static bool IsBlockTypeIncludingChip(IBlockType type) =>
        type is IBlockType.ChocolateJail or IBlockType.GreenSlimeChild;

    public static int GetBlockLayerNo(IBlockType type) => IsBlockTypeIncludingChip(type) ? 2 : 1;

    public static bool IsNumberChocolate(IBlockType type) =>
        type is >= IBlockType.NumberChocolate and <= IBlockType.NumberChocolate_6;

    private static IBlockType GetDigBlockType(string strength, string content)
    {
        string hitPoints = After(strength, 1);
        if (content.Begins("T1"))
        {
            int grade = strength[0] switch { 'G' => 0, 'S' => 1, _ => 2 };
            return IBlockType.Digging_HP1_Treasure_G1 + (3 * grade + Strict(hitPoints, 1, 3) - 1);
        }
        int held = Array.IndexOf(DigContents, content);
        return held < 0
            ? IBlockType.DiggingBlock + Strict(hitPoints, 0, 3)
            : IBlockType.Digging_HP1_Collect + (3 * held + Strict(hitPoints, 1, 3) - 1);
    }

    private static List<string> AllBlockCodes()
    {
        List<string> codes = [.. PlainBlockCodes.Keys, "O8.H0", "O13.0"];
        for (int n = 1; n <= 3; n++)
        {
            codes.AddRange($"O2.{n}", $"O8.H{n}");
            codes.AddRange(DigContents.Select(content => $"O8.H{n}.{content}"));
            codes.AddRange(TreasureGradeLetters.Select(grade => $"O8.{grade}{n}.T1"));
        }
        for (int c = 1; c <= MaxBlockColor; c++)
            codes.AddRange($"O3.{c}", $"O13.{c}", $"O11.{c}.H1", $"O11.{c}.H2", $"O11.{c}.H3");
        return codes;
    }
}
