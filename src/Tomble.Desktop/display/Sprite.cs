namespace Tomble.Desktop;

/// <summary>A place in a texture of the renderer.</summary>
internal readonly record struct Sprite(nint Texture, Rect Uv);
