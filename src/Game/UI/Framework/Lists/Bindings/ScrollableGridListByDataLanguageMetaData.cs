namespace Vexlane.Game.UI.Framework;

/// <summary>A scrollable grid with a block for each language.</summary>
public sealed class ScrollableGridListByDataLanguageMetaData : ScrollableGridListByOneData<Data_Language_MetaDataRow>;
