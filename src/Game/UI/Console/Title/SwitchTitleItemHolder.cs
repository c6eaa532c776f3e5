namespace Vexlane.Game.UI.Console;

/// <summary>The title's column of two entries: the story and the language.</summary>
public sealed class SwitchTitleItemHolder : CheckerboardSelectableMenuItemHolder
{
    public override void FillChildItemList()
    {
        EntryAt<SwitchTitleItem_StoryMode>("01 StoryMode").AddTo(this);
        EntryAt<SwitchTitleItem_Language>("Language+LanguageSelect").AddTo(this);
    }

    public override int GetWidth() => 1;

    public override void OnSelected() { }

    public override void OnUnselected() { }
}
