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
    BossPanel? panel;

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
        var shown = panel ??= new BossPanel(Transform);
        shown.title.Text = row.UI_GetIndexName();
        shown.picture.SetTextureByPath(BossPictures + row.m_GroupIcon);
        shown.name.Text = row.UI_GetName();
        shown.level.Text = row.UI_GetLevel();

        var icons = row.UI_RewardIconList();
        for (var i = 0; i < RewardIcons; i++)
        {
            var (empty, icon) = shown.rewards[i];
            var has = i < icons.Count;
            empty.SetActive(!has);
            icon.SceneObject.SetActive(has);
            if (has)
                icon.SpriteName = icons[i];
        }

        shown.clearTime.Text = row.UI_ClearTime();
        shown.difficulty.Text = row.UI_Difficulty();
        shown.fight.SetActive(row.CanFight() && CanActiveThisIcon(row.m_GroupIndex));
    }

    /// <summary>
    /// Copies ahead, hidden, a row for each boss while the menu is closed: the frame that first opens it then only
    /// fills them.
    /// </summary>
    public void MakeRowsAhead()
    {
        if (
            GetComponentInChildren<ScrollableGridListByOneDataForConsole<int>>(includeInactive: true) is { } grid
            && (grid.scrollView == null || grid.scrollView.GetComponent<UIRecycleScrollView>() == null)
        )
            grid.PrepareBlocks(ScrollableGridListByOneDataForConsoleWrapper_int.BossCount, int.MaxValue);
    }

    // The first opening's rows and panel: the boss highlighted first, at the easiest difficulty. Each opening builds the
    // rows anew and fills the panel from the highlight, so a language or a boss passed since shows.
    protected override void FillAhead()
    {
        if (!this.IsFirstInited())
            Init();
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

    /// <summary>The parts of the boss's panel, found once: the panel is filled on every move of the highlight.</summary>
    sealed class BossPanel(Transform menu)
    {
        public readonly Label title = LabelAt(menu, "Frame/Label_Title");
        public readonly Picture picture = menu.FindDeepChild("BossImg/Img/Texture")!.GetComponent<Picture>()!;
        public readonly Label name = LabelAt(menu, "Name/Label_BossName");
        public readonly Label level = LabelAt(menu, "Level/Num_Lv");
        public readonly (Transform Empty, Image Icon)[] rewards = RewardsAt(menu);
        public readonly Label clearTime = LabelAt(menu, "Stat03/Num_Lv");
        public readonly Label difficulty = LabelAt(menu, "Stat04/Lv/Num_Lv");
        public readonly Transform fight = menu.FindDeepChild("Stat04/Lv/Btn03")!;

        static Label LabelAt(Transform menu, string path) => menu.FindDeepChild(path)!.GetComponent<Label>()!;

        static (Transform, Image)[] RewardsAt(Transform menu)
        {
            var slots = new (Transform, Image)[RewardIcons];
            for (var i = 0; i < RewardIcons; i++)
            {
                var slot = menu.FindDeepChild($"Stat02/Ico{i + 1:00}")!;
                slots[i] = (slot.FindDeepChild("Empty")!, slot.FindDeepChild("Img_Item")!.GetComponent<Image>()!);
            }
            return slots;
        }
    }

    /// <summary>The ten bosses' rows.</summary>
    public sealed class ScrollableGridListByOneDataForConsoleWrapper_int
        : ScrollableGridListByOneDataForConsoleWrapper<int>
    {
        static readonly int[] Bosses = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];

        public static int BossCount => Bosses.Length;

        public override List<int> GetTotalListFunc() => new(Bosses);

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
