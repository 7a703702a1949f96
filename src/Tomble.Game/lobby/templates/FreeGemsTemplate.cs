/*
 * Builds the popup that gives gems for watching ads. Create turns the reward counts into slots, in
 * order, and hands them to PopupFreeGemAds together with the watch button and the waiting line.
 * Those two lie at nearly the same place, so they are meant to take turns.
 */
namespace Tomble.Game;

/// <summary>The free gems: a row of four slots over a row of three.</summary>
public static class FreeGemsTemplate
{
    private const float SlotWidth = 112, SlotHeight = 114, Step = 118;
    private const int FirstRow = 4;

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupFreeGemAds), "free_gems_title", 550, 446, twin: "vudid-point");
        Kit.Body(frame.Panel, "free_gems_text", 18, 470).At(0, 148);
        // ToArray runs the lazy Select here and just once; enumerating it again would add another
        // set of slots to the panel.
        var slots = FreeGemAdsUtility.GetRewardCounts().Select((gems, index) => Slot(frame.Panel, index, gems)).ToArray();
        var watch = Kit.Button(frame.Panel, "Watch", "free_gems_watch", Hue.Green, 250, icon: "icons/ad").At(0, -154);
        var waiting = frame.Panel.Child("Waiting").At(0, -152);
        watch.Action = frame.Root.Add(new PopupFreeGemAds
        {
            freeGemAdRewards = slots,
            getItPopup = watch.Node,
            cooldownPopup = waiting,
            cooldownTimeText = LobbyKit.ClockLine(waiting, "free_gems_next"),
            gemCollector = LobbyKit.GemBox(frame.Root),
        }).WatchAds;
        return frame.Root;
    }

    private static UIFreeGemAdReward Slot(Node panel, int index, int gems)
    {
        var slot = panel.Child($"Slot{index + 1}").Sized(SlotWidth, SlotHeight);
        // Slots 0 to 3 are centred at x -177, -59, 59 and 177, slots 4 to 6 at -118, 0 and 118. An
        // eighth would land at 236, off the centre of its row.
        slot.At(index < FirstRow ? new Vector2((index - 1.5f) * Step, 70) : new Vector2((index - FirstRow - 1) * Step, -50));
        var claimed = Kit.Well(slot, SlotWidth - 6, SlotHeight - 6);
        var card = Kit.Card(slot, SlotWidth, SlotHeight);
        // Well, plain card and gold card are stacked in this order at one spot, so a later one
        // covers those before it while it is shown.
        var current = Kit.Card(slot, SlotWidth, SlotHeight, gold: true).Node;
        LobbyKit.Light(current, SlotWidth * 1.1f);
        current.AddImage("ui/outline", SlotWidth + 12, SlotHeight + 10).SliceScale = 0.7f;
        slot.AddImage(gems > 1 ? "lobby/gems-3" : "icons/gem", gems > 1 ? 78 : 58).Named("Image").At(0, 13);
        return slot.Add(new UIFreeGemAdReward
        {
            claimedImage = claimed.Node,
            bgImage = card.Node,
            selectImage = current,
            rewardText = Kit.Number(slot, "", 22).At(0, -29),
            checkedObject = slot.AddImage("ui/badge-check", 36).At(35, -33).Node,
        });
    }
}
