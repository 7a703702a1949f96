namespace Tomble.Game.Decor;

/// <summary>A room as its room.json describes it; docs/rooms.md explains the members. Places are stage pixels, y down.</summary>
// Members with a default are settable; see ContentFolder.JsonStyle.
public sealed record RoomLayout
{
    public const int VariantCount = 3;
    public const string FileName = $"{RoomData.RoomPrefabName}.json";
    public const string ShellPicture = "shell", LightPicture = "light";
    public const float PixelsPerUnit = 14.4f;

    public static readonly Vector2 StageSize = new(1680, 1008);

    public required int Id { get; init; }

    public required string Name { get; init; }

    public string[] StartDialogs { get; set; } = [];

    public string[] CompleteDialogs { get; set; } = [];

    public required Item[] Items { get; init; }

    public static Vector2 ToWorld(Vector2 stagePoint) => ToWorldStep(stagePoint - StageSize / 2);

    public static Vector2 ToWorldStep(Vector2 stageStep) => stageStep * new Vector2(1, -1) / PixelsPerUnit;

    /// <summary>The picture of a layer for a variant counted from 0, or for the shabby look at -1.</summary>
    public static string PictureName(string layer, int variantIndex) => $"{layer}_{variantIndex + 1}";

    /// <summary>Reads "free", "ad", "250 coins" or "3 gems".</summary>
    public static Currency ParseCost(string cost) => cost.Split(' ') switch
    {
        ["free"] => new Currency(CurrencyType.None),

        // A cost of nothing would make the variant free.
        ["ad"] => new Currency(CurrencyType.Ads, 1),
        [var amount, "coins"] when int.TryParse(amount, out int coins) => new Currency(CurrencyType.Coin, coins),
        [var amount, "gems"] when int.TryParse(amount, out int gems) => new Currency(CurrencyType.Gem, gems),
        _ => throw new FormatException($"\"{cost}\" is not a cost: write free, ad, N coins or N gems."),
    };

    // Members with a default are settable; see ContentFolder.JsonStyle.
    public sealed record Item(
        string Id, string DisplayName, int Price, string[] VariantCosts, DesignItemEffectType Effect, float[] Icon,
        Layer[] Layers)
    {
        public string PreviousId { get; set; } = "";

        public string[] Dependencies { get; set; } = [];

        public Displacement? ChangeVisual { get; init; }

        public Figure? Character { get; init; }

        public string[] Dialogues { get; set; } = [];
    }

    public sealed record Layer(string Picture, int Order);

    public sealed record Displacement(string Item, int[] ItemVariants, int WhichIndex, float[] Shift);

    public sealed record Figure(int Order, FigurePart[] Parts);

    public sealed record FigurePart(string Picture, float[] Pivot, CharacterMotion Motion);
}
