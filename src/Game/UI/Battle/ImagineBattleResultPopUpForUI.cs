namespace Vexlane.Game.UI.Battle;

/// <summary>The result of an imagine battle. No scene has one yet.</summary>
public abstract class ImagineBattleResultPopUpForUI : PopUpForUI
{
    public abstract void Open(bool isClear, float time, Data_ImagineBattleRow battle);
}
