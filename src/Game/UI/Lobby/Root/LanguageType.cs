namespace Vexlane;

/// <summary>A language by its game-language code.</summary>
public enum LanguageType : byte
{
    Korean = 1,
    English,
    Japanese,
    Chinese,
}
