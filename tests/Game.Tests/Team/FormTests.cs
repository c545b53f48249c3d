/*
 * Types into the team search and the name form as a player would, and checks what reaches the
 * server or stays in the field.
 */
using static Rivuzav.Game.Tests.TeamPlay;

namespace Rivuzav.Game.Tests;

public sealed class FormTests : IDisposable
{
    private readonly ScriptedServer server = new();

    private HeadlessGame Game => server.Game;

    public void Dispose() => server.Dispose();

    [Fact]
    public void ANameTypedIntoTheSearchIsFoundByEnter()
    {
        Game.OpenTeams("Btn_Search");
        Game.Advance(0.5f);
        Game.Type("owl");
        Game.PressKey(Key.Enter);
        Game.Advance(0.5f);

        Assert.Contains(server.Requests, request => request.StartsWith("GET /app/team/list", StringComparison.Ordinal)
            && request.Contains("owl", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both names are cut at 20 UTF-16 units. The first keeps exactly 20; in the second the emoji
    /// would take units 20 and 21, so it is dropped whole and 19 remain.
    /// </summary>
    [Theory]
    [InlineData("Chef Olek the Third of Harbour", "Chef Olek the Third ")]
    [InlineData("Sunny side up chef \U0001F373", "Sunny side up chef ")]
    public void ANameCutToFitIsCutInFrontOfThePlayer(string typed, string kept)
    {
        var popup = Popups.Open<ChangeNamePopup>(server.Home);
        Game.Fill("Input_Name", "Ann");
        // A short name gives no tip, so the tip checked below must come from the long one.
        Assert.Null(AdLoading.CurrentTip);

        Game.Fill("Input_Name", typed);

        Assert.Equal((kept, "Too long: the end was left out."), (popup.m_nameInput.Text, AdLoading.CurrentTip));
    }

    [Fact]
    public void TheNameFormStartsFromTheCurrentName()
    {
        Game.OpenTeams().Vanish();
        Me.name = "Chef Robin";
        var popup = Popups.Open<ChangeNamePopup>(server.Home);
        Game.Advance(0.5f);

        Assert.Equal("Chef Robin", popup.m_nameInput.Text);
    }
}
