/*
 * Drives the spin popup through the running game and checks it against SpinUtility. One test turns
 * the wheel by hand and compares the picture nearest the pointer with the prize
 * SpinUtility.SectorAt names. The other walks through the free, bought and ad spins on a clock it
 * moves itself, with the Spin helper playing a whole spin and its prize.
 */
namespace Tomble.Game.Tests;

public sealed class SpinTests : LobbyTest
{
    [Fact]
    public void ThePictureUnderThePointerIsThePrizeAtEveryAngle()
    {
        GoHome();
        Game.OpenExtra("Spin");
        var (wheel, pointer) = (Game.Find("PopupSpin/Wheel"), Game.Find("PopupSpin/Pointer"));
        // Starting at 0.1 in steps of 0.2 gives angles such as 0.9 and 1.1, which fall between
        // whole degrees.
        for (float angle = 0.1f; angle < 360; angle += 0.2f)
        {
            wheel.LocalRotation = angle;
            var nearest = wheel.Children.MinBy(prize => (prize.Position - pointer.Position).Length())!;
            Assert.Equal(Picture.Get(SpinUtility.Prizes[SpinUtility.SectorAt(angle)].Icon), nearest.Get<Image>().Picture);
        }
    }

    [Fact]
    public void OneSpinIsFreeAndMoreCostGemsOrAnAdEveryFourHours()
    {
        GoHome();
        Spin();
        Restart();
        Assert.False(Game.IsShown("Spin/Alert"));

        // Four gems are one short of the price, so the press leads to the gem store; five pay for
        // one spin and leave none.
        Player.gemCount = 4;
        Game.OpenExtra("Spin");
        Game.Press("PopupSpin/BuySpin");
        Assert.IsType<PopupGemStore>(Top);
        Game.Press("PopupGemStore/Close");

        Player.gemCount = 5;
        Spin(() => Game.Press("PopupSpin/BuySpin"), gemsLeft: 0);
        Spin(() => WatchAd("PopupSpin/AdSpin"));

        Restart();
        Clock.Advance(TimeSpan.FromHours(3.9));
        Game.OpenExtra("Spin");
        // At 3.9 hours the button is hidden, and calling its handler directly must not start an ad
        // either.
        Assert.False(Game.IsShown("PopupSpin/AdSpin"));
        ((PopupSpin)Top!).ButtonSpinAds();
        Game.Wait(1);
        Assert.False(Game.IsAdShown);
        Game.Press("PopupSpin/Close");

        Clock.Advance(TimeSpan.FromHours(0.1));
        Game.OpenExtra("Spin");
        Assert.True(Game.IsShown("PopupSpin/AdSpin"));
    }

    private void Spin(Action? earn = null, int? gemsLeft = null)
    {
        Game.OpenExtra("Spin");
        earn?.Invoke();
        Assert.Equal(gemsLeft ?? Player.gemCount, Player.gemCount);
        // Holdings are noted after paying, so the five gems spent do not lower the gain counted at
        // the end.
        var (before, wheel) = (Holdings(), Game.Find("PopupSpin/Wheel"));
        Game.Press("PopupSpin/Spin");
        // Closing is pressed while the wheel turns, and seven seconds later the popup must still
        // be on top.
        Game.Press("PopupSpin/Close");
        Game.Wait(7);
        Assert.IsType<PopupSpin>(Top);

        Game.Until(() => Top is PopupReward, 8);
        var prize = SpinUtility.Prizes[SpinUtility.SectorAt(wheel.LocalRotation)];
        Assert.Equal(prize.Type, Top!.Node.FindInChildren<RewardItemController>()!.type);
        Restart();
        Assert.Equal(prize.Count, GainedSince(before).Sum());
    }
}
