/*
 * Turns a package's layout, pictures and outlines into a tree of nodes: the shell, the light and a
 * holder with one node for each item. Build makes an instance that keeps the package and the
 * parsed outlines while BuildRoom works in two passes, first making the items and then linking
 * them. Positions arrive in picture coordinates, where y runs down, and pass through RoomLayout to
 * become world units.
 */
namespace Tomble.Game.Decor;

/// <summary>Builds a room's nodes from its package.</summary>
public sealed class RoomTemplate
{
    /// <summary>
    /// The light lies over item layers with a lower order, so a layer meant to be lit must stay
    /// below 100.
    /// </summary>
    private const int LightOrder = 100;
    private const float IconSize = 8.4f;

    private readonly DataPackage package;
    private readonly Dictionary<string, TouchOutline> outlines;

    private RoomTemplate(DataPackage package)
    {
        this.package = package;
        // Outlines are optional: without the file an empty object is parsed, and Look falls back
        // on the pictures' frames.
        outlines = ContentFolder.ParseJson(
            package.FindText(TouchOutline.FileName) ?? "{}", ContentJsonTypes.Content.DictionaryStringTouchOutline);
    }

    /// <exception cref="FormatException">The package lacks a file.</exception>
    /// <exception cref="System.Text.Json.JsonException">One of its files cannot be read.</exception>
    public static Node Build(DataPackage package) => new RoomTemplate(package).BuildRoom();

    /// <summary>
    /// Takes the first two numbers as x and y; a shorter array throws IndexOutOfRangeException.
    /// </summary>
    private static Vector2 Point(float[] pair) => new(pair[0], pair[1]);

    private Node BuildRoom()
    {
        var layout = ContentFolder.ParseJson(
            package.FindText(RoomLayout.FileName) ?? throw new FormatException($"It has no {RoomLayout.FileName}."),
            ContentJsonTypes.Content.RoomLayout);
        var room = new Node(RoomData.RoomPrefabName);
        room.Add<RoomFitScreen>();
        AddPicture(room, RoomLayout.ShellPicture);
        AddPicture(room, RoomLayout.LightPicture).Ordered(LightOrder);

        var holder = room.Child(RoomData.ItemsOfRoomName);
        // The items are all made before any is linked, so a dependency may name one further down
        // the layout. Ids must be unique, or ToDictionary throws, and an unknown id throws
        // KeyNotFoundException in the loop below.
        var views = layout.Items.ToDictionary(item => item.Id, item => AddItem(holder, item));
        foreach (var item in layout.Items)
        {
            var view = views[item.Id];
            view.unlockDependencies = [.. item.Dependencies.Select(id => views[id])];
            if (item.ChangeVisual is not { } change)
                continue;
            // The shift is a distance and not a place, so it goes through ToWorldStep before it is
            // added to the offset of the first layer's look.
            var offset = view.subVisuals[0][change.WhichIndex].offset + RoomLayout.ToWorldStep(Point(change.Shift));
            view.changeVisual = new(changePosition: true, offset, views[change.Item], change.WhichIndex, change.ItemVariants);
        }
        return room;
    }

    private DesignItemView AddItem(Node holder, RoomLayout.Item item)
    {
        var node = holder.Child(item.Id);
        node.Add<DesignItemTouchTrigger>();
        var icon = node.AddImage("icons/unlock", IconSize).Named(DesignItemViewExtension.IconName).Solid().Node;
        icon.At(RoomLayout.ToWorld(Point(item.Icon))).Layer = Layers.Icon;
        icon.Add<IconTouchHandler>();

        // The index in a node's name is also the index of the layer's entry in subVisuals, so both
        // must follow the order of item.Layers. Image and collider are left empty here; pictures
        // and paths are kept in the looks.
        foreach (var (index, layer) in item.Layers.Index())
        {
            // Pivoted at its foot, so that it squashes onto the floor.
            var layerNode = node.Child(DesignItemView.LayerName(index)).Pivoted(0.5f, 0).Ordered(layer.Order);
            layerNode.Add<Image>();
            layerNode.Add<PolygonCollider>().Solid();
        }
        if (item.Character is { } figure)
            AddCharacter(node, figure);
        if (item.Dialogues.Length > 0)
            node.Add(new DesignItemDialogue { dialogues = Dialogue.Of(item.Dialogues) });

        // Added last, when the icon, the layers and any character are already in place below the
        // node.
        return node.Add(new DesignItemView
        {
            primaryData = new DesignItemData
            {
                id = item.Id,
                displayName = item.DisplayName,
                costToUnlock = new Currency(CurrencyType.Coin, item.Price),
                variantCosts = Array.ConvertAll(item.VariantCosts, RoomLayout.ParseCost),
            },
            previousId = item.PreviousId,
            effectType = item.Effect,
            subVisuals = Array.ConvertAll(item.Layers, LooksOf),
            showCharacterInFurniture = item.Character != null,
        });
    }

    /// <summary>
    /// Only the shabby picture may be missing, which gives Variant.None, so it is looked up before
    /// Look is called. The numbered variants are required, and Look throws for one that is absent.
    /// </summary>
    private DesignItemView.SubVisual LooksOf(RoomLayout.Layer layer)
    {
        string shabby = RoomLayout.PictureName(layer.Picture, DesignItemView.DefaultVariantIndex);
        return new(
            package.FindPicture(shabby) == null ? DesignItemView.Variant.None : Look(shabby),
            [.. Enumerable.Range(0, RoomLayout.VariantCount).Select(i => Look(RoomLayout.PictureName(layer.Picture, i)))]);
    }

    /// <summary>
    /// Paths are measured from the foot, the middle of the frame's lower edge, so they stay with
    /// the layer wherever it is placed. They are stored as flat lists: 10, 20, 30, 20 gives the
    /// points (10, 20) and (30, 20), and an odd count throws. The frame stands in only for a name
    /// without an entry; an entry with no paths yields none.
    /// </summary>
    private DesignItemView.Variant Look(string name)
    {
        var picture = PictureOf(name);
        var frame = picture.Frame;
        var foot = RoomLayout.ToWorld(frame.At(0.5f, 1));

        // A picture that has not been traced yet takes presses on all of its frame.
        var paths = outlines.GetValueOrDefault(name)?.Paths.Select(path => path.Chunk(2).Select(xy => new Vector2(xy[0], xy[1])))
            ?? [[frame.Min, frame.At(1, 0), frame.Max, frame.At(0, 1)]];
        return new(picture, foot, [.. paths.Select(path => path.Select(point => RoomLayout.ToWorld(point) - foot).ToArray())]);
    }

    private void AddCharacter(Node item, RoomLayout.Figure figure)
    {
        var node = item.Child(DesignItemViewExtension.CharacterName).Ordered(figure.Order);
        List<(Image, CharacterMotion)> parts = [];
        foreach (var part in figure.Parts)
        {
            var image = AddPicture(node, part.Picture);
            var frame = image.Picture!.Frame;
            // The pivot as a fraction of the frame, with y flipped below because node pivots count
            // from the foot. In a frame from (100, 200) of size (40, 80), the point (120, 260)
            // gives (0.5, 0.75) and so the pivot (0.5, 0.25). Placing the node at that same point
            // keeps the picture where it was drawn, while it turns about the joint.
            var share = (Point(part.Pivot) - frame.Min) / frame.Size;
            parts.Add((image.Pivoted(share.X, 1 - share.Y).At(RoomLayout.ToWorld(Point(part.Pivot))), part.Motion));
        }
        // Comes after the loop because Animate takes each part's present position as its home.
        CharacterTemplate.Animate(node, parts);
    }

    private Image AddPicture(Node parent, string name)
    {
        var picture = PictureOf(name);
        var size = picture.Size / RoomLayout.PixelsPerUnit;
        // Placed by the centre of its frame, so a caller that changes the pivot must set the place
        // again, as AddCharacter does.
        return parent.Child(name).Sized(size.X, size.Y).At(RoomLayout.ToWorld(picture.Frame.Center))
            .Add(new Image { Picture = picture });
    }

    /// <summary>
    /// For pictures the room cannot do without. LooksOf asks the package directly where one may be
    /// missing.
    /// </summary>
    private Picture PictureOf(string name) =>
        package.FindPicture(name) ?? throw new FormatException($"It has no picture {name}.");
}
