/*
 * Drives popups, the tutorial and the loading hints in a running HeadlessGame and checks when they
 * accept input and when they go away. Each test opens something under the current scene or the
 * home screen, advances the game clock, and taps or clicks. The times on either side of an
 * assertion bracket an animation or a timeout, so changing a duration in the game can break them.
 * A popup converts to bool and is false once it is gone, which the tests use to wait for the end
 * of a closing.
 */
using SkiaSharp;

namespace Rivuzav.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly HeadlessGame game = new();

    private static Node Parent => Scenes.Current!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheCloseButtonWorksOnlyOnceThePopupHasOpened()
    {
        var popup = Popups.Open<QuitPopup>(Parent);
        // At 1.1 seconds the tap must be ignored and at 1.3 it must quit, so the opening has to
        // end between the two.
        game.Advance(1.1f);
        game.Tap(popup.btn_Close!.Node.ScreenPosition);
        Assert.False(App.WantsToQuit);

        game.Advance(0.2f);
        game.Tap(popup.btn_Close.Node.ScreenPosition);
        Assert.True(App.WantsToQuit);
    }

    /// <summary>The bars of a 4:3 window, above and below the screen.</summary>
    [Fact]
    public void TheBarsOfASquarerWindowArePlainAndDimWithThePopupsVeil()
    {
        Node home = game.GoHome();
        // Samples two points in the upper bar and two in the lower. The second of waiting lets a
        // veil finish fading, so that the colours are settled.
        SKColor[] Bars()
        {
            game.Advance(1);
            using SKImage image = game.Draw(1024, 768);
            using SKBitmap bitmap = SKBitmap.FromImage(image);
            return [bitmap.GetPixel(0, 0), bitmap.GetPixel(512, 40), bitmap.GetPixel(1023, 767), bitmap.GetPixel(100, 740)];
        }

        Assert.All(Bars(), bar => Assert.Equal(Painter.BarColor, bar));
        var popup = Popups.Open<SettingPopup>(home);
        SKColor[] dimmed = Bars();
        // The exact dimmed colour is left open: the four points must match each other and be
        // darker than the plain bar.
        Assert.All(dimmed, bar => Assert.Equal(dimmed[0], bar));
        Assert.True(dimmed[0].Red < Painter.BarColor.Red && dimmed[0].Blue < Painter.BarColor.Blue);

        game.Click(popup.btn_Close!);
        game.Until(() => !popup);
        Assert.All(Bars(), bar => Assert.Equal(Painter.BarColor, bar));
    }

    [Fact]
    public void ATutorialSkipsAnEmptyStepButWaitsForATapOnOneWhoseTargetIsMissing()
    {
        Node parent = game.GoHome();
        int left = 0;
        // The empty text completes by itself, so left is 1 while the guide stays up for the second
        // step. That one has no target to hit, so a tap anywhere, here at the origin, completes it
        // and ends the guide.
        GuidePopup.CreateGuide(parent)
            .Append(GuideStep.Say("", TextPosition.Middle_Center).OnComplete(() => left++))
            .Append(GuideStep.Tap(null, FingerPosition.Bottom_Right).OnComplete(() => left++));
        game.Advance(1);
        Assert.Equal((1, true), (left, GuidePopup.IsShowingGuide));

        game.Tap(Vector2.Zero);
        game.Advance(0.1f);
        Assert.Equal((2, false), (left, GuidePopup.IsShowingGuide));
    }

    [Fact]
    public void ACompletionRunsOnceAndLeavesTheTopBarAlone()
    {
        var heard = new List<string>();
        EventMgr.AddEventListener(EventType.TOP_SHOW_DEFAULT, () => heard.Add("top bar"));
        PopupBase chained = Popups.Open(nameof(QuitPopup), Parent, () => heard.Add("complete"));
        PopupBase plain = Popups.Open(nameof(QuitPopup), Parent);
        game.Advance(1.5f);

        // Each popup is told to finish twice. The one with a callback runs it once and sends no
        // TOP_SHOW_DEFAULT; the plain one sends that event once.
        foreach (PopupBase popup in new[] { chained, chained, plain, plain })
        {
            popup.CompleteOrClose();
        }

        game.Advance(0.1f);
        // The completed popup is gone after 0.1 seconds, while the plain one is still playing its
        // closing and needs up to 0.5.
        Assert.Equal((false, true), ((bool)chained, (bool)plain));
        game.Advance(0.4f);
        Assert.False(plain);
        Assert.Equal(["complete", "top bar"], heard);
    }

    [Fact]
    public void ASpinnerBlocksUntilItGivesUpAndAToastNeverDoes()
    {
        Node start = game.WaitFor<StartPanel>().btn_Start.Node;
        game.Until(() => HeadlessGame.CanClick(start));
        AdLoading.ShowLoadAnim(Parent);
        // The spinner covers the button at 9.9 seconds and has given up by 10.1.
        game.Advance(9.9f);
        Assert.False(HeadlessGame.CanClick(start));
        game.Advance(0.2f);
        Assert.True(HeadlessGame.CanClick(start));

        AdLoading.ShowLoadingTip(Parent, "Hello");
        // Asking for a spinner while a tip is showing must not block the button either. The tip is
        // still there at 1.7 seconds and gone at 1.9.
        AdLoading.ShowLoadAnim(Parent);
        game.Advance(1.7f);
        Assert.Equal(("Hello", true), (AdLoading.CurrentTip, HeadlessGame.CanClick(start)));
        game.Advance(0.2f);
        Assert.Null(AdLoading.CurrentTip);
    }
}
