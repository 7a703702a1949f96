namespace Tomble.Game;

/// <summary>
/// A timed pack on the home screen. It shows its name and its countdown in turn, and goes when the offer does.
/// </summary>
public abstract class PackButton(PackOffer offer) : Component
{
    private const float intervalTime = 3;

    private float remainInterval = intervalTime;
    private bool isTimeCount = true;

    public PackOffer Offer => offer;

    private Label timeText => field ??= OnPlate("Time");

    private Label nameText => field ??= OnPlate("Name");

    public void ButtonPressed() => PopupSystem.Instance.ShowPopup(offer.Popup)?.AcceptEvent = _ => Leave();

    protected override void OnCreate()
    {
        if (offer.Available())
        {
            offer.CountDownOn(timeText).Ended = Leave;
        }
        else
        {
            Leave();
        }
    }

    protected override void OnUpdate()
    {
        remainInterval -= Time.Delta;
        if (remainInterval < 0)
        {
            (remainInterval, isTimeCount) = (intervalTime, !isTimeCount);
        }
        (timeText.Enabled, nameText.Enabled) = (isTimeCount, !isTimeCount);

        // The popup also opens by itself after a level, and then does not report to this button.
        if (!offer.Available())
        {
            Leave();
        }
    }

    private Label OnPlate(string name) => Node.FindChild("Plate")!.FindChild(name)!.Get<Label>();

    private void Leave() => Node.SetActive(false);
}
