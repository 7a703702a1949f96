namespace Tomble.Game;

/// <summary>
/// Closes the gaps in a column of buttons. Unlike a row it sets only their heights, so each can still slide sideways.
/// </summary>
public sealed class Column(Node[] buttons, float firstY, float step) : Component
{
    protected override void OnLateUpdate()
    {
        float y = firstY;
        foreach (var button in buttons)
        {
            button.AnchoredPosition = button.AnchoredPosition with { Y = y };
            y -= button.IsActive ? step : 0;
        }
    }
}
