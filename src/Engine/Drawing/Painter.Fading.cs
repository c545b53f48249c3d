namespace Rivuzav.Engine;

/// <summary>
/// Making ahead the pictures of what is about to fade in. A node that comes faded out, as a popup does before it fades in,
/// is gone over as though it showed, drawing nowhere, so that its sprites and texts are made on workers rather than in the
/// frames that begin to show it. Those frames leave out a text that a worker is still making, and draw it once it has come.
/// </summary>
public sealed partial class Painter
{
    /// <summary>Paints each node that the frame's walk found faded out as it will show once faded in.</summary>
    private void PrepareFadedOut(int width, int height)
    {
        List<(Node Node, Area ParentRect, Matrix3x2 ParentMatrix)> fadedOut = survey.FadedOut;
        if (fadedOut.Count == 0)
        {
            return;
        }

        BeginNowhere(width, height, Pass.PreparingAside);
        try
        {
            foreach ((Node node, Area parentRect, Matrix3x2 parentMatrix) in fadedOut)
            {
                PaintAt(node, node.RectIn(parentRect), node.MatrixIn(parentRect) * parentMatrix, 1);
            }
        }
        finally
        {
            pass = Pass.Drawing;
            fadedOut.Clear();
        }

        PrepareUnreadyTextsOnWorker();
    }
}
