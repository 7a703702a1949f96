using System.Text.RegularExpressions;

namespace Tomble.Playtest;

/// <summary>
/// Measures every text of the current language in a box that really shows it. A label showing one key of a family
/// is handed each key of that family in turn, since the game puts any of them there. Keys that no shot brought on
/// screen are left over as unmeasured.
/// </summary>
internal sealed partial class TextSweep
{
    // Each family shares its boxes: what fits one story line's box must fit every line's.
    private static readonly Regex[] Families =
    [
        .. new[]
        {
            "story_|fatigue_reminder$", "fatigue_reminder_", "match3_tut_", "room1_", "headstar_", "ad_tip_", "tip_",
            "task_", "item_", "room_(?!.*tut)", "lite_(?!title)", "ad_wait", "level_(five_moves|shuffle|party)$",
            "(hammer|h_rocket|v_rocket|bomb)_name", "(hammer|h_rocket|v_rocket|bomb)_guide",
            "(save_|prefs_damaged|restore_(kept_aside|not_kept)|booster_lock|pack_over|home_short_of_|home_picture_"
            + "|home_item_locked|level_broken|settings_(restored|nothing_to|sign_in_failed))",
        }.Select(family => new Regex($"^({family})")),
    ];

    // Reminders that the system shows outside the game, in its own font and box.
    private static readonly Regex Outside = new(
        "^(messages_|good_morning|good_evening|free_gem_noti_|[37]day_noti_|5m_inf_live|full_live|12h_starter_pack|free_spin_available)");

    // Stands in for a number that the game fills in.
    private const string Number = "888";

    private readonly HashSet<string> measured = [];
    private readonly HashSet<(string, string)> triedInBox = [];
    private readonly Dictionary<string, List<string>> keysByText = [];
    private readonly List<(string Key, Regex Pattern)> filledPatterns = [];
    private string[] allKeys = [];

    public IEnumerable<string> Unmeasured => allKeys.Where(key => !measured.Contains(key) && !Outside.IsMatch(key));

    /// <summary>What overflows or lacks a glyph, as the shot stands and with each family member in its box.</summary>
    public IEnumerable<string> Complaints(World world)
    {
        Learn();
        var labels = world.Scenes.FindAll<Label>();

        // A celebration spells its words with one label a letter, each measured on its own below.
        foreach (var words in labels.Where(label => label.Node.Parent?.Name == "Letter").GroupBy(label => label.Node.Parent!.Parent))
        {
            string spelt = string.Concat(words.Select(letter => letter.Text));
            measured.UnionWith(keysByText.Where(entry => entry.Key.Length > 2 && spelt.Contains(entry.Key)).SelectMany(entry => entry.Value));
        }

        foreach (var label in labels)
        {
            if (Complaint(label, label.Text) is { } shown)
                yield return shown;
            foreach (string key in KeysShownBy(label.Text))
            {
                measured.Add(key);
                if (Family(key) is not { } family)
                    continue;
                string box = $"{Path(label)} {label.Node.Size} {label.FontSize} {label.Wraps}";
                string shownText = label.Text;
                var colour = ColourTag().Match(shownText);
                foreach (string member in allKeys.Where(other => family.IsMatch(other)))
                {
                    measured.Add(member);
                    if (!triedInBox.Add((box, member)))
                        continue;
                    string text = Filled(CustomLocalization.Get(member) ?? "");
                    if (colour.Success)
                        text = text.Replace("(", colour.Value).Replace(")", "</color>");
                    if (Complaint(label, text) is { } complaint)
                        yield return $"{complaint} [{member}]";
                }
                label.Text = shownText;
            }
        }
    }

    private static string? Complaint(Label label, string text)
    {
        label.Text = text;
        return label.Overflows ? $"overflow in {Path(label)}: {text}"
            : label.HasMissingGlyph ? $"missing glyph in {Path(label)}: {text}"
            : null;
    }

    private static string Path(Label label) => $"{label.Node.Parent?.Name}/{label.Node.Name}";

    private static Regex? Family(string key) => Families.FirstOrDefault(family => family.IsMatch(key));

    private static string Filled(string text) => Placeholder().Replace(text, Number);

    private IEnumerable<string> KeysShownBy(string text)
    {
        string plain = ColourTag().Replace(text, "").Replace("</color>", "");
        if (plain.Length == 0)
            return [];

        // A few labels put a number after their text, such as a level's or a day's.
        var exact = keysByText.GetValueOrDefault(plain) ?? keysByText.GetValueOrDefault(NumberAfter().Replace(plain, "")) ?? [];
        return exact.Concat(filledPatterns.Where(entry => entry.Pattern.IsMatch(plain)).Select(entry => entry.Key));
    }

    // The table is the same in every world of a run, which all speak one language.
    private void Learn()
    {
        if (allKeys.Length > 0)
            return;
        allKeys = [.. CustomLocalization.Keys.Where(key => key != "KEY")];
        foreach (string key in allKeys)
        {
            // Parentheses mark words that a label may show in colour, so they are compared without them.
            string plain = (CustomLocalization.Get(key) ?? "").Replace("(", "").Replace(")", "");
            if (!keysByText.TryAdd(plain, [key]))
                keysByText[plain].Add(key);
            if (Placeholder().IsMatch(plain))
                filledPatterns.Add((key, new Regex($"^{string.Join(".+", Placeholder().Split(plain).Select(Regex.Escape))}$")));
        }
    }

    [GeneratedRegex(@"xxx|300|\{\d\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@" \d+$")]
    private static partial Regex NumberAfter();

    [GeneratedRegex("<color=#[0-9A-Fa-f]+>")]
    private static partial Regex ColourTag();
}
