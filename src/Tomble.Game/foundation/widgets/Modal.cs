namespace Tomble.Game;

/// <summary>
/// While its node is active, keys and swipes do not reach the scene. It takes over from any other that ends first.
/// </summary>
public sealed class Modal : Component
{
    protected override void OnEnable() => Hold();

    protected override void OnAnimate(float seconds) => Hold();

    private void Hold()
    {
        if (Input.Modal is not { IsActiveInScene: true })
            Input.Modal = Node;
    }
}
