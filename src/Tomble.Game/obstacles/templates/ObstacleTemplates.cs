namespace Tomble.Game;

/// <summary>The obstacles as the board builder copies them, by template name.</summary>
public static partial class ObstacleTemplates
{
    private const float Cell = BoardManager.slotoffset;

    public static IEnumerable<(string Name, Func<Node> Build)> All
    {
        get
        {
            // Drinks and chocolates of several kinds share a template.
            foreach (var kind in Enum.GetValues<IBlockType>().Where(kind => NameOf(kind) != null).DistinctBy(NameOf))
                yield return (NameOf(kind)!, () => Build(kind));
            yield return ("Obstacle_Slime_idle", SlimeChild);
            yield return ("RockCandy", RockCandyLayer);
            yield return ("Yarn", () => Blank(new Yarn(), IBlockType.Yarn).Node);
            yield return ("Ribbon", () => Blank(new Ribbon(), IBlockType.Ribbon, Lone("obstacles/ribbon-band", Cell)).Node);
            yield return ("FruitsBox", () => Glinting(new FruitsBox(), IBlockType.FruitsBox, "fruit-box"));
            yield return ("ConnectionObj", Connector);
            yield return ("YarnImg", Thread);
            yield return ("BlockCrush", () => ObstacleEffects.Play("crumbs", ObstacleEffects.Biscuit));
            foreach (int level in Enumerable.Range(1, 3))
            {
                yield return ($"ribbon_0{level}_before", () => Lone($"obstacles/button-{level}", 58));
                yield return ($"Obstacle_Knot_{level}", () => Lone("obstacles/ribbon", 38 + 10 * level));
            }

            yield return ("Wall", TrackTemplates.Wall);
            foreach (int colour in Enumerable.Range(0, MapData.MaxBlockColor))
                yield return ("EffPotal" + Letter(colour), () => TrackTemplates.Portal(colour));
        }
    }

    /// <summary>Null for the kinds that no board starts with.</summary>
    public static string? NameOf(IBlockType kind) => (int)kind switch
    {
        1 => "ChocolateJail",
        >= 3 and <= 8 => "Eff_jam_" + Letter(kind - IBlockType.CandyFactory_1),
        >= 9 and <= 11 => $"Obstacle_Crunky_lv{Layers(kind)}",
        15 => "Obstacle_gingerman_idle",
        16 => "Eff_Crow_idle",
        17 => "Eff_MC_idle",
        18 => "Obstacle_pastrybag_idle",
        >= 21 and <= 23 => $"Obstacle_D_normal_lv{Layers(kind)}",
        >= 24 and <= 26 => $"Obstacle_D_normal_Candy_lv{Layers(kind)}",
        >= 27 and <= 35 => $"Obstacle_D_Question_b{(kind - IBlockType.Digging_HP1_Bomb1) / 3 + 1}_lv{Layers(kind)}",
        36 => "Obstacle_Slime_body_idle",
        38 => "Obstacle_D_Blank",
        39 => "Obstacle_MilkCarton",
        40 => "Obstacle_Pocket",
        >= 42 and <= 50 => $"Obstacle_D_normal_Treasure_G{Grade(kind)}_lv{Layers(kind)}",
        >= 51 and <= 68 => "Obstacle_Sprite_Drink_" + Letter(DrinkColour(kind)),
        >= 69 and <= 75 => "Obstacle_Number_Chocolate",
        _ => null,
    };

    private static Node Build(IBlockType kind) => kind switch
    {
        IBlockType.ChocolateJail => Jail(),
        <= IBlockType.CandyFactory_6 => Factory(kind),
        <= IBlockType.Crunky_HP3 => Cracker(kind),
        IBlockType.RescueFriend => Living(new RescueFriend(), kind, "friend", Cell),
        IBlockType.Crow => Bird(new Crow(), kind, "crow", 0.9f),
        IBlockType.MagicalCrow => Bird(new MagicalCrow(), kind, "crow-magic", 0.8f),
        IBlockType.PastryBag => Bag(),
        IBlockType.GreenSlime => Living(new GreenSlimeParent(), kind, "slime", Cell + 2, GreenSlimeParent.IdleAnimationName),
        IBlockType.DiggingBlank => Blank(new DigBlank(), kind, Lone("obstacles/dig-blank", Cell + 4)).Node,
        IBlockType.MilkCarton => Carton(),
        IBlockType.Pocket => Glinting(new Pocket(), kind, "pocket"),
        >= IBlockType.NumberChocolate => WrappedChocolate(),
        >= IBlockType.SpriteDrink_1_HP1 => Drink(kind),
        _ => Cake(kind),
    };

    // Every family with layers starts on a multiple of three.
    private static int Layers(IBlockType kind) => (int)kind % 3 + 1;

    private static int Grade(IBlockType kind) => (kind - IBlockType.Digging_HP1_Treasure_G1) / 3 + 1;

    private static int DrinkColour(IBlockType kind) => (kind - IBlockType.SpriteDrink_1_HP1) / SpriteDrink.MaxLevel;

    private static string Letter(int colour) => BoardManager.chipTypesSimple[colour];

    /// <summary>The pictures of a family, by the number that ends their names.</summary>
    private static Picture[] Stages(string family, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(stage => Picture.Get($"obstacles/{family}-{stage}"))];

    /// <summary>An obstacle on its node, with a body that shows nothing yet.</summary>
    private static T Blank<T>(T block, IBlockType kind, Node? body = null) where T : Obstacle
    {
        var root = new Node("Obstacle").Ordered(BoardOrder.Obstacle);
        block.blockType = kind;
        block.Body = (body ?? new Node("Body")).SetParent(root);
        return root.Add(block);
    }

    private static Node Lone(string picture, float size) => new Node("Body").AddImage(picture, size).Node.Parent!;
}
