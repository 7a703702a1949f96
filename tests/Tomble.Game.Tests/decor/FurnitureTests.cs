/*
 * Plays the decorating of the home: buying items, trying and paying for their variants, and
 * finding it all again after a restart. Enter sets how many items are owned and what the purse
 * holds. PayFor pays for an item, TryVariant shows a look and ApplyVariant settles on it, so the
 * tests stop or restart between these steps to see what has been kept. Data and Player give the
 * record, Game.Item the object in the room.
 */
namespace Tomble.Game.Tests;

public sealed class FurnitureTests : HomeTest
{
    /// <summary>
    /// Evaluated at each use, so the same property gives the list before and after a purchase.
    /// </summary>
    private IEnumerable<string> Offered => Game.Home.designController.OfferedItems.Select(item => item.GetId());

    [Fact]
    public void ExactlyThePriceBuysAnItemAndOffersWhatFollowsIt()
    {
        Enter(items: 0, coins: 300);
        Assert.Equal(["floor"], Offered);
        Game.BuyNextItem();

        // The 300 coins are exactly the price of the floor, so the purchase must also work when it
        // empties the purse.
        Assert.Equal(0, Player.cointCount);
        Assert.Equal(["walls", "window", "sofa"], Offered);
        Assert.All(Offered, id => Assert.True(Game.CanPress(Game.Item(id).GetIcon())));
    }

    [Fact]
    public void FourItemsAreOfferedOnArrivalAndNeverMoreThanFive()
    {
        Enter(items: 4, coins: 20000);
        Assert.Equal(["fireplace", "curtains", "rug", "bookshelf"], Offered);
        // Payment alone takes nothing off the list but adds the armchair, which makes five.
        Game.PayFor(Game.NextItem!);
        Assert.Equal(["fireplace", "curtains", "rug", "bookshelf", "armchair"], Offered);
    }

    /// <summary>
    /// The sofa costs 400 coins, leaving 600 in its free variant 0. Variant 1 takes 150 coins more
    /// and leaves 450; variant 2 takes the 3 gems. The window costs 350, and its variant 1 is paid
    /// for with an ad, so the gems stay.
    /// </summary>
    [Theory]
    [InlineData("sofa", 0, 600, 3)]
    [InlineData("sofa", 1, 450, 3)]
    [InlineData("sofa", 2, 600, 0)]
    [InlineData("window", 1, 650, 3)]
    public void AVariantIsPaidOnceAndKept(string id, int variant, int coinsLeft, int gemsLeft)
    {
        Enter(items: 1, coins: 1000, gems: 3);
        Game.PayFor(Game.Item(id));
        Game.TryVariant(variant);
        Game.ApplyVariant();
        if (Data(id).variantCosts[variant].type == CurrencyType.Ads)
            Game.WatchAd();
        Game.Until(() => Data(id).unlocked, 2);

        // A killed game gets no chance to save on leaving, so the choice has to be in the file
        // already.
        Restart(killed: true);
        Assert.Equal(variant, Data(id).variantIndex);
        // Choosing the owned variant again must cost nothing, which the balances at the end
        // confirm.
        Restyle(id, variant);
        Game.ApplyVariant();
        Assert.True(CanPress($"EditView/{id}"));
        Assert.Equal((coinsLeft, gemsLeft), (Player.cointCount, Player.gemCount));
    }

    [Theory]
    [InlineData(1, "home_short_of_coins")]
    [InlineData(2, "home_short_of_gems")]
    public void AVariantBeyondThePurseIsRefusedWithAToast(int variant, string toast)
    {
        // One coin short of the 150 and one gem short of the 3 that the sofa's variants cost.
        Enter(items: 4, coins: 149, gems: 2);
        Restyle("sofa", variant);
        Game.ApplyVariant();

        Assert.Contains(CustomLocalization.Get(toast), Game.Texts);
        Assert.False(Data("sofa").IsVariantUnlocked(variant));
        Assert.Equal((149, 2), (Player.cointCount, Player.gemCount));
        // The chooser stays open after the refusal, so another variant can still be picked.
        Assert.True(CanPress("Chooser/Apply"));
    }

    [Fact]
    public void AnAdThatIsCutShortUnlocksNothing()
    {
        Enter(items: 4);
        Restyle("window", 1);
        Game.ApplyVariant();
        Game.CloseAdEarly();
        Game.Wait(1);
        // The chooser is still there to be closed, so the broken-off ad has not applied the
        // variant.
        Game.Press("Chooser/Close");
        Assert.Equal((0, false), (Data("window").variantIndex, Data("window").IsVariantUnlocked(1)));
    }

    [Theory]
    [InlineData("leave")]
    [InlineData("quit")]
    [InlineData("kill")]
    public void TheLastItemIsOwnedInItsFreeVariantFromThePaymentOn(string interruption)
    {
        // The 1000 coins are the whole price of the cat bed, the last item of the room.
        Enter(items: 15, coins: 1000);
        Game.PayFor(Game.Item("cat-bed"));
        Game.TryVariant(2);
        // A press beside the chooser must not close it while a paid item still waits for its
        // variant.
        Game.Click(new Vector2(20, 300));
        Assert.True(CanPress("Chooser/Apply"));
        if (interruption == "leave")
        {
            Game.Press("Chooser/Close");
            Game.Wait(1);
            Assert.True(Game.IsDialogueShown);
        }
        else
        {
            Restart(killed: interruption == "kill");
        }

        // Variant 2 was only tried, so the item falls back to the free variant 0, yet it is owned
        // and its cat has appeared.
        Assert.Equal((true, 0, 0), (Data("cat-bed").unlocked, Data("cat-bed").variantIndex, Player.cointCount));
        Assert.True(Game.Item("cat-bed").GetCharacter()!.IsActive);
        // Finishing the room opens the next one, even when the game ended before the choice was
        // made.
        Assert.NotNull(Player.homeDesignData.GetUnlockedRoomData(2));
    }

    [Fact]
    public void AVariantThatWasOnlyTriedIsNeitherKeptNorSaved()
    {
        Enter(items: 4);
        ClickStage(840, 620);
        Game.AwaitChooser();
        Game.TryVariant(1);
        Game.Click(new Vector2(20, 300));
        Assert.Equal(0, Data("sofa").variantIndex);

        // Here the variant is on show when the game restarts, so the preview must not have reached
        // the save.
        Restyle("sofa", 2);
        Restart();
        Assert.Equal(0, Data("sofa").variantIndex);
    }

    [Theory]
    [InlineData(840, 620, "sofa")]
    [InlineData(590, 485, "walls")]
    [InlineData(840, 900, "floor")]
    public void APressReachesTheItemWhosePictureIsUnderIt(int x, int y, string id)
    {
        Enter(items: 4, gems: 10);
        // The point 590,485 lies inside the frame of the sofa's picture, yet the press there must
        // reach the walls. The frame alone therefore cannot decide which item is hit.
        Assert.True(Game.Item("sofa").subVisualSpriteRenderers[0].Picture!.Frame.Contains(new Vector2(590, 485)));
        ClickStage(x, y);
        Game.AwaitChooser();
        // Trying a variant marks the item that the chooser opened for, and the next line finds it
        // by that mark.
        Game.TryVariant(1);
        Assert.Equal(id, Assert.Single(Game.Home.items, item => item.primaryData.variantIndex == 1).GetId());
    }

    [Fact]
    public void ThePrintsHangLowerOverTheLowFireplace()
    {
        Enter(items: 16, gems: 10);
        Restyle("painting", 1);
        Game.ApplyVariant();
        var painting = Game.Item("painting").subVisualSpriteRenderers[0].Node;
        float height = painting.Position.Y;

        Game.Press("EditView/fireplace");
        Game.AwaitChooser();
        Game.TryVariant(1);
        // The offset is 18 pixels of the picture, converted to room units. It follows the
        // fireplace that is on show, so it applies during a trial and goes when the chooser
        // closes.
        Assert.Equal(height - 18 / RoomLayout.PixelsPerUnit, painting.Position.Y, 0.001);
        Game.Press("Chooser/Close");
        Assert.Equal(height, painting.Position.Y, 0.001);
    }

    [Fact]
    public void EditModeExplainsLockedItemsAndSurvivesAPopup()
    {
        Enter(items: 4);
        Game.Press("MainPanel/Edit");
        Game.Press("EditView/rug");
        Assert.Contains("Continue to decorate the room to unlock Rug", Game.Texts);

        // Escape opens the quit popup instead of leaving edit mode, and the click in the corner
        // closes it again. The Rooms button, out of reach in edit mode, shows that the mode is
        // still on.
        Game.PressKey(Key.Escape);
        Assert.Equal(PopupType.PopupQuitGame, PopupSystem.Instance.Top?.type);
        Game.Wait(0.5f);
        Game.Click(new Vector2(5, 5));
        Game.Wait(0.5f);
        Assert.False(CanPress("MainPanel/Rooms"));
        Assert.False(Game.Item("rug").GetIcon().IsActive);

        Game.Press("EditView/Done");
        Assert.True(CanPress("MainPanel/Rooms"));
    }

    [Fact]
    public void AnItemFromALaterVersionIsKeptThroughAVisitAPurchaseAndAnUpload()
    {
        var later = new UnlockedDesignItemData { id = "item-of-a-later-version", variantIndex = 2, variantUnlockedBits = 5 };
        Game.GoHome(player =>
        {
            GameDriver.Furnish(player, 1, 1);
            // Put first, so that the known items have to be sorted around an id that this game
            // does not know.
            player.homeDesignData.GetCurrentUnlockedRoomData()!.boughtItemData.Insert(0, later);
            player.cointCount = 5000;
        });
        Game.BuyNextItem();
        // Starts the cloud service. The wait for it is repeated after the restart, because
        // SaveGame needs it ready.
        CloudServicesManager.Instance.GetGamesServiceId(null);
        Game.Until(CloudServicesManager.Instance.IsReady);
        Restart();
        Game.Until(CloudServicesManager.Instance.IsReady);
        Assert.True(CloudServicesManager.Instance.SaveGame());
        Game.Step(2);

        string cloud = Game.Platform.OpenFolder(LocalServices.DefaultCloudFolder).ReadText("save_game_data/player.json")!;
        // The player record is stored as a string inside the cloud file's JSON, so it is parsed a
        // second time.
        var uploaded = PlayerData.FromJson(System.Text.Json.Nodes.JsonNode.Parse(cloud)!["datas"]!.GetValue<string>());
        // The unknown item has moved from the front to the end, behind the items of the room, in
        // the local record and in the upload alike.
        Assert.All([Player, uploaded], record => Assert.Equal(
            ["floor", "walls", later.id],
            record.homeDesignData.GetUnlockedRoomData(1)!.boughtItemData.Select(item => item.id)));
        // Compares the contents, so the variant and the unlocked bits must have come through
        // unchanged as well.
        Assert.Equivalent(later, Player.homeDesignData.GetUnlockedRoomData(1)!.boughtItemData[^1]);
    }

    [Fact]
    public void TheChooserStaysOnANarrowScreen()
    {
        Enter(items: 11);
        Game.World.Resize(new Vector2(1024, 768));
        Game.PayFor(Game.Item("floor-lamp"));
        // On this 4:3 screen the chooser's left side must stop at -475, five units inside -480.
        Assert.Equal(-480 + 5, Game.Find("Chooser").WorldRect.Min.X, 0.01);
    }
}
