namespace Vexlane.Game.UI.Items;

/// <summary>A scrolling grid of charge offers.</summary>
public sealed class ScrollableGridListByDataGoodsCharge : ScrollableGridListByOneData<Data_GoodsChargeRow>;
