namespace Vexlane.Game.UI.Items;

/// <summary>Shows the materials that a decompose gave.</summary>
public sealed class DecomposeResultForUI : PopUpForUI
{
    public DecomposeResultListForUI resultList = null!;
    public List<ItemIDAndCount> decomposeResultList = [];

    public void Open(List<ItemIDAndCount> received)
    {
        decomposeResultList = received;
        Open();
    }

    public override void Init() => resultList.Init(decomposeResultList);

    /// <summary>The part is gone, so the selection popup beneath closes too.</summary>
    public override void Close()
    {
        commander.itemSelectPopUp.Close();
        base.Close();
    }
}
