namespace Vexlane.Game.UI.Battle;

/// <summary>The board that announces what the hero has just gained.</summary>
public sealed class GetItemBoardForUI : ObjectForUI
{
    /// <summary>Carries the screen registry's pick-up notices.</summary>
    public Label label = null!;

    public void ShowAbilityDiscription(int abilityType) => throw new NotImplementedException();
}
