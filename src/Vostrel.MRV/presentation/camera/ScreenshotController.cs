namespace Vostrel.MRV;

/// <summary>The place where a won level could be captured and shared. The game does neither.</summary>
public static class ScreenshotController
{
    public const string ScreenshotName = "screenshot.png";

    public static void CaptureGameshot() { }

    public static void ShareScreenshotWithText(string text, string link) { }
}
