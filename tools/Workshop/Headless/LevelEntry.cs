namespace Rivuzav.Workshop;

/// <summary>Short ways into a level and through its tutorials.</summary>
public static class LevelEntry
{
    public static LevelPart PartAt(this HeadlessGame game, int level, int part) =>
        game.Values.GetMapConfig(game.Values.SelectRestaurant).AllLevels()
            .Single(one => one.levelIndex == level).levelParts[part];

    /// <summary>Enters a level of the selected restaurant as its hub does, with enough energy.</summary>
    public static void EnterLevel(this HeadlessGame game, int level, int part = 0, BoostInfo boosts = default, int adBoost = -1)
    {
        game.AskForLevel(level, part, boosts, adBoost);
        game.Until(() => GameLogic.Current.CurrentTable is not null);
    }

    /// <summary>Begins <see cref="EnterLevel"/>, and leaves the frames of the loading to the caller.</summary>
    public static void AskForLevel(this HeadlessGame game, int level, int part, BoostInfo boosts = default, int adBoost = -1)
    {
        int restaurant = game.Values.SelectRestaurant;
        int position = level - game.Values.GetMapConfig(restaurant).configs[0].levelIndex;
        game.Saves.AccountData.energy = Math.Max(game.Saves.AccountData.energy, 1);
        game.Until(() => Stage.Find<LoadingPanel>() is null);
        GameManager.Instance.EnterGame(restaurant, position, part, boosts, adBoost, isRepeat: false);
    }

    /// <summary>Makes a restaurant's last level the one being played, without loading it.</summary>
    public static void SetLastLevelOf(this HeadlessGame game, int restaurant)
    {
        MapConfig config = game.Values.GetMapConfig(restaurant);
        game.SkipTo(config.totalKeyCount - 1);
        GameManager.Instance.GameLogic = new GameLogic(restaurant, config.LevelCount() - 1, 0, isRepeat: false);
    }

    /// <summary>Waits until the intro is over and the kitchen works.</summary>
    public static GameUI WaitForLevel(this HeadlessGame game)
    {
        game.Until(() => GameManager.Instance.GameLogic?.CurrentTable is { } table && table);
        var hud = game.WaitFor<GameUI>();
        game.Until(() => hud.IsGameStart);
        return hud;
    }

    /// <summary>Does with the pointer what the tutorial's step asks for, if it shows and can be done.</summary>
    public static void FollowGuide(this HeadlessGame game)
    {
        if (GuidePopup.Active is not { IsStepShown: true, Current: { } step })
        {
            return;
        }

        if ((step.clickTarget is { } target ? HeadlessGame.PointOn(target, throughCover: true) : Vector2.Zero) is { } point)
        {
            game.Tap(point, step.PointerType == PointerType.PointDoubleClick ? Player.Settings.dropClickCount : 1);
        }
    }
}
