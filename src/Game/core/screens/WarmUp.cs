using System.Collections;

namespace Rivuzav.Core;

/// <summary>
/// Builds, while the loading screen shows, the popups that the home screen's own buttons open, and lets them go: each is
/// built in one frame and has its pictures asked for in the next. Their first opening then neither reads nor compiles what
/// it needs, nor makes its pictures, in the frame that shows it. A headless run has no frames to spare it.
/// </summary>
internal static class WarmUp
{
    private static bool hasWarmed;

    public static IEnumerator Home()
    {
        if (App.IsHeadless)
        {
            yield break;
        }

        // The first visit makes ready what every popup reads and compiles; later ones only the popup that follows most levels.
        IEnumerable<Func<Layout>> popups = hasWarmed ? [MainPanel.PlayPopup] : MainPanel.ButtonPopups;
        hasWarmed = true;
        foreach (Func<Layout> popup in popups)
        {
            Node? tree = null;
            Guard.Run(layout => tree = layout().BuildAside(), popup);
            yield return null;
            if (tree is not null)
            {
                Guard.Run(App.PreparePictures, tree);
                yield return null;
            }
        }
    }
}
