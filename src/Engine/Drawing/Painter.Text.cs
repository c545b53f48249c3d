namespace Rivuzav.Engine;

public sealed partial class Painter
{
    /// <summary>
    /// So many new texts a frame drawn whole paints as it meets them. Where more appear at once, as when a popup or a scene is
    /// first shown, the rest are left out of the first pass and painted side by side, and the frame is drawn again. A frame
    /// of changes paints each text as it meets it, since drawing its changes again would cost more than it saves. Where the
    /// frame was compared with the last one, the texts that came or changed were found then, and are painted side by side
    /// before any pass.
    /// </summary>
    private const int TextsPaintedInPass = 4;

    private readonly TextsToPaint texts = new();
    private int textsLeftInPass;

    /// <summary>Whether the last frame left out a label whose text a worker was still painting.</summary>
    internal bool LeftOutTexts { get; private set; }

    /// <summary>
    /// Tells a label with no image yet whether to paint it now; if not, the painter paints it with the others that wait, and
    /// draws the frame again.
    /// </summary>
    internal bool PaintsTextNow(in TextImageKey key, TextLayout layout)
    {
        if (IsOnTheWay(key))
        {
            return false;
        }

        if (textsLeftInPass > 0 && !Prepares)
        {
            textsLeftInPass--;
            return true;
        }

        texts.Want(key, layout);
        return false;
    }

    /// <summary>Takes a text that a graphic will draw in this frame, to paint it beside the others before the frame is painted.</summary>
    internal void WantText(in TextImageKey key, TextLayout layout)
    {
        if (!IsOnTheWay(key))
        {
            texts.Want(key, layout);
        }
    }

    /// <summary>
    /// Whether a worker is painting the text already. In the game's frames the graphic is then left out, and drawn again
    /// once the text has come; the tools' pictures wait for every text.
    /// </summary>
    private bool IsOnTheWay(in TextImageKey key)
    {
        if (!DrawsStandIns || !texts.IsOnTheWay(key))
        {
            return false;
        }

        if (drawingGraphic is not null && !Prepares)
        {
            drawingGraphic.Painted.WasKnown = false;
            LeftOutTexts = true;
        }

        return true;
    }

    /// <summary>Paints side by side the texts that the last pass left out, and tells whether there were any.</summary>
    private bool PrepareUnreadyTexts()
    {
        // A pass after this one paints whatever it meets.
        textsLeftInPass = int.MaxValue;
        return texts.PaintWaiting();
    }

    /// <summary>Hands the texts that the last pass left out to a worker, which paints them one after another.</summary>
    private void PrepareUnreadyTextsOnWorker()
    {
        textsLeftInPass = int.MaxValue;
        texts.HandToWorker();
    }
}
