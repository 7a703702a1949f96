namespace Tomble.Game;

/// <summary>The parts of a popup from <see cref="Kit.Popup"/>. The popup's component goes on the root.</summary>
public sealed record PopupFrame(Node Root, Node Panel, Label Title, Button Close, Image? Twin);
