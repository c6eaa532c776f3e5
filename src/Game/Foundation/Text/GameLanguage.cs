namespace Vexlane.Game.Foundation;

/// <summary>The languages of the game's texts, by the numbers that tables and the option file hold.</summary>
public enum GameLanguage
{
    Korean = 1,
    English,
    Japanese,
    SimplifiedChinese,
    TraditionalChinese,
    Spanish,
}
