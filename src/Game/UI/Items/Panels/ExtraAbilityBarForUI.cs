/*
 * Everything in the row follows from assigning extraAbilityName: the setter stores the key, looks
 * up its display text and writes both labels, falling back to the raw key when the table has no
 * row for it.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>One of the hero's extra stats: its name and the hero's total.</summary>
public class ExtraAbilityBarForUI : ObjectForUI
{
    public Label labelLeft = null!;
    public Label labelRight = null!;
    public string m_ExtraAbilityName = "";
    public Data_SystemStringRow? m_DataSystemString;

    /// <summary>Setting it fills the row.</summary>
    public string extraAbilityName
    {
        get => m_ExtraAbilityName;
        set
        {
            m_ExtraAbilityName = value;
            m_DataSystemString = DataAssist.GetDataSystemStringByKey(value);
            labelLeft.Text = m_DataSystemString != null ? m_DataSystemString.GetStringByCurrentLanguage() : value;
            labelRight.Text = SetLabelRightString();
        }
    }

    public virtual string SetLabelRightString()
    {
        // Without a hero the row shows 0.
        var value = hero != null ? hero.heroData.GetTotalAbility()[m_ExtraAbilityName] : 0;
        // The suffix depends on the key's own text, not on the table row.
        return EquipItemInfoForUI.Number(value) + (m_ExtraAbilityName.Contains("Percent") ? "(%)" : "");
    }
}
