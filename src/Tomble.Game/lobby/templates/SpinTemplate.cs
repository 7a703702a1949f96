/*
 * Builds the spin popup's node tree: a wheel with its prizes on the left, and two groups of
 * buttons that share one place on the right. The nodes come first because the PopupSpin component
 * takes them as fields; the button actions come last because they are methods of that component.
 */
namespace Tomble.Game;

/// <summary>The lucky wheel, with its buttons beside it.</summary>
public static class SpinTemplate
{
    private const float WheelSize = 372, PrizeRadius = 118, SideWidth = 236;

    public static Node Create()
    {
        var frame = Kit.Popup(nameof(PopupSpin), "spin_title", 720, 460);
        var stand = frame.Panel.Child("Stand").At(-138, -16);
        var wheel = stand.AddImage("lobby/wheel", WheelSize).Named("Wheel").Node;
        foreach (var (sector, prize) in SpinUtility.Prizes.Index())
        {
            // Measured clockwise from the top to the middle of the sector. With 45-degree sectors,
            // sector 1 would give 67.5: Direction gets 22.5, as 90 points up, and the prize turns
            // by -67.5 to line up with its radius.
            float clockwise = (sector + 0.5f) * SpinUtility.SectorDegrees;
            LobbyKit.Prize(wheel, prize, 56).At(Maths.Direction(90 - clockwise) * PrizeRadius).Turned(-clockwise);
        }
        // Turning back by half a sector cancels the half added in the loop, so the wheel opens
        // with the middle of sector 0 under the pointer.
        wheel.LocalRotation = SpinUtility.SectorDegrees / 2;
        // Hub and pointer hang on the stand, not on the wheel, so they keep still while it turns.
        stand.AddImage("lobby/wheel-hub", 78);
        stand.AddImage("lobby/wheel-pointer", 62).Named("Pointer").Pivoted(0.5f, 0.68f).At(0, WheelSize / 2 - 2).Node
            .Add(new WheelPointer(wheel));

        var ready = frame.Panel.Child("Ready").At(196, 0);
        Kit.Twin(ready, "tomble-cheer", 220).At(0, -52);
        Kit.Body(ready, "spin_ready", 18, SideWidth, 48).At(0, -84);
        var spin = Kit.Button(ready, "Spin", "spin_go", Hue.Green, SideWidth, 76).At(0, -152);

        var waiting = frame.Panel.Child("Waiting").At(196, 0);
        var well = Kit.Well(waiting, SideWidth, 124).At(0, 86).Node;
        Kit.Body(well, "spin_next", 18, SideWidth - 28, 46).At(0, 28);
        LobbyKit.CountToMidnight(LobbyKit.Clock(well, 6, -24));
        Kit.Body(waiting, "spin_more", 18, SideWidth).At(0, -8);
        var offers = Kit.Row(waiting, "Offers", 8, vertical: true).At(0, -106);
        var buy = Kit.Button(
            offers, "BuySpin", "spin_go", Hue.Green, SideWidth, icon: "icons/gem", price: $"{PopupSpin.spinGemCost}");
        var ad = Kit.Button(offers, "AdSpin", "spin_go", Hue.Blue, SideWidth, icon: "icons/ad");

        var popup = frame.Root.Add(new PopupSpin
        {
            availablePopup = ready,
            cooldownPopup = waiting,
            spinCircle = wheel,
            spinBtn = spin,
            spinAdsButton = ad,
        });
        (spin.Action, buy.Action, ad.Action) = (popup.StartSpin, popup.ButtonSpinGem, popup.ButtonSpinAds);
        return frame.Root;
    }
}
