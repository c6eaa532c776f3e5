namespace Vexlane.Game.UI.Console;

/// <summary>
/// The console's imagine-battle menu: the ten bosses, and beside them the highlighted one at the difficulty that the
/// shoulder buttons choose. Confirm on a boss already passed closes the menus and takes the hero to its floor.
/// </summary>
public sealed class ImagineBattle : ActivableMenu
{
    const int EasiestDifficulty = 1;
    const int HardestDifficulty = 3;
    const int RewardIcons = 3;
    const int FloorsPerBoss = 5;
    const string BossPictures = "Png/Boss/";

    int _difficulty = -1;

    /// <summary>The row that the panel shows; null until one is found.</summary>
    public Data_ImagineBattleRow? imagineBattleData;

    /// <summary>-1 until the first opening, then 1 to 3.</summary>
    public int difficulty
    {
        get => _difficulty;
        set
        {
            _difficulty = Math.Clamp(value, EasiestDifficulty, HardestDifficulty);
            UpdateByDifficultyAndSelected();
        }
    }

    public ScrollableGridListByOneDataForConsoleWrapper_int? wrapper =>
        childItemList is [ScrollableGridListByOneDataForConsoleWrapper_int first, ..] ? first : null;

    public ScrollableGridListByOneDataForConsoleWrapper_int.Item? focusedItem =>
        wrapper?.FindItemBySelectPostion() as ScrollableGridListByOneDataForConsoleWrapper_int.Item;

    /// <summary>Whether the boss of the group has been passed: the highest floor reached lies beyond its floor.</summary>
    public static bool CanActiveThisIcon(int groupIndex) => groupIndex * FloorsPerBoss < GameStageManager.maxFloor;

    // The rows are built anew, so that a boss passed since the last opening is no longer faded; the highlight stays.
    public void Init()
    {
        if (!this.IsFirstInited())
            new ScrollableGridListByOneDataForConsoleWrapper_int().AddTo(this);
        else
            wrapper?.InitIfParentNotNullKeepingSelectPosition();
        if (difficulty < 0)
            difficulty = EasiestDifficulty;
        wrapper?.ReselectSelectedChiIdIfExist();
    }

    public void UpdateByDifficultyAndSelected()
    {
        var boss = focusedItem is { } row ? row.bossID : -1;
        SetImagineBattleData(TableManager._DATA_IMAGINEBATTLE.GetRowByGidAndLevel(boss, difficulty));
    }

    public void UpdateBySelected() => UpdateByDifficultyAndSelected();

    /// <summary>Null keeps the panel as it was.</summary>
    public void SetImagineBattleData(Data_ImagineBattleRow? row)
    {
        if (row == null)
            return;

        imagineBattleData = row;
        Text("Frame/Label_Title", row.UI_GetIndexName());
        Transform
            .FindDeepChild("BossImg/Img/Texture")!
            .GetComponent<Picture>()
            .SetTextureByPath(BossPictures + row.m_GroupIcon);
        Text("Name/Label_BossName", row.UI_GetName());
        Text("Level/Num_Lv", row.UI_GetLevel());

        var icons = row.UI_RewardIconList();
        for (var i = 1; i <= RewardIcons; i++)
        {
            var slot = Transform.FindDeepChild($"Stat02/Ico{i:00}")!;
            var has = i <= icons.Count;
            slot.FindDeepChild("Empty")!.SetActive(!has);
            var icon = slot.FindDeepChild("Img_Item")!;
            icon.SetActive(has);
            if (has)
                icon.GetComponent<Image>()!.SpriteName = icons[i - 1];
        }

        Text("Stat03/Num_Lv", row.UI_ClearTime());
        Text("Stat04/Lv/Num_Lv", row.UI_Difficulty());
        Transform.FindDeepChild("Stat04/Lv/Btn03")!.SetActive(row.CanFight() && CanActiveThisIcon(row.m_GroupIndex));
    }

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    protected override void OnFrame()
    {
        if (state != (int)State.OpenAndActive || imagineBattleData is not { } row)
            return;

        if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.ConsoleL))
            difficulty--;
        else if (VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.ConsoleR))
            difficulty++;
        else if (
            VInput.GetButtonPressedAndSyncIfTrue(VirtualButtonTag.Next)
            && row.CanFight()
            && CanActiveThisIcon(row.m_GroupIndex)
        )
        {
            UIRootSwitch.BackToPrevAll();
            GameStageManager.TransportToImagineBattleFloor(row);
        }
    }

    void Text(string path, string text) => Transform.FindDeepChild(path)!.GetComponent<Label>()!.Text = text;

    /// <summary>The ten bosses' rows.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_int
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        const int Bosses = 10;

        public override List<int> GetTotalListFunc() => [.. Enumerable.Range(1, Bosses)];

        public override void ApplyToOneBlockAction(SceneObject block, int id) =>
            block.GetOrAddComponent<Item>().Init(id);

        public override void OnSelected() { }

        public override void OnUnselected() { }

        /// <summary>One boss's row, faded until the boss has been passed.</summary>
        public sealed class Item : ScrollableGridListByOneDataForConsoleItem<int>
        {
            const string Reachable = "FFFFFFFF";
            const string Faded = "FFFFFF8C";

            public int bossID { get; private set; }

            public override void Init(int id)
            {
                bossID = id;
                var label = Transform.Find("Label")!.GetComponent<Label>()!;
                label.Color = ColorAssist.HexToColor(CanActiveThisIcon(id) ? Reachable : Faded);
                label.Text = $"BOSS {id:D2}";
            }

            public override void OnAddTo()
            {
                base.OnAddTo();
                AlternateBackground(DarkerRow, LighterRow);
            }

            // The menu reads confirm itself.
            public override void OnAButtonPressedWhenOpenAndActiveAndSelected() { }

            protected override void SelectStart()
            {
                base.SelectStart();
                if (UIRootSwitch.imagineBattle is { } menu)
                    menu.UpdateByDifficultyAndSelected();
            }

            protected override void SelectUpdateWhenOpenAndActiveAndSelected() { }
        }
    }
}
