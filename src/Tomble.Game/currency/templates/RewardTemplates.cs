/*
 * Assembles the reward popup and the items shown in it from nodes, pictures and emitters.
 * CreatePopup makes the frame with no rewards in it, and CreateItem makes one item from a table
 * entry, choosing the controller class by whether the entry has a heap picture. Heap items also
 * get a stream from AddCollectParticles, which can be used on other canvas nodes as well. Items
 * are returned without a parent, and the caller places them.
 */
namespace Tomble.Game;

/// <summary>The reward popup, its items, and the particles that are pulled into a counter.</summary>
public static class RewardTemplates
{
    private const float ItemSize = 112;

    public static Node CreatePopup()
    {
        var root = Kit.PopupRoot(nameof(PopupReward));
        var shade = root.AddSheet("Collect", Palette.Dim.WithAlpha(0.35f)).Solid();
        var popup = root.Add(new PopupReward { darkBgImage = shade, rewardItemTable = RewardItemTable.Instance });
        // The button sits on the shade and not on the items, so a tap on the background collects
        // everything at once.
        shade.Node.Add(new Button { Bounces = false, Action = popup.PlayCollectItems });

        Kit.Rays(root, 720).At(0, 30).Alpha = 0.22f;
        root.Child("Confetti").Sized(300, 0).At(0, 120).Add(new Emitter(new EmitterSettings
        {
            Pictures = ["fx/confetti"],
            Colors = [Palette.Gold, Color.Hex(0xff8fae), Color.Hex(0x7fe3ff), Color.Hex(0xb6f65a)],
            Burst = 70,
            Direction = new(10, 170),
            Speed = new(200, 760),
            Gravity = 420,
            Drag = 2,
            Life = new(1.6f, 2.6f),
            Size = new(14, 24),
            Rotation = new(0, 360),
            Spin = new(-400, 400),
        }));
        var ribbon = Kit.Ribbon(root, "reward_title", 410, y: 208).Node.Parent!;
        // The ribbon lets taps through, so that it does not block the collecting sheet behind it.
        ribbon.Get<Image>().TakesPointer = false;
        PopupAnimationUtility.AnimateScale(ribbon, Ease.OutBack, 0, 1, 0.35f);
        var hint = Kit.Title(root, "reward_collect", 24, 600, Hue.Purple).At(0, -226);
        var pulse = new Clip("Pulse", 1.4f, t => hint.Node.SetScale(1 + 0.04f * Maths.Wave(t))) { Loops = true };
        hint.Node.Add(new Animator(pulse));
        return root;
    }

    public static RewardItemController CreateItem(RewardItemTable.RewardItemWithKey entry)
    {
        var node = new Node($"{entry.key}");
        var glow = Kit.Rays(node, ItemSize * 2).Node;
        // Coins have a heap, so they show lobby/coins-2 at 112 * 1.15 = 128.8; a hammer has none
        // and shows its icon at 112.
        var picture = node.AddImage(entry.Heap ?? entry.Icon, entry.Heap == null ? ItemSize : ItemSize * 1.15f);
        var count = Kit.Number(node, "", 27, 108, Hue.Purple).At(0, -ItemSize * 0.62f);
        var sparkles = node.Child("Sparkles").Add(new Emitter(new EmitterSettings
        {
            Pictures = ["fx/spark"],
            Rate = 7,
            Duration = 1,
            Loops = true,
            Radius = ItemSize * 0.55f,
            Life = new(0.5f, 0.8f),
            Size = new(14, 28),
            Scale = Curve.Through(0, 1, 0),
            Trails = true,
        }));
        // A heap item is given the plain icon for its stream, so a pile of coins breaks up into
        // single coins.
        var item = entry.Heap == null
            ? new RewardItemController
            {
                spriteRenderer = picture,
                textMesh = count,
                parentParticleSystem = sparkles,
                glowParticleSystem = glow,
            }
            : new RewardItemParticle
            {
                spriteRenderer = picture,
                textMesh = count,
                parentParticleSystem = sparkles,
                glowParticleSystem = glow,
                collectParticles = AddCollectParticles(node, entry.Icon),
            };
        // Has to be set for heap items in particular, because RewardItemParticle picks its arrival
        // sound by type.
        item.type = entry.key;
        return node.Add(item);
    }

    /// <summary>Adds a stream of small pictures to a node of a canvas. Give it a target and play it.</summary>
    public static CollectParticles AddCollectParticles(Node parent, string picture, float size = 38)
    {
        // No Rate is given here; RewardItemParticle sets one through SetSpawnRate before playing.
        // With the default size of 38 the pictures measure 32.3 to 41.8.
        var settings = new EmitterSettings
        {
            Pictures = [picture],
            Burst = 5,
            Radius = 20,
            Speed = new(90, 240),
            Drag = 3,
            Size = new(size * 0.85f, size * 1.1f),
            Scale = Curve.Through(0.6f, 1, 1, 1, 0.8f),
            Alpha = Curve.One,
        };
        var node = parent.Child(nameof(CollectParticles));
        // The emitter and its CollectParticles share one node, so moving that node moves the point
        // where the stream begins.
        return node.Add(new CollectParticles { particleSystem = node.Add(new Emitter(settings) { PlaysOnEnable = false }) });
    }
}
