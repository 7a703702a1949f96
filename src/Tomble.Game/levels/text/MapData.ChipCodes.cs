/*
 * Translates pieces between their table codes, ChipType and Powerup, with SpecialChips as the one
 * table behind each direction. A code is N, a colour digit and, for a special piece, a letter.
 */
namespace Tomble.Game;

public sealed partial class MapData
{
    /// <summary>
    /// Array.Find gives a default entry when nothing matches, and GetChipJsonFormat relies on the
    /// Kind of that entry being ChipType.None. Letters must stay unique, or the first match wins.
    /// </summary>
    private static readonly (char Letter, ChipType Kind, Powerup Powerup, bool HasColour)[] SpecialChips =
    [
        ('H', ChipType.HBomb, Powerup.ColorHBomb, true),
        ('V', ChipType.VBomb, Powerup.ColorVBomb, true),
        ('B', ChipType.SimpleBomb, Powerup.SimpleBomb, true),
        ('W', ChipType.RainbowBomb, Powerup.RainbowBomb, false),
        ('L', ChipType.CandyChip, Powerup.CandyChip, false),
        ('D', ChipType.BringDown, Powerup.BringDownObject, false),
        ('R', ChipType.ChamelonChip, Powerup.Chameleon, false),
        ('O', ChipType.OreoCracker, Powerup.OreoCracker, false),
    ];

    public static ChipType GetChipTypeFromPower(Powerup powerUp) =>
        powerUp == Powerup.None ? ChipType.SimpleChip : Array.Find(SpecialChips, chip => chip.Powerup == powerUp).Kind;

    public static Powerup ChipTypeToPowerup(ChipType chipType) =>
        Array.Find(SpecialChips, chip => chip.Kind == chipType).Powerup;

    /// <summary>
    /// The digit must agree with HasColour: "N3H" and "N0W" are found, but "N3W" and "N0H" are not.
    /// Plain "N0" gives None.
    /// </summary>
    public static ChipType GetChipTypeFromString(string code) => code switch
    {
        "E" => ChipType.Empty,
        ['N', >= '1' and <= '6'] => ChipType.SimpleChip,
        ['N', >= '0' and <= '6', var letter] =>
            Array.Find(SpecialChips, chip => chip.Letter == letter && chip.HasColour == (code[1] != '0')).Kind,
        _ => ChipType.None,
    };

    public static int GetChipColorFromString(string code) => code is ['N', _, ..] ? TableText.Digit(code, 1) : 0;

    /// <summary>
    /// Colourless kinds get the digit 0 whatever chipID is, so a rainbow bomb of colour 3 becomes
    /// "N0W", which GetChipTypeFromString accepts.
    /// </summary>
    public static string GetChipJsonFormat(ChipType chipType, int chipID)
    {
        var special = Array.Find(SpecialChips, chip => chip.Kind == chipType);
        return chipType switch
        {
            ChipType.Empty => "E",
            ChipType.None => "0",
            _ when special.Kind == ChipType.None => $"N{chipID}",
            _ => $"N{(special.HasColour ? chipID : 0)}{special.Letter}",
        };
    }

    /// <summary>
    /// Unlike GetChipTypeFromString, this does not compare the colour digit with HasColour.
    /// </summary>
    internal static Powerup GetPowerupFromLetter(char letter) => Array.Find(SpecialChips, chip => chip.Letter == letter).Powerup;
}
