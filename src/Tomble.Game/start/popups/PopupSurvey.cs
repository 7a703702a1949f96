namespace Tomble.Game;

/// <summary>Offers the survey whose address the remote configuration holds.</summary>
public sealed class PopupSurvey : AppPopup
{
    public override void Show()
    {
        base.Show();
        canClose = true;
    }

    public void OpenSurveyForm() => Links.Open(CloudServicesManager.Instance.GetGoogleFormUrl());
}
