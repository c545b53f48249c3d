/*
 * Builds the notice with spinner and toast both hidden, so that ShowLoadAnim or Toast can reveal
 * just the one it needs.
 */
namespace Rivuzav.Core;

public sealed partial class AdLoading
{
    [Popup(nameof(AdLoading))]
    private static AdLoading Layout()
    {
        var notice = Kit.Screen<AdLoading>();
        notice.Node.Dim().Tinted(Palette.Dim.WithAlpha(0.45f));

        notice.load = notice.Node.Well("Load", 132, 132).Hidden().Node;
        notice.load.Picture("Spinner", Art.Piece("spinner"), 88, 88).Node.Add(new SelfRotata { rotateSpeed = 6 });

        // Toast moves this bar from 40 to ToastEndY, 170, so a new start changes its travel.
        notice.tipBar = notice.Node.Group("TipBar").At(0, 40).Hidden();
        Node tip = notice.tipBar.Card("Tip", 680, 88, Accent.Teal).Node;
        notice.tipText = tip.Label("Text", TextStyle.Outline(28).Wrapped, 630, 72);
        return notice;
    }
}
