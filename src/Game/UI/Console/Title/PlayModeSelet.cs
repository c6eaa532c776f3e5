namespace Vexlane.Game.UI.Console;

/// <summary>The play-mode menu: the controller mode, and the manual that shows the controller's layout.</summary>
public sealed class PlayModeSelet : ActivableMenu
{
    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    void Init()
    {
        if (childItemList == null)
            new ItemHolder().AddTo(this);
    }

    /// <summary>The menu's column of two entries.</summary>
    public sealed class ItemHolder : CheckerboardSelectableMenuItemHolder
    {
        public override void FillChildItemList()
        {
            EntryAt<Item_Controller_Mode>("01 Sound").AddTo(this);
            EntryAt<Item_Manual>("02 Bgm").AddTo(this);
        }

        public override int GetWidth() => 1;

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>The look that both entries share: "On" while highlighted, "Off" else.</summary>
        public abstract class Item : SelectableMenuItem
        {
            protected override void SelectStart() => ShowOn(true);

            protected override void UnselectStart() => ShowOn(false);

            protected void SwitchOnButton() => Transform.Find("Btn02")!.GetComponent<Toggle>()!.Set(true);

            void ShowOn(bool on)
            {
                Transform.Find("On")!.SetActive(on);
                Transform.Find("Off")!.SetActive(!on);
            }
        }

        /// <summary>The controller mode, which is the only one there is.</summary>
        public sealed class Item_Controller_Mode : Item
        {
            protected override void SelectStart()
            {
                base.SelectStart();
                SwitchOnButton();
            }

            // There is no other mode to change to, so confirming it changes nothing.
            protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }
        }

        /// <summary>Opens the controller guide.</summary>
        public sealed class Item_Manual : Item
        {
            protected override void SelectStart()
            {
                base.SelectStart();
                SwitchOnButton();
            }

            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                if (VInput.GetButtonPressed(VirtualButtonTag.Next) && UIRootSwitch.controllerGuide is { } guide)
                    menu!.InactiveAndOpenAnotherActivableMenu(guide);
            }
        }
    }
}
