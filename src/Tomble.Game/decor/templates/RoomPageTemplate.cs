namespace Tomble.Game.Decor;

/// <summary>The room page: the rooms as numbered, framed pictures in a zigzag.</summary>
public static class RoomPageTemplate
{
    private const float CardWidth = 284, CardHeight = 192, ColumnStep = 156, UpperRow = 76, LowerRow = -146, FrameWidth = 11;
    private const float SideMargin = 24;

    public static RoomScrollPageView Build(Node canvas)
    {
        var page = canvas.Child("RoomPage").Filling().Hidden();
        page.AddSheet("Dim", Palette.Dim).Solid();
        Kit.Ribbon(page, "home_rooms", 340, y: 220);
        var rooms = RoomDataTable.Instance.data;

        // However many rooms there are, their cards fit across the narrowest canvas.
        float rowWidth = (rooms.Length - 1) * ColumnStep + CardWidth;
        float scale = Math.Min(1, (Canvas.ReferenceSize.X - 2 * SideMargin) / rowWidth);
        return page.Add(new RoomScrollPageView
        {
            roomElements = [.. rooms.Select((room, i) => Card(page, room, PlaceOf(i, rooms.Length), scale))],
            unlockCountText = Kit.Pill(page, "Count", "icons/rooms", 136, 42, x: -380, y: 226),
            exitButton = Kit.CloseButton(page, 58).At(428, 226),
        });
    }

    private static Vector2 PlaceOf(int index, int count) =>
        new((index - (count - 1) / 2f) * ColumnStep, index % 2 == 0 ? UpperRow : LowerRow);

    private static Node Card(Node page, RoomData room, Vector2 place, float scale)
    {
        // The tutorial lights the button's rectangle plus a fixed margin, at a fixed offset from its pivot; the button is
        // shaped so that this is the card. The pivot lies below the card, which therefore lifts under the pointer.
        var size = new Vector2(CardWidth + 16, CardHeight + 24) - TutorialController.NextRoomMargin * HomeSpace.CanvasPerUnit;
        var offset = TutorialController.NextRoomOffset * HomeSpace.CanvasPerUnit;
        var node = page.Child($"Room{room.id}").Sized(size.X, size.Y).At((place - offset) * scale);
        node.Pivot = new Vector2(0.5f) - offset / size;
        node.SetScale(scale);
        node.Add<Button>();

        var frame = Kit.Card(node, CardWidth, CardHeight, gold: true).Solid().Node;
        var open = Poster(frame, room, "Unlocked");
        var locked = Poster(frame, room, "Locked").Tinted(new Color(0.62f, 0.52f, 0.7f));
        locked.Material = new Material { Grey = true };
        locked.Node.AddImage("ui/lock", 70).At(0, 8);

        var plate = frame.AddImage("ui/button-pink", 190, 42).At(0, 14 - CardHeight / 2);
        plate.SliceScale = 42 / 96f;
        Kit.Title(plate.Node, DecorNames.RoomKey(room.name), 18, 164, Hue.Pink).At(0, 3);
        Kit.Number(frame.AddImage("ui/round-pink", 44).Anchored(0, 1).At(12, -12).Node, $"{room.id}", 19, on: Hue.Pink).At(0, 1);
        if (open.Picture is { } poster)
            open.Prepare(poster);
        node.Add(new RoomPageElement { unlockRoom = open.Node, lockRoom = locked.Node, unlockRoomImage = open });
        return node;
    }

    private static Image Poster(Node frame, RoomData room, string name) =>
        frame.Child(name).Sized(CardWidth - 2 * FrameWidth, CardHeight - 2 * FrameWidth - 6).At(0, 4)
            .Add(new Image { Picture = room.circleSprite, Fit = ImageFit.Cover });
}
