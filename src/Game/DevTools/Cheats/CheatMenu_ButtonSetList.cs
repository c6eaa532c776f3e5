/*
 * Describes the cheats, lays them out as a column of buttons and carries them out on the first
 * hero. Init hides the template entry and closes the list; Toggle then opens it, which clones the
 * template once per description, or closes it, which destroys the clones. A click in an entry
 * calls back into a method here; those that act check for a hero and for valid input before they
 * change anything, then report through Show on success or Refuse on failure. The descriptions are
 * built once and reused, while the entries last only until the next Close.
 */
namespace Vexlane.Game.DevTools;

/// <summary>The cheat panel's column of entries, made anew from their descriptions at each opening.</summary>
public sealed class CheatMenu_ButtonSetList : Behaviour
{
    /// <summary>World units from one entry to the next, downwards.</summary>
    public const float EntryGap = 35;

    /// <summary>How many of an item "Add Item x10" and "Add Consume Item x10" give.</summary>
    public const int TenCount = 10;

    const string TemplateName = "ButtonSet";

    List<CheatMenu_ButtonSet.Initer>? _buttonSetIniterList;

    /// <summary>One entry, copied for each description; its child "ButtonSet" when unset.</summary>
    public SceneObject? toCopy;

    /// <summary>The entries made at the last opening.</summary>
    public List<CheatMenu_ButtonSet> buttonSetList = [];

    /// <summary>Says what the last entry did or why it did nothing.</summary>
    public PlainText? message;

    public List<CheatMenu_ButtonSet.Initer> buttonSetIniterList => _buttonSetIniterList ??= FillButtonSetIniterList();

    public bool isOpen => SceneObject.ActiveSelf;

    public void Init()
    {
        if (toCopy == null)
            toCopy = Transform.Find(TemplateName)?.SceneObject;
        // The template serves only to be copied, so it must not show as an entry of its own.
        toCopy?.SetActive(false);
        _ = buttonSetIniterList;
        Close();
    }

    /// <summary>
    /// Call it only while the list is closed, as Toggle does: MakeButtonSets adds to buttonSetList
    /// without removing earlier entries, so a second call would lay another column over the first.
    /// </summary>
    public void Open()
    {
        SceneObject.SetActive(true);
        MakeButtonSets();
    }

    /// <summary>Also clears the message, which stands outside the column and would outlast it.</summary>
    public void Close()
    {
        SceneObject.SetActive(false);
        DestroyButtonSets();
        Show("");
    }

    public void Toggle()
    {
        if (isOpen)
            Close();
        else
            Open();
    }

    public void MakeButtonSets()
    {
        if (toCopy == null)
        {
            Log.Error($"The cheat panel has no {TemplateName} to copy.");
            return;
        }

        for (var i = 0; i < buttonSetIniterList.Count; i++)
        {
            var copy = toCopy.Clone(Transform);
            copy.SetActive(true);
            // Entries run downwards from the list's origin: with a gap of 35, the third (i = 2)
            // sits at y = -70.
            copy.Transform.LocalPosition = new Vector3(0, -EntryGap * i, 0);
            // The template must carry a CheatMenu_ButtonSet, or the next line fails on null.
            var entry = copy.GetComponent<CheatMenu_ButtonSet>()!;
            entry.Init(buttonSetIniterList[i]);
            buttonSetList.Add(entry);
        }
    }

    public void DestroyButtonSets()
    {
        foreach (var entry in buttonSetList)
            entry.SceneObject.Destroy();
        buttonSetList.Clear();
    }

    /// <summary>Logs and shows why an entry did nothing.</summary>
    public void Refuse(string why)
    {
        Log.Warning($"Cheat refused: {why}");
        Show(why);
    }

    // Saving belongs to the profile, which saves by itself; these four entries have nothing to do.
    public void LocalSave() { }

    public void LocalSaveDelete() { }

    public void CloudSave() { }

    public void CloudSaveReset() { }

    public void MoveFloor(int floor)
    {
        // The hero itself is not needed below; the check refuses the move when there is none.
        if (Hero() == null)
            return;
        if (!TableManager._DATA_FLOOR_ROOM.m_Data.Values.Any(row => row.m_Floor == floor))
        {
            Refuse($"There is no floor {floor}.");
            return;
        }

        GameStageManager.TransportToNormalFloor(floor);
        Show($"Moving to floor {floor}.");
    }

    /// <summary>
    /// Fixes the count, since an entry can pass on only the one typed number.
    /// </summary>
    public void AddItem_1(int index) => AddItem(index, 1);

    public void AddItem(int index) => AddItem(index, TenCount);

    public void AddConsumeItem(int index)
    {
        if (Hero() is not { } hero)
            return;
        if (TableManager._DATA_ITEM_STUFF.GetRow(index) == null)
        {
            Refuse($"There is no consumable {index}.");
            return;
        }

        // Unlike AddItem, this writes straight into the hero's stock. A consumable not yet held
        // counts as 0, so it ends at 10, and one held 3 times ends at 13.
        var stock = hero.heroData.consumeItemStuffStoreDic;
        stock[index] = stock.GetValueOrDefault(index) + TenCount;
        Show($"The hero holds {stock[index]} of consumable {index}.");
    }

    public void AddMoney(int amount)
    {
        if (Hero() is not { } hero)
            return;
        // The limit is tested by subtraction because the sum itself could overflow; amount is
        // known to be at least 1 by then, so the subtraction cannot. Adding 100 is allowed up to a
        // balance of 2147483547.
        if (amount < 1 || hero.heroData.money > int.MaxValue - amount)
        {
            Refuse($"{amount} coins cannot be added to {hero.heroData.money}.");
            return;
        }

        hero.heroData.money += amount;
        Show($"The hero has {hero.heroData.money} coins.");
    }

    public void FullHpMp()
    {
        if (Hero() is not { } hero)
            return;

        hero.FullChargeHpMp();
        Show("Health and mental points are full.");
    }

    public void AddLevel(int levels)
    {
        if (Hero() is not { } hero)
            return;
        // At level 48 of 50 the room is 2: adding 2 works, while 3 is refused outright and not cut
        // down to fit. At the top level the room is 0, so any number is refused.
        var room = HeroData.GetMaxLevel() - hero.heroData.level;
        if (levels < 1 || levels > room)
        {
            Refuse($"{levels} levels do not fit: the hero is at {hero.heroData.level} of {HeroData.GetMaxLevel()}.");
            return;
        }

        hero.AddLv(levels);
        Show($"The hero is at level {hero.heroData.level}.");
    }

    public void EquipSupportRobot(int key)
    {
        if (Hero() is not { } hero)
            return;
        // Checked before the old robot is taken out, so an unknown key leaves the hero's present
        // one in place.
        if (TableManager._DATA_SUPPORT_ROBOT.GetRow(key) is not { } row)
        {
            Refuse($"There is no support robot {key}.");
            return;
        }

        // Makes the new robot replace the present one and not join it in the inventory.
        TakeOutRobot(hero);
        SupportRobotData.MakeAsFree(row.m_GroupIndex, row.m_GradeNum).AddTo(hero.heroData.supportRobotEquipInventory);
        Show($"Support robot {key} is equipped.");
    }

    public void BreakSupportRobot()
    {
        if (Hero() is not { } hero)
            return;

        Show(TakeOutRobot(hero) ? "The support robot is gone." : "The hero has no support robot.");
    }

    // A run keeps no arcade gold of its own, so the entry takes its number and has nothing to add it to.
    public void AddArcadeGold(int amount) { }

    /// <summary>
    /// The order here is the order on screen, from top to bottom. The setter chosen must fit the
    /// method: SetOnClickWithValue is for one that takes the typed number, as it also makes the
    /// field and send button available.
    /// </summary>
    List<CheatMenu_ButtonSet.Initer> FillButtonSetIniterList() =>
        [
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("로컬 저장").SetOnClickWithoutValue(LocalSave),
            new CheatMenu_ButtonSet.Initer()
                .SetMainButtonName("로컬 저장 삭제")
                .SetOnClickWithoutValue(LocalSaveDelete),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("클라우드 저장").SetOnClickWithoutValue(CloudSave),
            new CheatMenu_ButtonSet.Initer()
                .SetMainButtonName("클라우드 저장 초기화")
                .SetOnClickWithoutValue(CloudSaveReset),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("층 이동").SetOnClickWithValue(MoveFloor),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("Add Item x1").SetOnClickWithValue(AddItem_1),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("Add Item x10").SetOnClickWithValue(AddItem),
            new CheatMenu_ButtonSet.Initer()
                .SetMainButtonName("Add Consume Item x10")
                .SetOnClickWithValue(AddConsumeItem),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("Add Money").SetOnClickWithValue(AddMoney),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("Full Hp Mp").SetOnClickWithoutValue(FullHpMp),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("Add Level").SetOnClickWithValue(AddLevel),
            new CheatMenu_ButtonSet.Initer()
                .SetMainButtonName("서포트 로봇 장착")
                .SetOnClickWithValue(EquipSupportRobot),
            new CheatMenu_ButtonSet.Initer()
                .SetMainButtonName("서포트 로봇 파괴")
                .SetOnClickWithoutValue(BreakSupportRobot),
            new CheatMenu_ButtonSet.Initer().SetMainButtonName("아케이드 골드 추가").SetOnClickWithValue(AddArcadeGold),
        ];

    void AddItem(int index, int count)
    {
        if (Hero() is not { } hero)
            return;
        if (TableManager._DATA_ITEM.GetRow(index) == null)
        {
            Refuse($"There is no item {index}.");
            return;
        }

        // The run's gains hold parts, consumables and materials; bolts, Ruvi and the rest would vanish unsaid.
        var item = ItemDataManager.Make(index, count);
        if (item is not (EquipItemData or ConsumeItemData or MaterialItemData))
        {
            Refuse($"Item {index} is no part, consumable or material, so a run cannot hold it.");
            return;
        }

        hero.AddItem(item);
        Show($"Item {index} x{count} is among the run's gains.");
    }

    /// <summary>
    /// Removes only the first robot found, and returns false when there was none, which
    /// BreakSupportRobot uses to choose its message.
    /// </summary>
    static bool TakeOutRobot(HeroCommander hero)
    {
        var equipped = hero.heroData.supportRobotEquipInventory;
        if (equipped.contaningItemList.FirstOrDefault() is not { } robot)
            return false;

        robot.RemoveFrom(equipped);
        return true;
    }

    /// <summary>
    /// Already shows the refusal when there is no hero, so a caller only has to return on null.
    /// </summary>
    HeroCommander? Hero()
    {
        if (HeroManager.GetFirstHero() is { } hero)
            return hero;

        Refuse("There is no hero: start a run first.");
        return null;
    }

    void Show(string text)
    {
        // Without a message control the text is dropped here, though Refuse has logged its reason
        // by then.
        if (message != null)
            message.text = text;
    }
}
