/*
 * Shows one prize, either as a money icon with its amount or as an ability's icon with its name,
 * and keeps its data for the draw in AddRewardUI.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A slot on the roulette's wheel, which stays upright while the wheel turns.</summary>
public sealed class AddReward_Item : Behaviour
{
    public UIStateToggle m_toggleIcon = null!;
    public Image m_spriteAbilIcon = null!;
    public Label m_labelCount = null!;
    public SceneObject m_goSelect = null!;

    IAddRewardItemDataForUI m_cData = null!;

    public IAddRewardItemDataForUI getData => m_cData;

    public void Setup(IAddRewardItemDataForUI data)
    {
        m_cData = data;
        // Clears the mark that a spin cut short while showing its prize would leave.
        SetSelect(false);

        var isAbility = data.GetRewardItemType() == RewardItemType.Ability;
        m_toggleIcon.SetActive(!isAbility);
        m_spriteAbilIcon.SetActive(isAbility);
        if (!isAbility)
        {
            // The enum's number is the toggle's state: 0 for Bolt, 1 for Ruvi.
            m_toggleIcon.SetToggleState((int)data.GetRewardItemType());
            m_labelCount.Text = SB.FormatStr("X {0}", SB.NumberStr(data.GetValue()));
        }
        else if (AbilityDataHelper.typeAndDataAbilitiesDic.TryGetValue(data.GetValue(), out var ability))
        {
            m_labelCount.Text = ability.m_Name.AsKey();
            m_spriteAbilIcon.SpriteName = ability.m_IconName;
        }
    }

    public void SetSelect(bool isSelect) => m_goSelect.SetActive(isSelect);

    /// <summary>
    /// Set late in the frame and in world space, to cancel the turn that the wheel passes on to its
    /// slots.
    /// </summary>
    protected override void OnLateFrame() => Transform.Rotation = Quaternion.Identity;
}
