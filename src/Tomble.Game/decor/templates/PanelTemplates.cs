/*
 * Builds the home scene's panels from Kit's widgets and returns their view components with
 * buttons, texts and pictures already assigned. Places and sizes are decided here, while what a
 * button does is left to the views and the scene, apart from quitting. InfoPanel and Chooser take
 * the trigger that PressCatcher makes, so that one has to be called first. The edit view, the
 * catcher and the missing-room view start hidden.
 */
namespace Tomble.Game.Decor;

/// <summary>The panels over the room. They keep to the edges, or stay small, so that the room can be seen.</summary>
public static class PanelTemplates
{
    /// <summary>
    /// VariantStep less VariantSize is the gap between two cards, 6 units.
    /// </summary>
    private const float BottomRow = 36, VariantSize = 98, VariantStep = 104, MarkerSize = 60;
    /// <summary>
    /// WidePlay and WideButton are scales for a wide window. The places there are worked out from
    /// them, so a button keeps its margin when its scale changes.
    /// </summary>
    private const float PlayWidth = 196, PlayHeight = 78, DoneWidth = 170, DoneHeight = 62, WidePlay = 0.74f, WideButton = 0.8f;

    /// <summary>
    /// Returns the currency view too, because the scene passes it to the design controller and
    /// finds the coin icon through it.
    /// </summary>
    public static (DirectUIView Panel, CurrencyUIView Currency) MainPanel(Node canvas)
    {
        var root = canvas.Child("MainPanel").Filling();
        var currency = CurrencyTemplates.AddBar(root);
        var lobby = LobbyHomeTemplate.Build(root);
        // The three round buttons stand 62 units apart at a size of 60, which leaves 2 between
        // them.
        var (play, rooms, edit, share) = (PlayButton(root), BottomButton("Rooms", "icons/home", 44),
            BottomButton("Edit", "icons/brush", 106), BottomButton("Share", "icons/share", 168));
        // On a wide window the play button is placed by half its scaled size plus 8: x is -196 *
        // 0.74 / 2 - 8 = -80.52 and y is 8 + 78 * 0.74 / 2 = 36.86. That keeps its edges 8 units
        // from the corner.
        return (root.Add(new DirectUIView
        {
            currencyPanel = currency.Node,
            settingButton = Kit.RoundButton(root, "Settings", "icons/gear", Hue.Blue, 58).Anchored(1, 1).At(-42, -38),
            playButton = play,
            roomViewButton = rooms,
            editItemsButton = edit,
            shareButton = share,
            lobby = lobby,
            // On a wide window only the side walls are clear of furniture: a square of four in one corner, a smaller
            // play button in the other.
            widePlaces =
            [
                new(rooms.Node, new(38, 102)),
                new(edit.Node, new(102, 102)),
                new(share.Node, new(38, 36)),
                new(lobby.dailyExtrasButton, new(104, 38)),
                new(play.Node, new(-PlayWidth * WidePlay / 2 - 8, 8 + PlayHeight * WidePlay / 2), WidePlay),
            ],
        }), currency);

        // Anchored to the lower left corner, so x counts from the left edge however wide the
        // canvas is.
        Button BottomButton(string name, string icon, float x) =>
            Kit.RoundButton(root, name, icon, Hue.Pink, 60).Anchored(0, 0).At(x, BottomRow);
    }

    /// <summary>Shared by the info panel and the chooser, so that no press slips through between the two.</summary>
    public static PointerDownTrigger PressCatcher(Node canvas) =>
        canvas.Child("PressCatcher").Filling().Hidden().Add<Image>().Solid().Node.Add<PointerDownTrigger>();

    public static SelectedItemInfoUIView InfoPanel(Node canvas, PointerDownTrigger catcher, FlyingCoinsController coins)
    {
        var panel = Kit.Card(canvas, 184, 106, gold: true).Named("ItemInfo").Solid().Node;
        var tag = panel.AddImage("ui/button-green", 152, 54).At(0, -14);
        // The slices shrink with the button: a height of 54 gives 54 / 96 = 0.5625. Change this
        // together with the height above; the play button follows the same rule with 78.
        tag.SliceScale = 54 / 96f;
        return panel.Add(new SelectedItemInfoUIView
        {
            exitPanel = catcher,
            canvasGroup = panel.Add<CanvasGroup>(),
            nameText = Kit.Body(panel, "", 19, 160).At(0, 29),
            currencyImage = tag.Node.AddImage("icons/coin", 34).At(-42, 4),
            costText = Kit.Number(tag.Node, "", 23, 80, Hue.Green).At(17, 5),
            flyingCoin = coins,
        });
    }

    public static VariantSelectingUIView Chooser(Node canvas, PointerDownTrigger catcher)
    {
        var frame = Kit.Panel(canvas, 436, 146).Named("Chooser");
        frame.SliceScale = 0.45f;
        var panel = frame.Node;
        // Made before the cards but given its picture and place after them, because it starts out
        // on the first card. Being 12 units larger, it stands out by 6 on each side.
        var outline = panel.Child("Outline").Sized(VariantSize + 12, VariantSize + 12);
        VariantElementUIView[] elements = [.. Enumerable.Range(0, RoomLayout.VariantCount).Select(i => Variant(panel, i))];
        outline.Add(new Image { Picture = Picture.Get("ui/outline"), SliceScale = 0.7f });
        outline.LocalPosition = elements[0].Node.LocalPosition;
        // With as many siblings before it as there are cards, the outline is drawn over them.
        outline.SiblingIndex = elements.Length;

        // The tags are kept off the cards, so that they lie in front of the outline.
        foreach (var element in elements)
            element.priceTag.SetParent(panel, keepWorldPlace: true);
        // The button's own icon is handed to the view along with a tick, a lock and an ad picture,
        // so the view can swap them without touching the button.
        var apply = Kit.RoundButton(panel, "Apply", "icons/tick", Hue.Green, 80).At(160, -2);
        return panel.Add(new VariantSelectingUIView
        {
            exitPanel = catcher,
            elements = elements,
            selectedOutline = outline,
            applyButton = apply,
            applyImage = apply.Icon,
            applySpriteNormal = Picture.Get("icons/tick"),
            applySpriteDisable = Picture.Get("ui/lock"),
            applySpriteAd = Picture.Get("icons/ad"),
            exitButton = Kit.CloseButton(panel, 42).Anchored(1, 1).At(-16, -10),
        });
    }

    public static EditRoomUIView EditView(Node canvas)
    {
        var root = canvas.Child("EditView").Filling().Hidden();
        var done = Kit.Button(root, "Done", "home_done", Hue.Green, DoneWidth, DoneHeight).Anchored(1, 0).At(-98, BottomRow + 2);
        // iconButtonPrefab is a function and not a node: each call makes a new marker under the
        // given parent. wideExit is reckoned like the wide play button: -170 * 0.8 / 2 - 8 = -76
        // and 8 + 62 * 0.8 / 2 = 32.8.
        return root.Add(new EditRoomUIView
        {
            iconButtonPackTransform = root.Child("Items"),
            iconButtonPrefab = parent => Kit.PictureButton(parent, "Item", "icons/edit-item-locked", MarkerSize),
            unlockedSprite = Picture.Get("icons/edit-item"),
            unlockedAllSprite = Picture.Get("icons/edit-item-done"),
            exitButton = done,
            wideExit = new(done.Node, new(-DoneWidth * WideButton / 2 - 8, 8 + DoneHeight * WideButton / 2), WideButton),
        });
    }

    public static MissingRoomView MissingRoom(Node canvas)
    {
        var frame = Kit.Popup("MissingRoom", "home_missing_title", 500, 330, "tomble-sad", close: false);
        var root = frame.Root.Hidden();
        root.AddImage("start/backdrop", 0).Filling().Solid().Tinted(new Color(0.5f, 0.42f, 0.55f)).Fit = ImageFit.Cover;
        // AddImage has just put the backdrop last among the children, and index 0 moves it behind
        // the popup. Adding another child to root between the two statements would move the wrong
        // one.
        root.Children[^1].SiblingIndex = 0;
        root.SetParent(canvas);
        Kit.Body(frame.Panel, "home_missing_text", 19, 430, 110).At(0, 46);
        var buttons = Kit.Row(frame.Panel, "Buttons", 14).At(0, -96);
        var otherRoom = Kit.Button(buttons, "OtherRoom", "home_other_room", Hue.Green, 230);
        // Quitting needs only the world, so its action is set here. The other button is handed to
        // the view without one.
        Kit.Button(buttons, "Quit", "home_quit", Hue.Pink, 170).Action = canvas.World.RequestQuit;
        var file = Kit.Body(frame.Panel, "", 15, 430).At(0, -30);
        return root.Add(new MissingRoomView { fileText = file, otherRoomButton = otherRoom });
    }

    private static Button PlayButton(Node root)
    {
        var face = root.AddImage("ui/button-green", PlayWidth, PlayHeight).Named("Play").Anchored(1, 0)
            .At(-PlayWidth / 2 - 10, 44).Solid();
        face.SliceScale = PlayHeight / 96;
        var medal = face.Node.AddImage("ui/round-pink", 62).At(-59, 4).Node;
        Kit.Number(medal, "", 24, 42, Hue.Pink).At(0, 2);
        Kit.Title(face.Node, "home_play", 33, 106, Hue.Green).At(28, 7);

        // Shine climbs from -4 to 1 and passes 0 at t = 0.8, so it stays below zero for the first
        // 3.2 of the 4 seconds and sweeps from 0 to 1 in the last 0.8. The long negative stretch
        // is the pause between gleams.
        var gleam = face.Material = new Material { ShineWidth = 0.16f };
        face.Node.Add(new Animator(new Clip("Gleam", 4, t => gleam.Shine = 5 * t - 4) { Loops = true }));
        return face.Node.Add<Button>();
    }

    private static VariantElementUIView Variant(Node panel, int index)
    {
        var card = Kit.Well(panel, VariantSize, VariantSize).Named($"Variant{index + 1}").Solid().Node;
        // Index 0 stands at -146, 1 at -42 and 2 at 62. A fourth card would land at 166, on top of
        // the apply button at 160.
        card.At(-146 + VariantStep * index, 5);
        var preview = card.Child("Preview").Add<Image>();
        // Centred on the card's lower edge. Chooser later moves the tag out to the panel, after
        // which it is reached through priceTag and no longer below the card.
        var tag = card.AddImage("ui/pill", 80, 28).Named("Cost").At(0, -VariantSize / 2).Node;
        var line = Kit.Row(tag, "Line", 2);
        return card.Add(new VariantElementUIView
        {
            button = card.Add<Button>(),
            image = preview,
            priceTag = tag,
            currencyImage = line.AddImage("icons/coin", 27),
            costText = Kit.Body(line, "", 16, 36),
        });
    }
}
