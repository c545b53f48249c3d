/*
 * Tests account deletion from the settings popup, both without a server and with one that answers
 * badly. Open leads from home to the confirmation popup, and Confirm types a code and presses the
 * button. Whether the game was wiped is read from the key count, which is zero only in a new game.
 */
using System.Net;

namespace Rivuzav.Game.Tests;

public sealed class AccountDeletionTests
{
    private const string Code = "70896";

    [Fact]
    public void OnlyTheExactCodeStartsANewGame()
    {
        using var game = new HeadlessGame();
        DeleteConfirmPopup popup = Open(game);
        DateTime firstOpened = game.Saves.TimeData.firstOpenTime;
        // The right code with a space after it must be refused, with the tip shown and the
        // progress kept.
        Confirm(game, Code + " ");
        game.Advance(1);
        Assert.True(popup.bar.Child("Tip").Visible);
        Assert.NotEqual(0, Player.Progress.keyCount);

        // Emptied first, since typing would add to the rejected text.
        popup.bar.GetBelow<TextField>()!.Text = "";
        Confirm(game, Code);
        game.WaitForScene("Start");
        game.Restart(crash: true);
        // The wipe must already be saved when the game crashes, yet the time of first opening
        // outlives it.
        Assert.Equal((0, firstOpened), (Player.Progress.keyCount, game.Saves.TimeData.firstOpenTime));
    }

    /// <summary>
    /// In turn: success is false, the word is only part of another, the body carries an error code,
    /// and the HTTP status itself reports failure.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.OK, """{"success":false}""")]
    [InlineData(HttpStatusCode.OK, """{"msg":"unsuccessful"}""")]
    [InlineData(HttpStatusCode.OK, """{"code":500,"msg":"success"}""")]
    [InlineData(HttpStatusCode.BadGateway, """{"msg":"success"}""")]
    public void AReplyThatOnlyMentionsSuccessWipesNothing(HttpStatusCode status, string reply)
    {
        var web = new FakeWeb(status, reply);
        // The fake web is installed before the start, so no request of this game can go past it.
        using var game = new HeadlessGame(new HeadlessOptions
        {
            Arguments = ["--teamServer", "http://teams.test", "--revokeCode", "let-me-go"],
            BeforeStart = web.Install,
        });
        Open(game);
        Confirm(game, Code);
        game.Click("Close");

        game.WaitFor<SettingPopup>();
        Assert.NotEqual(0, Player.Progress.keyCount);
        Assert.Single(web.Requests, request => request.EndsWith("""/app/auth/revoke application/json {"code":"let-me-go"}"""));
    }

    private static DeleteConfirmPopup Open(HeadlessGame game)
    {
        game.GoHome();
        game.Click("Settings");
        game.WaitFor<SettingPopup>().OnDeleteAccountClick();
        return game.WaitFor<DeleteConfirmPopup>();
    }

    private static void Confirm(HeadlessGame game, string typed)
    {
        game.Click("Input_Code");
        game.Type(typed);
        game.Click("Btn_Confirm");
    }
}
