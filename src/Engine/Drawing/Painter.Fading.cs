namespace Rivuzav.Engine;

/// <summary>
/// Making ahead the pictures of what is about to fade in. A node that comes faded out, as a popup does before it fades in,
/// is gone over as though it showed, drawing nowhere, so that its sprites and texts are made on workers rather than in the
/// frames that begin to show it. Those frames leave out a text that a worker is still making, and draw it once it has come.
/// </summary>
public sealed partial class Painter
{
    private readonly List<(Node Node, Area ParentRect, Matrix3x2 ParentMatrix)> fadedOut = [];

    /// <summary>Takes a node that the frame found faded out, unless the frame before found it so too.</summary>
    private void NoteFadedOut(Node node, in Area parentRect, in Matrix3x2 parentMatrix)
    {
        if (node.FadedOutIn != frame - 1)
        {
            fadedOut.Add((node, parentRect, parentMatrix));
        }

        node.FadedOutIn = frame;
    }

    private void PrepareFadedOut(int width, int height)
    {
        if (fadedOut.Count == 0)
        {
            return;
        }

        preparingAside = true;
        try
        {
            PrepareNowhere(width, height, static painter => painter.PaintFadedOut());
        }
        finally
        {
            preparingAside = false;
            fadedOut.Clear();
        }
    }

    /// <summary>Paints each node found faded out as it will show once faded in.</summary>
    private void PaintFadedOut()
    {
        foreach ((Node node, Area parentRect, Matrix3x2 parentMatrix) in fadedOut)
        {
            PaintAt(node, node.RectIn(parentRect), node.MatrixIn(parentRect) * parentMatrix, 1);
        }
    }
}
