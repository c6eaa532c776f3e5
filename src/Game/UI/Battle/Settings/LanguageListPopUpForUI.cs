namespace Vexlane.Game.UI.Battle;

/// <summary>The run's list of languages. A choice, once confirmed, rebuilds every screen from the title.</summary>
public sealed class LanguageListPopUpForUI : PopUpForUI
{
    /// <summary>The languages offered, in order; Japanese is chosen in the lobby's options only.</summary>
    static readonly GameLanguage[] Offered =
    [
        GameLanguage.Korean,
        GameLanguage.English,
        GameLanguage.SimplifiedChinese,
        GameLanguage.TraditionalChinese,
        GameLanguage.Spanish,
    ];

    /// <summary>Fills the list, and highlights the game's language for the keys.</summary>
    public override void Init()
    {
        GetComponentInChildren<ScrollableGridListByDataLanguageMetaData>(includeInactive: true)!
            .Init(GetTotalListFunc, ApplyToOneBlockAction, minSlotCount: 0);
        var current = GetComponentsInChildren<LanguageListBlock>()
            .FirstOrDefault(block => block.dataLanguageMetadata?.m_UniqueIndex == CountrySetting.languageCode);
        if (current?.GetComponent<Button>() is { } button)
            GetComponent<KeyFocus>()?.Focus(button);
    }

    /// <summary>A language that the table lacks is left out.</summary>
    public static List<Data_Language_MetaDataRow> GetTotalListFunc() =>
        [
            .. Offered
                .Select(language => TableManager._DATA_LANGUAGE_METADATA.GetRow((int)language))
                .OfType<Data_Language_MetaDataRow>(),
        ];

    public static void ApplyToOneBlockAction(SceneObject block, Data_Language_MetaDataRow? row)
    {
        if (row != null)
            block.GetComponent<LanguageListBlock>()!.Init(row);
    }
}
