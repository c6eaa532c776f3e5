namespace Vexlane.Game.UI.Battle;

/// <summary>The result of an imagine battle. The shipped scene has none.</summary>
public abstract class ImagineBattleResultPopUpForUI : PopUpForUI
{
    public abstract void Open(bool isClear, float time, Data_ImagineBattleRow battle);
}
