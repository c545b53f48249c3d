using System.Collections;

namespace Rivuzav.Core;

/// <summary>
/// Builds, while the loading screen shows, the popups that the home screen's own buttons open, one a frame, and lets them
/// go. Their first opening then neither reads nor compiles what it needs, nor makes its pictures, in the frame that shows it.
/// A headless run has no frames to spare it.
/// </summary>
internal static class WarmUp
{
    public static IEnumerator Home()
    {
        if (App.IsHeadless)
        {
            yield break;
        }

        foreach (Func<Layout> popup in MainPanel.ButtonPopups)
        {
            Guard.Run(static layout => App.PreparePictures(layout().BuildAside()), popup);
            yield return null;
        }
    }
}
