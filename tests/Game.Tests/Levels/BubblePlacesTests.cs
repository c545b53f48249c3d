/*
 * Checks how BubblePlaces.Choose settles on a spot, given the place asked for, the areas of the
 * card, those of the step's target and those of the panel. BubblePlaces.Hidden tells how much a
 * card at a spot would cover, with 0 meaning nothing.
 */
using System.Numerics;

namespace Rivuzav.Game.Tests;

/// <summary>The guide's bubble keeps what its step is about in sight first, and the panel around it where it can.</summary>
public sealed class BubblePlacesTests
{
    /// <summary>
    /// Given relative to the spot, so a card of 200 by 100 is centred on it.
    /// </summary>
    private static readonly Area[] Card = [new(new Vector2(-100, -50), new Vector2(200, 100))];

    [Fact]
    public void TheAskedPlaceStandsWhenItHidesNothing()
    {
        Assert.Equal(BubblePlaces.Of(TextPosition.Middle_Left), BubblePlaces.Choose(TextPosition.Middle_Left, Card, [], []));
    }

    [Fact]
    public void OfThePlacesThatHideNothingOfTheStepTheOneThatSparesThePanelWins()
    {
        // Reaches from x = -640 to -140 over the full height, which spoils the asked place at the
        // left.
        Area panelAtLeft = new(new Vector2(-640, -360), new Vector2(500, 720));
        Area targetAtTop = new(BubblePlaces.Of(TextPosition.Top_Right) - new Vector2(10), new Vector2(20));

        Vector2 chosen = BubblePlaces.Choose(TextPosition.Middle_Left, Card, [targetAtTop], [panelAtLeft]);

        Assert.Equal(0, BubblePlaces.Hidden(Card, chosen, [targetAtTop]));
        Assert.Equal(0, BubblePlaces.Hidden(Card, chosen, [panelAtLeft]));
        Assert.Equal(BubblePlaces.Of(TextPosition.Middle_Center), chosen);
    }

    [Fact]
    public void HidingWhatTheStepIsAboutCostsMoreThanHidingAnyOfThePanel()
    {
        // Covers 1280 by 720 around the centre, so no place spares the panel and only the target
        // can decide.
        Area everywhere = new(new Vector2(-640, -360), new Vector2(1280, 720));
        Area target = new(BubblePlaces.Of(TextPosition.Middle_Left) - new Vector2(10), new Vector2(20));

        Vector2 chosen = BubblePlaces.Choose(TextPosition.Middle_Left, Card, [target], [everywhere]);

        Assert.Equal(0, BubblePlaces.Hidden(Card, chosen, [target]));
    }
}
