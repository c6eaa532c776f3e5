/*
 * Displays one table row as a stage that is open, chosen or closed, and reports a choice to its
 * owner. Init stores the row and callback, resets the selection and fills the texts. A click sets
 * isSelected, which runs the callback and then switches the panels in SetOpenSelectClose.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>One stage of the chosen boss group: its difficulty, monster level, clear time and reward.</summary>
public sealed class ImagineBattleStageSelectBlockForUI : ObjectForUI
{
    /// <summary>The one stage of a group that can be played.</summary>
    const int OpenLevel = 1;

    public Data_ImagineBattleRow dataImagineBattle = null!;

    /// <summary>Runs before the block becomes the chosen one.</summary>
    public Action<ImagineBattleStageSelectBlockForUI> OnBeforeSelectEvent = static _ => { };

    /// <summary>
    /// The callback runs before the assignment, because the page's handler clears every block, this
    /// one too. Setting false runs no callback.
    /// </summary>
    public bool isSelected
    {
        get;
        set
        {
            if (value)
                OnBeforeSelectEvent(this);
            field = value;
            SetOpenSelectClose();
        }
    }

    /// <summary>
    /// Compares the rows' unique indexes, not their references.
    /// </summary>
    bool IsPlaceholder =>
        dataImagineBattle.m_UniqueIndex == TableManager._DATA_IMAGINEBATTLE.NULLInstance().m_UniqueIndex;

    bool IsOpen => !IsPlaceholder && dataImagineBattle.m_Level == OpenLevel;

    public void Init(Data_ImagineBattleRow row, Action<ImagineBattleStageSelectBlockForUI>? onBeforeSelect)
    {
        // The row must be stored first, since resetting isSelected below already reads it through
        // IsOpen and IsPlaceholder.
        dataImagineBattle = row;
        OnBeforeSelectEvent = onBeforeSelect ?? (static _ => { });
        isSelected = false;
        SetInfo();
    }

    public void OnButtonClick() => isSelected = true;

    void SetOpenSelectClose()
    {
        foreach (var name in (string[])["01 Open", "02 Selet", "03 Close"])
            Child(name).SetActive(false);
        // A real row of level 2 or 3 shows its info although the stage is closed; only the
        // placeholder hides it.
        Child("04 Info").SetActive(!IsPlaceholder);

        var button = GetComponent<Button>()!;
        if (!IsOpen)
        {
            button.onClick = [];
            Child("03 Close").SetActive(true);
            return;
        }
        button.onClick = [new MethodCall(this, nameof(OnButtonClick))];
        Child("01 Open").SetActive(true);
        // The open panel stays on beneath the chosen one.
        Child("02 Selet").SetActive(isSelected);
    }

    void SetInfo()
    {
        var title = dataImagineBattle.m_Level switch
        {
            1 => "EASY",
            2 => "NORMAL",
            3 => "HARDCORE",
            _ => null,
        };
        // For a level outside 1 to 3 the open panel's title keeps its text, while the info title
        // is emptied.
        if (title != null)
            this.FindWidget<Label>("01 Open/Label_Title")!.Text = title;
        this.FindWidget<Label>("04 Info/Label_Title")!.Text = title ?? "";
        this.FindWidget<Label>("01 Lv/Label02")!.Text = $"{dataImagineBattle.GetMonsterLevel()}";
        this.FindWidget<Label>("02 Clear Time/Label02")!.Text = 0f.ToSimpleMinSecondWithNoMinFormat(" ");
        Transform.FindDeepChild("02 Reward")!.FindDeepChild("Img")!.GetComponent<Image>()!.SpriteName =
            dataImagineBattle.m_RewardIcon;
    }

    SceneObject Child(string name) => Transform.Find(name)!.SceneObject;
}
