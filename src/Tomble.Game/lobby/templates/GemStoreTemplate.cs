/*
 * Builds the gem store from PopupGemStore.Bundles, one card per bundle. Bundle chooses between a
 * tall card, with gems and rows of boosters, and a half-height card with gems alone. The index of
 * a bundle fixes its place, its picture and its name key, so reordering the bundles changes all
 * three.
 */
namespace Tomble.Game;

/// <summary>The gem store: three tall bundles, and two plain heaps of gems above one another.</summary>
public static class GemStoreTemplate
{
    private const float CardWidth = 196, TallHeight = 368, Step = 200, Middle = -14;
    private const int TallCards = 3, BoostersInRow = 3;

    /// <summary>
    /// Runs parallel to PopupGemStore.Bundles; a bundle without a picture here would fail with an
    /// index out of range.
    /// </summary>
    private static readonly string[] Pictures = ["lobby/gems-6", "lobby/gems-5", "lobby/gems-1", "lobby/gems-4", "lobby/gems-3"];

    public static string NameKey(int bundle) => $"store_bundle_{bundle + 1}";

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupGemStore), "store_title", 860, 460);
        frame.Root.Add(new PopupGemStore
        {
            bundlePacks = [.. PopupGemStore.Bundles.Select((rewards, index) => Bundle(frame.Panel, index, rewards))],
            scaleUpCurve = new Curve((0, 0), (0.55f, 1.07f), (0.8f, 0.98f), (1, 1)),
        });
        // The cards have just been added to the panel after the close button and would lie over
        // it, so it is moved to the end. This has to follow the building of the cards.
        frame.Close.Node.SiblingIndex = frame.Panel.Children.Count;
        return frame.Root;
    }

    private static BundlePack Bundle(Node panel, int index, Reward[] rewards)
    {
        bool isTall = index < TallCards;
        float height = isTall ? TallHeight : TallHeight / 2 - 2, top = height / 2;
        var card = Kit.Card(panel, CardWidth, height, gold: index == 0).Named($"Bundle{index + 1}").Node;
        // Tall cards stand at x -300, -100 and 100; the others share 300. With a height of 182,
        // top is 91, so index 3 is centred at y 79 and index 4 at -107, which leaves a gap of 4
        // and lines up with the tall cards' edges.
        card.At((Math.Min(index, TallCards) - 1.5f) * Step, Middle + (isTall ? 0 : index == TallCards ? top + 2 : -top - 2));
        card.Add<CanvasGroup>();
        Kit.Body(card, NameKey(index), 18, CardWidth - 30).At(0, top - 26);
        if (isTall)
        {
            LobbyKit.Light(card, 170).At(0, top - 92);
            LobbyKit.Prize(card, rewards[0], 104, Pictures[index]).At(0, top - 92);
            var well = Kit.Well(card, CardWidth - 24, 132).At(0, -42).Node;
            var lines = Kit.Row(well, "Boosters", 14, vertical: true).At(0, 5);
            // The first reward is the heap of gems shown above; the rest are split into lines of
            // three, so four boosters give lines of three and one.
            foreach (var boosters in rewards.Skip(1).Chunk(BoostersInRow))
            {
                var line = Kit.Row(lines, "Line", 8).Sized(0, 46);
                Array.ForEach(boosters, booster => LobbyKit.Prize(line, booster, 46));
            }
        }
        else
        {
            card.AddImage(Pictures[index], 78).At(-42, 14);
            Kit.Number(card, rewards[0].CountText, 27, 84).At(40, 12);
        }
        return card.Add(new BundlePack
        {
            buyButton = Kit.Button(card, "Buy", "lobby_take", Hue.Green, CardWidth - 32, 54).At(0, 40 - top),
        });
    }
}
