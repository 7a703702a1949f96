/*
 * Describes dig blocks to the rest of the game and translates between their three notations: text
 * tokens, level codes and kinds. Token turns level text into a code, FromCode turns a code into a
 * kind, and Template names the picture of a kind. All of them count on the kinds lying in runs of
 * three, one per strength, with the runs in the order of Contents and then of the treasure grades.
 */
using Actor = Tomble.Game.SpawnStringGamePlayingType;
using static Tomble.Game.IBlockType;
using static Tomble.Game.ObstacleEffects;
using static Tomble.Game.ObstacleKind;
using static Tomble.Game.TableText;

namespace Tomble.Game;

public sealed partial class Dig
{
    /// <summary>
    /// In the order of the treasure runs, as FromCode numbers them: G is 0, S is 1 and B is 2.
    /// </summary>
    private const string TreasureGrades = "GSB";

    // What a dig block holds, in the order of the kinds from Digging_HP1_Collect on, in the tables and in the level text.
    private static readonly string[] Contents = ["C1", "B1", "B2", "B3"];
    /// <summary>
    /// Each letter stands at the index of its entry in Contents, so both must change together: 'm'
    /// is at 2, which is "B2".
    /// </summary>
    private const string ContentLetters = "cbmv";

    /// <summary>A dig block of no strength names a kind of its own, which nothing shows.</summary>
    public static readonly ObstacleKind Kind = new()
    {
        Name = "dig blocks",
        Kinds =
        [
            .. ObstacleKind.Through(DiggingBlock, Digging_HP3_Bomb3),
            .. ObstacleKind.Through(Digging_HP1_Treasure_G1, Digging_HP3_Treasure_G3),
        ],
        Code = "O8",
        FromCode = FromCode,
        Codes = Codes(),
        Token = Token,
        Documented = ["D1", "D3", "T2g"],
        Template = Template,
        Build = ObstacleTemplates.Cake,
        Place = placing => placing.Make<Dig>("Block_"),
        Actors =
        [
            (Actor.EffectDiggingCollect, () => Prize<ThrownCollectLiteChip>("obstacles/dig-candy")),
            (Actor.EffectDiggingCollectTreasureG1, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-1")),
            (Actor.EffectDiggingCollectTreasureG2, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-2")),
            (Actor.EffectDiggingCollectTreasureG3, () => Prize<ThrownCollectLiteChip>("obstacles/treasure-3")),
        ],
        Goals =
        [
            CollectBlockType.DiggingCandy, CollectBlockType.DiggingTreasure_G1, CollectBlockType.DiggingTreasure_G2,
            CollectBlockType.DiggingTreasure_G3,
        ],
        Mechanics =
        [
            ("dig blocks", @"D\d"), ("dig candy", @"D\dc"), ("dig blasts", @"D\d[bv]"), ("dug-up moves", @"D\dm"),
            ("treasures", @"T\d"),
        ],
        NearMatch = true,
    };

    /// <summary>
    /// Reads "O8.H2" as plain cake, "O8.H2.B1" as cake that holds something and "O8.G2.T1" as a
    /// treasure, whose grade takes the place of the H.
    /// </summary>
    private static IBlockType FromCode(string code)
    {
        string[] parts = code.Split('.');
        string strength = MapData.CodePart(code, 1), content = parts.Length == 3 ? AtLeast(parts[2], 2) : "";
        string hitPoints = After(strength, 1);
        if (content.Begins("T1"))
        {
            int grade = strength[0] switch { 'G' => 0, 'S' => 1, _ => 2 };
            // Three strengths to a grade: "O8.S3.T1" gives 3 * 1 + 3 - 1 = 5, the three-layer kind
            // of the second grade.
            return Digging_HP1_Treasure_G1 + (3 * grade + Strict(hitPoints, 1, 3) - 1);
        }
        // Without a third part the content is empty and the index is -1, which means plain cake.
        // Only there is strength 0 allowed. "O8.H2.B1" has index 1 and gives 3 * 1 + 2 - 1 = 4,
        // the two-layer Bomb1.
        int held = Array.IndexOf(Contents, content);
        return held < 0
            ? DiggingBlock + Strict(hitPoints, 0, 3)
            : Digging_HP1_Collect + (3 * held + Strict(hitPoints, 1, 3) - 1);
    }

    /// <summary>
    /// Gives 25 codes: H0, and for each of three strengths one plain, four with contents and three
    /// treasures.
    /// </summary>
    private static IEnumerable<string> Codes()
    {
        yield return "O8.H0";
        for (int n = 1; n <= 3; n++)
        {
            yield return $"O8.H{n}";
            foreach (string content in Contents)
                yield return $"O8.H{n}.{content}";
            foreach (char grade in TreasureGrades)
                yield return $"O8.{grade}{n}.T1";
        }
    }

    /// <summary>
    /// The length of the token decides: "D2" is plain, "D2m" becomes "O8.H2.B2" and "T2g" becomes
    /// "O8.G2.T1". Anything else is null.
    /// </summary>
    private static string? Token(string token) => token switch
    {
        ['D', var n] when IsStrength(n) => $"O8.H{n}",
        ['D', var n, var held] when IsStrength(n) && ContentLetters.IndexOf(held) is >= 0 and var index =>
            $"O8.H{n}.{Contents[index]}",
        ['T', var n, 'g' or 's' or 'b'] when IsStrength(n) => $"O8.{char.ToUpperInvariant(token[2])}{n}.T1",
        _ => null,
    };

    /// <summary>
    /// The arms test upper bounds in rising order, so each takes only what the ones above left
    /// over; moving one would change its range. In the bomb arm the division drops the strength:
    /// Digging_HP2_Bomb2 is 4 past the first, and 4 / 3 + 1 = 2.
    /// </summary>
    private static string? Template(IBlockType kind) => kind switch
    {
        DiggingBlock => null,
        <= Digging_HP3 => $"Obstacle_D_normal_lv{ObstacleTemplates.Layers(kind)}",
        <= Digging_HP3_Collect => $"Obstacle_D_normal_Candy_lv{ObstacleTemplates.Layers(kind)}",
        <= Digging_HP3_Bomb3 =>
            $"Obstacle_D_Question_b{(kind - Digging_HP1_Bomb1) / 3 + 1}_lv{ObstacleTemplates.Layers(kind)}",
        <= Digging_HP3_Treasure_G3 =>
            $"Obstacle_D_normal_Treasure_G{ObstacleTemplates.Grade(kind)}_lv{ObstacleTemplates.Layers(kind)}",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a dig block."),
    };
}
