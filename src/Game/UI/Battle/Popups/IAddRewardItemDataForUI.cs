namespace Vexlane.Game.UI.Battle;

/// <summary>One slot of the roulette, as its screen sees it.</summary>
public interface IAddRewardItemDataForUI;
