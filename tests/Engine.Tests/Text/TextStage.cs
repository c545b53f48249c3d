using SkiaSharp;

namespace Rivuzav.Engine.Tests;

/// <summary>An empty stage for labels and the widgets made of them. Any trouble in the log fails the test.</summary>
public abstract class TextStage : IDisposable
{
    private readonly SKBitmap bitmap = new(Screen.Width, Screen.Height);
    private readonly SKCanvas canvas;
    private readonly List<LogEntry> trouble = [];

    protected TextStage()
    {
        canvas = new SKCanvas(bitmap);
        App.Start(Path.Combine(Path.GetTempPath(), "rivuzav-unused"), new ManualTime(default), seed: 1, headless: true);
        Log.Trouble += trouble.Add;
    }

    public void Dispose()
    {
        Release();
        Log.Trouble -= trouble.Add;
        canvas.Dispose();
        bitmap.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(trouble);
    }

    /// <summary>Lets go of what a test class holds of its own.</summary>
    protected virtual void Release()
    {
    }

    protected static Node Box(float width, float height, float y = 0) =>
        Stage.Root.Attach(new Node("Box") { Size = new Vector2(width, height), Y = y });

    protected static void Frame() => App.Frame(0.02f);

    protected static void Drag(Vector2 from, Vector2 to)
    {
        Pointer.ReportMove(from);
        Pointer.ReportPress();
        Pointer.ReportMove(to);
        Pointer.ReportRelease();
        Frame();
    }

    protected static void Click(Vector2 point) => Drag(point, point);

    protected SKBitmap Draw()
    {
        App.Draw(canvas, Screen.Width, Screen.Height);
        return bitmap;
    }
}
