namespace Tomble.Engine;

/// <summary>A way of drawing that several graphics may share. Copy one with <c>with { }</c>.</summary>
public sealed record Material
{
    public Blend Blend { get; set; }

    /// <summary>Below 1 darkens; up to 2 adds the picture to itself.</summary>
    public float Brightness { get; set; } = 1;

    public Color BrightColor { get; set; } = Color.White;
    public bool Grey { get; set; }

    /// <summary>Where a band of light stands on an image, from 0 (before its left edge) to 1 (past its right edge).</summary>
    public float Shine { get; set; }

    public float ShineWidth { get; set; } = 0.2f;

    /// <summary>How far an image has been wiped in from the left; 1 shows all of it.</summary>
    public float Wipe { get; set; } = 1;

    /// <summary>What the wipe replaces. It lies where its view box puts it beside the image's picture.</summary>
    public Picture? WipeSource { get; set; }
}
