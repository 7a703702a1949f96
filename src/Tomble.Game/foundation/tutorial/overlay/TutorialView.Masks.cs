namespace Tomble.Game.Match3;

public sealed partial class TutorialView
{
    /// <summary>The unit of a combined mask's offset, as a share of the screen's height.</summary>
    private const float OffsetUnit = 15f / 1080;

    /// <summary>Canvas units that make up for the soft edge of a cell's mask.</summary>
    private const float SoftEdge = 6;

    private RenderTarget? maskTexture;

    public required Canvas canvasMask { get; init; }

    public required Func<Node> slotSingleMaskTemplate { get; init; }

    public required Func<Node> slotCombinedMaskTemplate { get; init; }

    public required Func<Node> circleMaskTemplate { get; init; }

    public required Func<Node> imageMaskTemplate { get; init; }

    public List<Node> slotMasks { get; } = [];

    /// <summary>Clears the mask texture to the dim colour; the masks erase it.</summary>
    public Camera maskCamera => canvasMask.Camera;

    public void ClearMasks()
    {
        foreach (var mask in slotMasks)
            mask.Hidden().Destroy();
        slotMasks.Clear();
    }

    public Node PlaceSlotMask(ScreenSpot screenPosition) =>
        Place(slotSingleMaskTemplate(), screenPosition, () => CellOnScreen(screenPosition));

    /// <summary>
    /// A cell's mask that reaches one offset unit into both neighbours: along the row at 0 degrees, the column at 90.
    /// </summary>
    public Node PlaceSlotCombinedMask(ScreenSpot screenPosition, Vector2 offset, float angle) => Place(
        slotCombinedMaskTemplate().Turned(angle), screenPosition,
        () => CellOnScreen(screenPosition) + new Vector2(2 * OffsetUnit * Screen.Size.Y, 0), offset * OffsetUnit);

    public Node PlaceCircleMask(ScreenSpot screenPosition, float size)
    {
        var mask = circleMaskTemplate();
        mask.Size *= size;
        return Place(mask, screenPosition);
    }

    public Node PlaceImageMask(ScreenSpot screenPosition, Image targetImage)
    {
        var image = imageMaskTemplate().Get<Image>();
        (image.Picture, image.SliceScale, image.Fit) = (targetImage.Picture, targetImage.SliceScale, targetImage.Fit);
        var target = ScreenSpot.Of(targetImage.Node);
        return Place(image.Node, screenPosition, () => target.Size);
    }

    protected override void OnEnable() => FitMaskTexture();

    protected override void OnScreenResized() => FitMaskTexture();

    protected override void OnDestroy()
    {
        maskTexture?.Release();
        ClearMasks();
    }

    private Vector2 CellOnScreen(ScreenSpot cell) =>
        new(BoardManager.slotoffset * cell.PixelsPerUnit + SoftEdge * canvasScaler.ScaleFactor);

    private Node Place(Node mask, ScreenSpot spot, Func<Vector2>? screenSize = null, Vector2 offset = default)
    {
        canvasMask.Fit();
        slotMasks.Add(mask.SetParent(canvasMask.Node));
        return mask.Add(new SpotFollower(canvasMask)).Follow(spot, screenSize, offset);
    }

    private void FitMaskTexture()
    {
        int width = Screen.Width / 2, height = Screen.Height / 2;
        if (maskTexture?.Size == new Vector2(width, height))
            return;

        maskTexture?.Release();
        rawImage.Texture = maskCamera.Target = maskTexture = new RenderTarget(width, height);
    }
}
