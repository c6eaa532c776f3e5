namespace Vexlane.Game.UI.Items;

/// <summary>The hero at a glance: the paper doll, the basic stats and the extra stats. Its icons open the item selection popup without its buttons.</summary>
public sealed class CharacterPageForUI : PageForUIWithPauseMenu
{
    public CharGUIInfoForUI? charGUIInfo;
    public HeroBasicStatesForUI? heroBasicStates;
    public ExtraAbilityGridForUI? extraAbilityGrid;

    public override void Init()
    {
        if (charGUIInfo == null)
            charGUIInfo = this.FindWidget<CharGUIInfoForUI>("Char_GUI_Info");
        if (heroBasicStates == null)
            heroBasicStates = GetComponentInChildren<HeroBasicStatesForUI>(includeInactive: true);
        if (extraAbilityGrid == null)
            extraAbilityGrid = GetComponentInChildren<ExtraAbilityGridForUI>(includeInactive: true);
        if (charGUIInfo != null)
            charGUIInfo.Init();
        if (heroBasicStates != null)
            heroBasicStates.Init();
        if (extraAbilityGrid != null)
            extraAbilityGrid.Init();
        ItemSelectForUI.SetCaches(this, false);
    }

    public override void Close()
    {
        commander.itemSelectPopUp.Close();
        base.Close();
    }
}
