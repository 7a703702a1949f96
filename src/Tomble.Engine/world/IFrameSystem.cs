namespace Tomble.Engine;

/// <summary>Something held by the world, outside any scene, that is advanced once a frame by unscaled time.</summary>
public interface IFrameSystem
{
    void Advance(float seconds);
}
