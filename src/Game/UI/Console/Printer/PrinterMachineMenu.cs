namespace Vexlane.Game.UI.Console;

/// <summary>
/// The printer machine's own menu: a column of five entries, each parking this menu and opening one of the printer's
/// menus, under a line of description drawn anew at each opening. Scripts open it with "open".
/// </summary>
public sealed class PrinterMachineMenu : ActivableMenu, IStandardScriptableTarget
{
    /// <summary>The description keys are this followed by a digit from 0 to <see cref="DescriptionCount"/> less one.</summary>
    public const string DescriptionKey = "PRINTER_DISCRIPTION";

    public const int DescriptionCount = 5;

    public ScriptTables ScriptTables => field ??= new();

    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd) =>
        toAdd.Add(new("open", _ => TransToOpenAndActive()));

    /// <summary>The text of the description line.</summary>
    public string descriptionText => Transform.FindDeepChild("Script01/Label")!.GetComponent<Label>()!.Text;

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    public void Init()
    {
        if (!this.IsFirstInited())
            new MenuItemHolder().AddTo(this);
        Transform.FindDeepChild("Script01/Label")!.GetComponent<Label>()!.Text =
            $"{DescriptionKey}{Rng.Range(0, DescriptionCount)}".AsKey();
    }

    /// <summary>The column of the five entries.</summary>
    public sealed class MenuItemHolder : CheckerboardSelectableMenuItemHolder
    {
        /// <summary>The menu that each entry opens, by entry number less one.</summary>
        static readonly Func<ActivableMenu?>[] menus =
        [
            () => UIRootSwitch.printer_shop,
            () => UIRootSwitch.printer_craft,
            () => UIRootSwitch.printer_enchant,
            () => UIRootSwitch.printer_decomposition,
            () => UIRootSwitch.printer_supportRobot,
        ];

        public override void FillChildItemList()
        {
            var root = parentContainer!;
            for (var number = 1; number <= menus.Length; number++)
            {
                var entry = root.Transform.FindDeepChild($"Menu{number:00}Ani")!.SceneObject.AddComponent<CustomItem>();
                entry.AddTo(this);
                var open = menus[number - 1];
                entry.OnAPressedEvent = () =>
                {
                    if (open() is { } menu)
                        root.InactiveAndOpenAnotherActivableMenu(menu);
                };
            }
        }

        public override int GetWidth() => 1;

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One entry: its icon and bright caption while highlighted, its dim caption otherwise.</summary>
        public sealed class CustomItem : SelectableMenuItem
        {
            static readonly Action nothing = static () => { };

            /// <summary>What confirming the entry does.</summary>
            public Action OnAPressedEvent = nothing;

            protected override void SelectStart()
            {
                Show(true);
                Log.Trace($"Selected : {SceneObject.Name}");
            }

            protected override void UnselectStart() => Show(false);

            protected override void SelectUpdateWhenOpenAndActiveAndSelected()
            {
                if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next))
                    OnAPressedEvent();
            }

            void Show(bool on)
            {
                Transform.Find("Ico")!.SetActive(on);
                Transform.Find("Label_On")!.SetActive(on);
                Transform.Find("Label_Off")!.SetActive(!on);
            }
        }
    }
}
