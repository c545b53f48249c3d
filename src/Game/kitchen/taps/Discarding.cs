namespace Rivuzav.Kitchen;

/// <summary>What all ways of throwing food away have in common.</summary>
internal static class Discarding
{
    /// <summary>Seconds within which one tap must follow the last to count on.</summary>
    public const float ResetDuration = 0.5f;

    public static int TapsNeeded => GameManager.Instance.SaveManager.SettingData.dropClickCount;

    public static void Drop(Node place, FSMSystem? station)
    {
        EventMgr.TriggerEvent(EventType.GAME_DISCARD_FOOD, place);
        station?.ChangeStste(StateID.Idle_State);
    }

    public static void PlaySounds()
    {
        AudioMgr.Instance.PlayEffect("trash_trigger");
        Tween.After(0.5f, static () => AudioMgr.Instance.PlayEffect("trash_open"));
    }
}
