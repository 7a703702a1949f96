namespace Tomble.Game;

/// <summary>A button that looks like an on-off switch.</summary>
public sealed class SwitchButton(Image face) : Button
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            face.Picture = Picture.Get(value ? "ui/switch-on" : "ui/switch-off");
        }
    }
}
