namespace Vexlane.Game.UI.Framework;

/// <summary>A view that shows the datum it is given.</summary>
public interface IDataSetable<in TData>
{
    void Set(TData data);
}
