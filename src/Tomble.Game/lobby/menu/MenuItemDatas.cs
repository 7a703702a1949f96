namespace Tomble.Game;

/// <summary>One item of an expanding menu, with everything on it that fades.</summary>
public sealed class MenuItemDatas : Component
{
    public Image image => field ??= Node.Get<Image>();

    public List<Label> childTexts => field ??= Node.AllInChildren<Label>(includeInactive: true);

    public List<Image> childImages => field ??= Node.AllInChildren<Image>(includeInactive: true);

    public IEnumerable<Graphic> Graphics => childTexts.Concat<Graphic>(childImages);

    public bool CheckChildTextsIsNotEmpty() => childTexts.Count > 0;

    public bool CheckChildImagesIsNotEmpty() => childImages.Count > 0;
}
