namespace Tomble.Engine;

/// <summary>
/// Chainable steps for templates. They work on a node, or on a component's node, and return what they were given.
/// </summary>
public static class Building
{
    public static T At<T>(this T target, float x, float y) where T : SceneObject => target.At(new Vector2(x, y));

    public static T At<T>(this T target, Vector2 anchoredPosition) where T : SceneObject
    {
        target.Host.AnchoredPosition = anchoredPosition;
        return target;
    }

    public static T Sized<T>(this T target, float width, float height) where T : SceneObject
    {
        target.Host.Size = new Vector2(width, height);
        return target;
    }

    /// <summary>Hangs the node on a point of its parent: (0, 0) bottom left, (1, 1) top right.</summary>
    public static T Anchored<T>(this T target, float x, float y) where T : SceneObject
    {
        target.Host.Anchor = new Vector2(x, y);
        return target;
    }

    public static T Pivoted<T>(this T target, float x, float y) where T : SceneObject
    {
        target.Host.Pivot = new Vector2(x, y);
        return target;
    }

    /// <summary>Keeps the node as large as its parent, less a margin on every side.</summary>
    public static T Filling<T>(this T target, float margin = 0) where T : SceneObject
    {
        var node = target.Host;
        node.Stretch = Vector2.One;
        node.Size = (node.Parent?.Size ?? Vector2.Zero) - new Vector2(2 * margin);
        return target;
    }

    public static T Turned<T>(this T target, float degrees) where T : SceneObject
    {
        target.Host.LocalRotation = degrees;
        return target;
    }

    public static T Ordered<T>(this T target, int order) where T : SceneObject
    {
        target.Host.Order = order;
        return target;
    }

    public static T Named<T>(this T target, string name) where T : SceneObject
    {
        target.Host.Name = name;
        return target;
    }

    public static T Hidden<T>(this T target) where T : SceneObject
    {
        target.Host.SetActive(false);
        return target;
    }

    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes the graphic take presses, so that nothing behind it does.</summary>
    public static T Solid<T>(this T graphic) where T : Graphic
    {
        graphic.TakesPointer = true;
        return graphic;
    }

    /// <summary>A child, named like the picture's file, that shows it undistorted inside a square.</summary>
    public static Image AddImage(this Node parent, string picture, float size) => parent.AddImage(picture, size, size);

    /// <summary>A child, named like the picture's file, that shows it: nine-sliced if it has borders, else undistorted.</summary>
    public static Image AddImage(this Node parent, string picture, float width, float height) =>
        parent.Child(picture[(picture.LastIndexOf('/') + 1)..]).Sized(width, height)
            .Add(new Image { Picture = Picture.Get(picture) });

    /// <summary>A child that covers its parent with one colour.</summary>
    public static Image AddSheet(this Node parent, string name, Color color) =>
        parent.Child(name).Filling().Add(new Image { Picture = Picture.White, Color = color, Fit = ImageFit.Stretch });
}
