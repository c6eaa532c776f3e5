namespace Vexlane.Game.UI.Items;

/// <summary>The kind buttons of the older crafting page.</summary>
public sealed class CraftMenuButtonGroupForUI : ObjectForUI
{
    public List<CraftMenuButtonForUI> menuButtonList = [];

    public void Init()
    {
        foreach (var button in menuButtonList)
            button.Init();
    }
}
