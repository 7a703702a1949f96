/*
 * Renders the room with the canvas and the design buttons hidden, writes the result as a PNG, asks
 * the platform to show it and reports the outcome in a popup. CaptureAndShare runs this as a
 * routine, and the finally block brings the interface back even when writing fails.
 */
namespace Tomble.Game;

/// <summary>Takes a picture of the room without the interface and hands it to the desktop.</summary>
public sealed class ShareButton : Component
{
    public const string FileName = "ScreenShot.png";

    private const string ShareTitle = "My Tomble Vudid Room";

    public required Camera uiCamera { get; init; }

    public required Node uiCanvas { get; init; }

    public required DesignController designController { get; init; }

    public void CaptureAndShare() => Run(takeScreenshotAndSave());

    private IEnumerator takeScreenshotAndSave()
    {
        // Nothing after this wait yields again, so hiding, rendering and restoring happen in one
        // go and no frame is drawn without the interface.
        yield return Wait.EndOfFrame;
        uiCanvas.SetActive(false);
        designController.HideButtons();
        var target = new RenderTarget(Screen.Width, Screen.Height);
        try
        {
            uiCamera.RenderTo(target);
            World.Files.WriteBytes(FileName, target.EncodePng());
            string path = World.Files.PathOf(FileName);
            World.Service<IPlatform>().ShowFile(path, ShareTitle);
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("home_picture_saved", path));
        }
        catch (IOException failure)
        {
            Log.Warning($"{FileName} could not be written: {failure.Message}");
            PopupUtility.OpenPopupLiteMesage(CustomLocalization.Text("home_picture_failed"));
        }
        finally
        {
            target.Release();
            uiCanvas.SetActive(true);
            designController.UnhideButtons();
        }
    }
}
