namespace Tomble.Game;

/// <summary>The pieces that the lobby's buttons and popups share.</summary>
public static class LobbyKit
{
    private const float LightTurnSeconds = 12;

    /// <summary>A sunburst that turns by 30 degrees a second.</summary>
    public static Node Light(Node parent, float size, bool clockwise = false)
    {
        var light = parent.AddImage("ui/rays", size).Node;
        light.Add(new Animator(new Clip("Turn", LightTurnSeconds, t => light.LocalRotation = (clockwise ? -360 : 360) * t)
        {
            Loops = true,
        }));
        return light;
    }

    /// <summary>A picture that floats gently where it has been put.</summary>
    public static Image Floating(Node parent, string picture, float size, float x, float y)
    {
        var image = parent.AddImage(picture, size);
        var floating = new Clip("Float", 2.6f, t => image.At(x, y + size * 0.025f * Maths.Wave(t))) { Loops = true };
        image.Node.Add(new Animator(floating));
        return image;
    }

    /// <summary>A reward's icon with its count on the lower edge.</summary>
    public static Node Prize(Node parent, Reward reward, float size, string? picture = null)
    {
        var icon = parent.AddImage(picture ?? reward.Icon, size).Named($"{reward.Type}").Node;
        Kit.Number(icon, reward.CountText, Math.Clamp(size * 0.33f, 16, 26)).At(0, -size * 0.5f);
        return icon;
    }

    /// <summary>Adds a caption and, beside it, a clock in a pill. The label for the time is returned.</summary>
    public static Label ClockLine(Node line, string caption)
    {
        Kit.Body(line, caption, 19, 190).At(-104, 0).Alignment = new Vector2(1, 0.5f);
        return Clock(line, 90, 0);
    }

    public static Label Clock(Node parent, float x, float y) => Kit.Pill(parent, "Clock", "icons/clock", 160, 40, x, y);

    public static void CountToMidnight(Label label) =>
        Kit.Countdown(label, LobbyClock.SecondsToMidnight, DateTimeUtility.ToHourMinuteSecond);

    public static void CountPiggyWindow(Label label) => Kit.Countdown(
        label, () => (int)PiggyBankUtility.Get_RemainingTime_To_PeriodExpired(), DateTimeUtility.ToHourMinuteSecond);

    /// <summary>A gem total in the top left corner of a popup's root, in front of what has been added so far.</summary>
    public static GemCollector GemBox(Node root) =>
        CollectInto(Kit.Pill(root, "GemBox", "icons/gem", 136, 38), root).Anchored(0, 1).At(100, -30);

    /// <summary>Makes the label of a pill a gem total that gems can fly into.</summary>
    public static GemCollector CollectInto(Label total, Node root)
    {
        var box = total.Node.Parent!;
        var particles = RewardTemplates.AddCollectParticles(root, "icons/gem");
        particles.targetTransform = box.FindChild("Icon");
        return box.Add(new GemCollector { gemCountText = total, collectParticles = particles });
    }
}
