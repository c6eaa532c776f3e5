/*
 * Lets the player pick a language in two steps, with the selectState setter as the one place that
 * swaps views, holds the menu's lock and takes or gives up the back button. While closed, Next
 * opens the choice; while open, Left and Right move an index and Next writes that entry's
 * languageID to CountrySetting. Back closes the choice without writing anything. Each enable
 * starts again from the closed view at index 0.
 */
namespace Vexlane.Game.UI.Console;

/// <summary>The title's entry that opens a choice of three languages, moved through by left and right.</summary>
public sealed class SwitchTitleItem_Language : SelectableMenuItem, IBackButtonEventWaiter
{
    public enum SelectState
    {
        /// <summary>The entry shows its closed view.</summary>
        Language,

        /// <summary>The player is choosing.</summary>
        LanguageSelect,
    }

    /// <summary>One language of the choice.</summary>
    public sealed class AvilableLanguage(int languageID, string spriteName)
    {
        /// <summary>The game-language number.</summary>
        public readonly int languageID = languageID;
        public readonly string spriteName = spriteName;
    }

    readonly Lock lck = new();
    List<AvilableLanguage>? _avilableLanguageList;
    int _selectedAvilableLanguageID;
    SelectState _selectState;

    /// <summary>
    /// Built on first read. The order matters, because the selected ID is a position in this list
    /// and not a GameLanguage number.
    /// </summary>
    public List<AvilableLanguage> avilableLanguageList =>
        _avilableLanguageList ??= [
            new((int)GameLanguage.Korean, "ui_title_language_text01"),
            new((int)GameLanguage.English, "ui_title_language_text02"),
            new((int)GameLanguage.Japanese, "ui_title_language_text03"),
        ];

    /// <summary>The index of the language shown as chosen.</summary>
    public int selectedAvilableLanguageID
    {
        get => _selectedAvilableLanguageID;
        set
        {
            _selectedAvilableLanguageID = value;
            // The states of SelectText must stand in the same order as avilableLanguageList, or
            // the picture shown would differ from the language that Next stores.
            Transform
                .FindDeepChild("03 LanguageSelect/SelectText")!
                .GetComponent<UIStateToggle>()!
                .SetToggleState(value);
        }
    }

    public SelectState selectState
    {
        get => _selectState;
        set
        {
            _selectState = value;
            var choosing = value == SelectState.LanguageSelect;
            Transform.FindDeepChild("02 Language")!.SetActive(!choosing);
            Transform.FindDeepChild("03 LanguageSelect")!.SetActive(choosing);
            if (choosing)
            {
                if (menu is { } owner)
                    lck.AddTo((LockHolder)owner.controllableLockHolder);
                this.Regist();
            }
            else
            {
                // Init comes through here on each enable too, even when no choice was open, so
                // both calls must cope with nothing to undo.
                lck.RemoveFrom();
                this.Unregist();
            }
        }
    }

    public void Init()
    {
        selectState = SelectState.Language;
        selectedAvilableLanguageID = 0;
    }

    public void OnCalledAsBackButtonEventTarget() => selectState = SelectState.Language;

    protected override void OnEnable()
    {
        base.OnEnable();
        Init();
    }

    protected override void SelectStart() => SetToggle(true);

    protected override void UnselectStart() => SetToggle(false);

    protected override void SelectUpdateWhenOpenAndActiveAndSelected()
    {
        if (selectState == SelectState.Language)
        {
            if (VInput.GetButtonPressed(VirtualButtonTag.Next))
                selectState = SelectState.LanguageSelect;
            // Leaving here keeps the press that opened the choice from also confirming it in the
            // same update.
            return;
        }

        var count = avilableLanguageList.Count;
        if (VInput.GetButtonPressed(VirtualButtonTag.Left))
        {
            // Adding count first keeps the left side of % from going negative: with three entries,
            // index 0 gives (0 + 3 - 1) % 3 = 2, the last.
            selectedAvilableLanguageID = (selectedAvilableLanguageID + count - 1) % count;
        }
        else if (VInput.GetButtonPressed(VirtualButtonTag.Right))
        {
            selectedAvilableLanguageID = (selectedAvilableLanguageID + 1) % count;
        }
        else if (VInput.GetButtonPressed(VirtualButtonTag.Next))
        {
            CountrySetting.languageCode = avilableLanguageList[selectedAvilableLanguageID].languageID;
            selectState = SelectState.Language;
        }
    }

    void SetToggle(bool on)
    {
        if (GetComponentInChildren<Toggle>(includeInactive: true) is { } toggle)
            toggle.Set(on);
    }
}
