namespace Rivuzav.Core;

/// <summary>The languages of the language tables. The numbers are saved.</summary>
public enum Language
{
    CHINESESIMPLIFIED = 0,
    ENGLISH = 1,
    CHINESETRADITIONAL = 2,
    ARABIC = 3,
    ITALIAN = 4,
    FRENCH = 5,
    GERMEN = 6,
    SPANISH = 7,
    JAPANESE = 8,
    KOREAN = 9,
}
