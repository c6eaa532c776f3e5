namespace Vexlane.Game.Combat;

/// <summary>Orders the steps of an attack.</summary>
public sealed class OneShotPatternComparer : IComparer<Data_OneShotPatternRow>
{
    public int Compare(Data_OneShotPatternRow? x, Data_OneShotPatternRow? y) =>
        Nullable.Compare(x?.m_Order, y?.m_Order);
}
