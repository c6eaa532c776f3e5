/*
 * Turns rows of the tutorial's script into actions on the game. AddStandardScriptMethodWhenInit
 * ties each command name to a method or lambda, which reads its arguments from the row's numbers
 * and string. Commands that show something look their panel up by name under the tutorial's
 * object; those that act on play start from the first hero and its room. Enemies made here go into
 * the shared summonedEnemyList, which killAllSummonedEnemies empties, and the commands that wait
 * are registered as routines.
 */
namespace Vexlane.Game.Flow;

// The script commands: panels, rewards, enemies, NPCs, doors and time.
public sealed partial class Tutorial
{
    const int QuitPopUpDepth = 200;
    const string Mobile = "mobile";
    const string Switch = "switch";

    /// <summary>
    /// Ordered by the number a script passes, less one: picture 3 is "03 Jump". The range check in
    /// showExplain must grow with this list.
    /// </summary>
    static readonly string[] Pictures = ["01 Move", "02 Shooting", "03 Jump", "04 Fiver", "05 Portal"];

    /// <summary>The kinds of reward that "showCompleteAndGiveItems" gives.</summary>
    public enum RewardKind
    {
        /// <summary>
        /// Scripts give these numbers in a row's second value, so renumbering them changes what
        /// existing rows hand out.
        /// </summary>
        Item = 1,
        Bolts = 2,
        Ruvi = 3,
        Consumable = 4,
    }

    /// <summary>
    /// Looked up afresh on each use. Commands that need the hero fail with a null reference when
    /// there is none.
    /// </summary>
    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    static Room HeroRoom => Hero.heroData.room!;

    /// <summary>
    /// The names are the contract with the script data, odd spellings included: a renamed command
    /// is no longer found by the rows that call it. Plain entries finish within the call, while
    /// those made with OfRoutine run over several frames.
    /// </summary>
    public void AddStandardScriptMethodWhenInit(Dictionary<string, StandardScriptMethod> toAdd)
    {
        toAdd.Add(new("end", row => end(row)));
        toAdd.Add(new("hideAll", _ => hideAll()));
        toAdd.Add(new("hideAllExceptBG", _ => hideAllExceptBG()));
        toAdd.Add(new("showTitle", row => showTitle(row.string1)));
        toAdd.Add(new("showMainSystem", row => showMainSystem(row.string1)));
        toAdd.Add(new("showExplain", row => showExplain((int)row.GetValue1())));
        toAdd.Add(new("hideAllExplainChildren", _ => hideAllExplainChildren()));
        toAdd.Add(new("showCompleteAndGiveItems", showCompleteAndGiveItems));
        toAdd.Add(new("showCompleteWithActualGameStart", _ => showCompleteWithActualGameStart()));
        toAdd.Add(new("showTouch", row => showTouch((int)row.GetValue1())));
        toAdd.Add(new("showEtc", _ => Panel(ETC).SetActive(true)));
        toAdd.Add(new("showBG", _ => Panel(BG).SetActive(true)));
        toAdd.Add(new("gotoFloor1", _ => GameStageManager.TransportToNormalFloor(1)));
        toAdd.Add(new("gotoFloor1OrStageFileFloor", _ => gotoFloor1OrStageFileFloor()));
        toAdd.Add(new("timePlay", _ => Time.Scale = 1));
        toAdd.Add(new("timeStop", _ => Time.Scale = 0));
        toAdd.Add(new("summonEnemies", _ => { }));
        toAdd.Add(new("killAllSummonedEnemies", _ => killAllSummonedEnemies()));
        toAdd.Add(new("bgColliderOn", _ => BgCollider.enabled = true));
        toAdd.Add(new("bgColliderOff", _ => BgCollider.enabled = false));
        toAdd.Add(new("closeDoorForcefully", _ => HeroRoom.CloseDoorForcefully()));
        toAdd.Add(new("openDoor", _ => HeroRoom.OpenForcefullyCloseDoor()));
        toAdd.Add(new("makeEnemy", makeEnemy));
        toAdd.Add(new("makeNPC", makeNPC));
        toAdd.Add(new("heroHpMpFull", _ => Hero.FullChargeHpMp()));
        toAdd.Add(new("sendOnlyOnceAnalyticsData", _ => { }));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForTouch", _ => waitForTouch()));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForKillEnemies", row => waitForKillEnemies(row.GetValue1())));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForJump", row => waitForJump((int)row.GetValue1())));
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForDodgeMode", row => waitForDodgeMode((int)row.GetValue1())));
        toAdd.Add(
            StandardScriptMethod.OfRoutine("waitForDodgeBarrior", row => waitForDodgeBarrior((int)row.GetValue1()))
        );
        toAdd.Add(
            StandardScriptMethod.OfRoutine("waitForDodgeAttack", row => waitForDodgeAttack((int)row.GetValue1()))
        );
        toAdd.Add(StandardScriptMethod.OfRoutine("waitForCollectDebris", _ => waitForCollectDebris()));
        toAdd.Add(StandardScriptMethod.OfRoutine("dodgeBarriorQuest", _ => dodgeBarriorQuest()));
        toAdd.Add(StandardScriptMethod.OfRoutine("dodgeAttackQuest", _ => dodgeAttackQuest()));
        // The basic gun isn't taken out of storage. equipOriginalGun later goes back to the weapon
        // in the backup slot.
        toAdd.Add(
            new(
                "equipBasicGun",
                _ => Hero.EquipItemReal(BasicWeaponItemData.basicWeaponItemData, removeFromStorage: false)
            )
        );
        toAdd.Add(new("equipOriginalGun", _ => equipOriginalGun()));
    }

    /// <summary>
    /// The collider is switched apart from the panel, so the background can stay visible with its
    /// collider off.
    /// </summary>
    BoxCollider BgCollider => Panel(BG).GetComponent<BoxCollider>()!;

    /// <summary>
    /// Must find hidden panels as well, since the show commands reach them this way. A name that
    /// doesn't exist ends in a null reference.
    /// </summary>
    SceneObject Panel(string name) => Transform.Find(name)!.SceneObject;

    void end(ScriptDataAndPlayer row)
    {
        End();
        Log.Info($"end : {row.group}");
    }

    /// <summary>
    /// Switches only the panels themselves. Pictures and hints inside keep their own state and come
    /// back with their panel unless they are hidden separately.
    /// </summary>
    void hideAll()
    {
        foreach (var name in (string[])[TITLE, MAIN_SYSTEM, EXPLAIN, COMPLETE, TOUCH, ETC, BG])
            Panel(name).SetActive(false);
    }

    void hideAllExceptBG()
    {
        hideAll();
        Panel(BG).SetActive(true);
    }

    void showTitle(string key)
    {
        Panel(TITLE).SetActive(true);
        Panel(TITLE).Transform.FindDeepChild("Label_01")!.GetComponent<Label>()!.Text = key.AsKey();
    }

    void showMainSystem(string key) =>
        ShowMobile(MAIN_SYSTEM).FindDeepChild("Label_02")!.GetComponent<Label>()!.Text = key.AsKey();

    /// <summary>Pictures shown before stay shown.</summary>
    void showExplain(int picture)
    {
        // Picture 2 shows "02 Shooting". A number outside 1 to 5 still opens the panel but adds no
        // picture.
        var mobile = ShowMobile(EXPLAIN);
        if (picture is >= 1 and <= 5 && mobile.Find(Pictures[picture - 1]) is { } shown)
            shown.SetActive(true);
    }

    /// <summary>
    /// Clears the pictures that showExplain leaves on, in both variants. The variants and the panel
    /// stay as they are.
    /// </summary>
    void hideAllExplainChildren()
    {
        foreach (var variant in (string[])[Mobile, Switch])
        {
            foreach (var child in Panel(EXPLAIN).Transform.Find(variant)!.Children)
                child.SetActive(false);
        }
    }

    /// <summary>
    /// Reads the title key from string1, the reward kind from value 2, the item from value 3 and
    /// the amount from value 4. With kind 2 and amount 500 the hero's money rises by 500 and the
    /// label begins "X 500 "; the item number is ignored for Bolts and Ruvi.
    /// </summary>
    void showCompleteAndGiveItems(ScriptDataAndPlayer row)
    {
        var complete = Panel(COMPLETE).Transform;
        Panel(COMPLETE).SetActive(true);
        var reward = complete.Find("01 Reward")!;
        reward.SetActive(true);
        complete.Find("02 MissionComplete").SetActive(false);
        reward.FindDeepChild("Label_Title")!.GetComponent<Label>()!.Text = row.string1.AsKey();

        var (item, amount) = ((int)row.GetValue3(), (int)row.GetValue4());
        string? shown = $"{amount}";
        switch ((RewardKind)(int)row.GetValue2())
        {
            case RewardKind.Item:
                // The count shown comes from the item made, not from the row. An item that doesn't
                // stack, or none at all, leaves shown null, which drops the "X" part of the label.
                var made = ItemDataManager.Make(item, amount);
                Hero.AddItem(made);
                Icon(reward, "Ico_Item01/Img").SpriteName = made?.GetIconName() ?? "";
                shown = made is StackableItemData stack ? $"{stack.stackCount}" : null;
                break;
            case RewardKind.Bolts:
                Hero.heroData.money += amount;
                Icon(reward, "Ico_Item02/Img").SpriteName = "ico_itemcoin_01";
                break;
            case RewardKind.Ruvi:
                Hero.heroData.cash += amount;
                Icon(reward, "Ico_Item02/Img").SpriteName = "ico_itemruvi_01";
                break;
            case RewardKind.Consumable:
                var store = Hero.heroData.consumeItemStuffStoreDic;
                // A stuff the hero doesn't hold yet counts as 0: a gift of 3 stores 3, and a
                // further 2 makes 5.
                store[item] = store.GetValueOrDefault(item) + amount;
                Icon(reward, "Ico_Item01/Img").SpriteName =
                    TableManager._DATA_ITEM_STUFF.GetRow(item)?.m_IconName ?? "";
                break;
            default:
                // An unknown kind gives nothing. The panel is already open with its title by now,
                // and the label keeps its earlier text.
                return;
        }
        reward.FindDeepChild("Label")!.GetComponent<Label>()!.Text =
            shown == null ? "supplyComplete".AsKey() : SB.Str("X ", shown, " ", "supplyComplete".AsKey());
    }

    /// <summary>
    /// Shares its panel with showCompleteAndGiveItems, so each of the two must hide the other's
    /// child.
    /// </summary>
    void showCompleteWithActualGameStart()
    {
        Panel(COMPLETE).SetActive(true);
        Panel(COMPLETE).Transform.Find("01 Reward").SetActive(false);
        Panel(COMPLETE).Transform.Find("02 MissionComplete").SetActive(true);
    }

    /// <summary>Hides the numbered hints, from "01" up to the first that is missing, and shows the one asked for.</summary>
    void showTouch(int hint)
    {
        var touch = Panel(TOUCH).Transform;
        touch.SceneObject.SetActive(true);
        touch.Find(Switch).SetActive(false);
        var mobile = touch.Find(Mobile)!;
        // Off and on again, so that whatever reacts to being enabled starts over even when the
        // hints were already showing.
        mobile.SetActive(false);
        mobile.SetActive(true);
        // Numbers are padded to two digits, so hint 3 is "03". The children must be numbered
        // without gaps: with "01", "02" and "04" the loop stops at "03" and "04" stays shown.
        for (var number = 1; mobile.FindDeepChild($"{number:D2}") is { } each; number++)
            each.SetActive(false);
        if (mobile.FindDeepChild($"{hint:D2}") is { } shown)
            shown.SetActive(true);
    }

    /// <summary>
    /// In any game mode but these two the hero stays where it is.
    /// </summary>
    static void gotoFloor1OrStageFileFloor()
    {
        switch (GameStageManager.gameMode)
        {
            case GameStageManager.GameMode.Story:
                GameStageManager.TransportToNormalFloor(1);
                break;
            case GameStageManager.GameMode.Arcade:
                GameStageManager.BuildArcadeLobby();
                break;
        }
    }

    static void killAllSummonedEnemies()
    {
        // Takes the first enemy anew on each pass, because a death can change the list through
        // OnSummonedEnemyDeath, which would break a plain foreach. The count taken before Death
        // tells whether the enemy has left the list; if not, it is removed by hand, so the loop
        // can't spin on it.
        while (summonedEnemyList is [var first, ..])
        {
            var count = summonedEnemyList.Count;
            first.GetComponent<EnemyCommander>()!.Death();

            // One that was dead already leaves the list all the same.
            if (summonedEnemyList.Count == count)
                summonedEnemyList.Remove(first);
        }
        BulletManager.RemoveAllBullets();
    }

    static void makeEnemy(ScriptDataAndPlayer row)
    {
        var room = HeroRoom;
        // Values 3 and 4 are an offset from the room's position, and the vector's Y becomes the
        // world's Z. In a room at (100, 40), values 3 and -2 put the enemy at X 103, Z 38.
        var at = room.setData.roomSetExtraData.position + new Vector2(row.GetValue3(), row.GetValue4());
        var setUp = new EnemySetData()
            .SetWorldPositionXZ(at.X, at.Y)
            .SetEnemyIndex((int)row.GetValue1())
            .SetAlertRelatedTime(aleartTime: 0.8f, alertAndSummonStartTime: 0, summonDelayTime: 0.72f)
            .SetLevel((int)row.GetValue2());
        var enemy = EnemyManager.MakeEnemySummonFromTutorial(setUp, room, active: false);
        room.AddEnemyFromTutorial(enemy);
        // Puts the enemy in summonedEnemyList, where killAllSummonedEnemies finds it.
        OnEnemySummoned(enemy);
    }

    static void makeNPC(ScriptDataAndPlayer row)
    {
        var place = HeroRoom.setData.roomSetExtraData.position;
        // Unlike makeEnemy, the row's X and Z and the room's position are not added here but
        // passed as two vectors, both at height 0.
        NPCManager.Make(
            (int)row.GetValue1(),
            new Vector3(row.GetValue2(), 0, row.GetValue3()),
            new Vector3(place.X, 0, place.Y),
            enqueue: true
        );
    }

    static void equipOriginalGun()
    {
        var hero = Hero;
        var slot = hero.heroData.backUpWeaponId;
        // A slot of -1, one beyond the array or an empty one leaves the current weapon in hand.
        if (slot != -1 && hero.heroData.itemAry_weapon_BackUp.ElementAtOrDefault(slot) != null)
            hero.EquipWeapon(slot);
    }

    /// <summary>
    /// Opens the panel with only its mobile variant on, and returns that variant so that callers
    /// search in it and not in the hidden one. Both variants go off first, which also restarts a
    /// mobile one that was already showing.
    /// </summary>
    Transform ShowMobile(string panel)
    {
        var shown = Panel(panel).Transform;
        shown.SceneObject.SetActive(true);
        shown.Find(Mobile).SetActive(false);
        shown.Find(Switch).SetActive(false);
        var mobile = shown.Find(Mobile)!;
        mobile.SetActive(true);
        return mobile;
    }

    static Image Icon(Transform reward, string path) => reward.FindDeepChild(path)!.GetComponent<Image>()!;
}
