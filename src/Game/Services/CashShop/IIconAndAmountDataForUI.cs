namespace Vexlane.Game.Services;

/// <summary>One thing that an entry grants, as its card shows it.</summary>
public interface IIconAndAmountDataForUI
{
    string GetIconName();

    int GetAmount();
}
