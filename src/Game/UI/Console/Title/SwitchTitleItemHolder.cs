namespace Vexlane.Game.UI.Console;

/// <summary>The title's column of two entries: the story and the language.</summary>
public sealed class SwitchTitleItemHolder : CheckerboardSelectableMenuItemHolder
{
    public override void FillChildItemList()
    {
        var menu = parentContainer!.Transform;
        Entry<SwitchTitleItem_StoryMode>(menu, "01 StoryMode").AddTo(this);
        Entry<SwitchTitleItem_Language>(menu, "Language+LanguageSelect").AddTo(this);
    }

    public override int GetWidth() => 1;

    public override void OnSelected() { }

    public override void OnUnselected() { }

    static T Entry<T>(Transform menu, string path)
        where T : SelectableMenuItem
    {
        var carrier = menu.FindDeepChild(path)!.SceneObject;
        return carrier.GetOrAddComponent<T>();
    }
}
