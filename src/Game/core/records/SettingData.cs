namespace Rivuzav.Core;

/// <summary>The player's settings. The root of the file "SettingData".</summary>
[Serializable]
public sealed class SettingData : ICheckedRecord
{
    /// <summary>The taps that throw food away: 2 or 3.</summary>
    public int dropClickCount = 2;

    public bool isMusicOn = true;
    public bool isEffectOn = true;
    public bool isVibrateOn = true;
    public bool isRated;
    public bool isFirstLoadLanguage;
    public Language curLanguage = Language.ENGLISH;
    public bool isChangeName;

    bool ICheckedRecord.IsSound() => dropClickCount is 2 or 3;
}
