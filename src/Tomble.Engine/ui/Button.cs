namespace Tomble.Engine;

/// <summary>Runs actions when clicked. It swells a little under the pointer and gives way when pressed.</summary>
public class Button : PointerHandler
{
    private const float HoverScale = 1.04f, PressedScale = 0.94f, Springiness = 0.45f;

    private bool isPressed;

    /// <summary>Listeners added at run time; they run after <see cref="Action"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the template binds the button to.</summary>
    public Action? Action { get; set; }

    /// <summary>Whether it moves in answer to the pointer.</summary>
    public bool Bounces { get; set; } = true;

    /// <summary>
    /// The button whose place this one covers, such as a tutorial's over the control it teaches: it is pressed along with
    /// this one, so that the player sees the control answer.
    /// </summary>
    public Button? PassesTo { get; set; }

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    internal bool IsHovered { get; set; }

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Does what a click does, for a script that presses on the player's behalf.</summary>
    public void Invoke()
    {
        Action?.Invoke();
        Clicked?.Invoke();
    }

    protected virtual void OnInteractableChanged()
    {
    }

    protected internal override void OnPointerDown(Pointer pointer) => SetPressed(true);

    protected internal override void OnPointerUp(Pointer pointer) => SetPressed(false);

    protected internal override void OnPointerClick(Pointer pointer)
    {
        if (IsInteractable)
            Invoke();
    }

    protected internal override void OnAnimate(float seconds)
    {
        float goal = !Bounces || !IsInteractable ? 1 : isPressed ? PressedScale : IsHovered ? HoverScale : 1;
        Node.PressScale = Math.Abs(goal - Node.PressScale) < 0.002f ? goal : float.Lerp(Node.PressScale, goal, Springiness);
    }

    protected internal override void OnDisable()
    {
        SetPressed(false);
        (IsHovered, Node.PressScale) = (false, 1);
    }

    private void SetPressed(bool pressed)
    {
        isPressed = pressed;
        PassesTo?.isPressed = pressed;
    }
}
