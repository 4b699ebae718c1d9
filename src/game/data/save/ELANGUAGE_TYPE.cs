namespace HarrowDeck.Data.Save;

/// <summary>The language of the texts. CHI is Simplified Chinese, TWI Traditional Chinese.</summary>
public enum ELANGUAGE_TYPE
{
    KOR,
    ENG,
    JPN,
    CHI,
    TWI,
}
