namespace Vexlane.Game.Hero;

/// <summary>What a death costs.</summary>
public sealed record HeroDeathData(int lossCoin, int lossExp, List<ItemData> itemDataListLoss, int debrisNpcID);
