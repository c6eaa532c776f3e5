/*
 * Applies a picked-up item to the hero. HandOver calls PickUp, which plays the sound and the
 * effect and then goes through a switch on the item's class, its kind and the game mode, where the
 * first arm that fits wins. An item that fits no arm gives the hero nothing, yet HandOver still
 * returns the loot to the pool.
 */
namespace Vexlane.Game.Enemies;

// What each kind of item does for the hero.
public sealed partial class LootObjectCommander
{
    /// <summary>
    /// The values are item indices, because PickUp casts itemIndex straight to this type, so they
    /// must match the item table. An index not listed here still casts, and ends in the default
    /// case of Swallow.
    /// </summary>
    enum Pill
    {
        MediumRecovery = 320001,
        LargeRecovery = 320002,
        MediumMental = 320003,
        LargeMental = 320004,
    }

    const int PillKind = ItemKind.OtherStackable;
    const int SupportRobotKind = ItemKind.OtherUnstackable;
    const string PickUpEffectPath = "Prefab/effect/pickup";

    /// <summary>
    /// Indices into itemAry_weapon_BackUp, tried in this order. Slot 0 is never filled from here.
    /// </summary>
    static readonly int[] quickWeaponSlots = [1, 2];

    static bool IsStory => GameStageManager.gameMode == GameStageManager.GameMode.Story;

    public static void SendEquipItemGetAnalytics(EquipItemData part)
    {
        // A kind without an event name gives null, and then nothing is sent.
        var eventName = part.dataItemPart.m_PartKind switch
        {
            PartKind.Weapon => "EquipItemWeaponGet",
            PartKind.Head => "EquipItemPartsHeadGet",
            PartKind.Body => "EquipItemPartsBodyGet",
            PartKind.Engine => "EquipItemPartsEngineGet",
            PartKind.ArmourModule => "EquipItemModuleArmorGet",
            PartKind.MobileModule => "EquipItemModuleMobileGet",
            PartKind.ShieldModule => "EquipItemModuleShieldGet",
            PartKind.ControlModule => "EquipItemModuleControlGet",
            _ => null,
        };
        if (eventName != null)
            part.SendRarityAnalytics(eventName, part.dataItemPart.m_Rare);
    }

    void PickUp(HeroCommander taker)
    {
        var (item, count) = (lootObjectData.itemData, lootObjectData.count);
        var kind = item.dataItem.m_ItemKind;
        var board = UIObjectCommander.singleton;
        CommonAudioPlayer.PlaySound(kind is ItemKind.Bolt or ItemKind.Ruvi ? "pickup_coin" : "pickup_item");
        EffectManager.MakeDisposableParticleEffect(PickUpEffectPath, Transform.Position);

        switch (item)
        {
            // Must stay above the next arm, which in Story mode would also match an instant weapon
            // and put it among the ordinary items.
            case EquipItemData { isInstant: true } weapon:
                TakeInstantWeapon(taker, weapon);
                break;
            case EquipItemData part when IsStory:
                taker.AddItemWithAchievementCount(part);
                board.GetItemInfo_Show(part.GetName());
                SendEquipItemGetAnalytics(part);
                break;
            case StackableItemData stack when kind is ItemKind.Consumable or ItemKind.Material:
                // The amount lies in the loot object, not in the item, so it has to be copied over
                // before the stack is added.
                stack.stackCount = count;
                taker.AddItemWithAchievementCount(stack);
                board.GetItemInfo_Show(stack.GetName(), count);
                break;
            // Money is paid for a Bolt in Story mode only, while the Ruvi arm below has no such
            // condition.
            case { } when kind == ItemKind.Bolt && IsStory:
                taker.heroData.money += count;
                board.GetStoryCoinInfo_Show(count);
                break;
            case { } when kind == ItemKind.Ruvi:
                taker.heroData.cash += count;
                board.GetStoryCoinInfo_Show(count);
                break;
            // The condition itself does the work: Swallow heals the hero while the arm is being
            // tested. It must run only after the kind has matched, and only once. A null name
            // makes the arm fail, so an unknown pill shows no message.
            case { } when kind == PillKind && Swallow(taker, (Pill)item.itemIndex) is { } pillName:
                board.GetItemInfo_Show(pillName);
                break;
            case { } when kind == SupportRobotKind:
                TakeSupportRobot(taker.heroData, item.itemIndex);
                break;
        }
    }

    /// <summary>With every quick slot taken, the weapon is lost.</summary>
    static void TakeInstantWeapon(HeroCommander taker, EquipItemData weapon)
    {
        // The result is a place in quickWeaponSlots, not a slot number. With slot 1 taken and slot
        // 2 empty it is 1, which stands for slot 2.
        var free = Array.FindIndex(quickWeaponSlots, slot => taker.heroData.itemAry_weapon_BackUp[slot] == null);
        if (free >= 0)
            taker.RegisterBackupWeapon(quickWeaponSlots[free], weapon);
    }

    /// <summary>A hero that has a robot loses the new one.</summary>
    static void TakeSupportRobot(HeroData taker, int itemIndex)
    {
        var inventory = taker.supportRobotEquipInventory;
        // An index without a row in the robot table adds nothing.
        if (inventory.contaningItemList.Count == 0 && TableManager._DATA_SUPPORT_ROBOT.GetRow(itemIndex) is { } robot)
            SupportRobotData.MakeAsFree(robot.m_GroupIndex, robot.m_GradeNum).AddTo(inventory);
    }

    /// <summary>Answers the pill's name, or null for an unknown pill, which does nothing.</summary>
    static string? Swallow(HeroCommander taker, Pill pill)
    {
        // Only the medium recovery pill changes health directly. The others enter a rate in this
        // list.
        var recovery = taker.heroData.battleCharExtraRecover;
        switch (pill)
        {
            case Pill.MediumRecovery:
                // A talent value of 5 and a maxHp of 1002 give 200.4, and the cast drops the
                // fraction, so 200 is healed.
                taker.AddToHP(
                    (int)((0.15f + 0.01f * TalentInfo.ValueOf(TalentIndex.PillHealing)) * taker.heroData.maxHp)
                );
                return "medium_recovery_pill".AsKey();
            case Pill.LargeRecovery:
                recovery.AddToList(hpRecoverRate: 0.5f, mpRecoverRate: 0);
                return "large_recovery_pill".AsKey();
            case Pill.MediumMental:
                recovery.AddToList(hpRecoverRate: 0, mpRecoverRate: 0.3f);
                return "medium_mental_pill".AsKey();
            case Pill.LargeMental:
                recovery.AddToList(hpRecoverRate: 0, mpRecoverRate: 0.5f);
                return "large_mental_pill".AsKey();
            default:
                return null;
        }
    }
}
