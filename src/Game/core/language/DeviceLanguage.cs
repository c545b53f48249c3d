namespace Rivuzav.Core;

/// <summary>The language that the device is set to.</summary>
public static class DeviceLanguage
{
    /// <summary>None when it is not one of the game's ten.</summary>
    public static Language? Current => Outside.Device.Locale.Split('-', '_', '.') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.CHINESETRADITIONAL,
        ["zh", ..] => Language.CHINESESIMPLIFIED,
        ["en", ..] => Language.ENGLISH,
        ["ar", ..] => Language.ARABIC,
        ["it", ..] => Language.ITALIAN,
        ["fr", ..] => Language.FRENCH,
        ["de", ..] => Language.GERMEN,
        ["es", ..] => Language.SPANISH,
        ["ja", ..] => Language.JAPANESE,
        ["ko", ..] => Language.KOREAN,
        _ => null,
    };
}
