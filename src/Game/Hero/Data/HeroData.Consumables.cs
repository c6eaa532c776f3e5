namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    const int EmptyConsumeSlot = -1;
    const float PotionGap = 10;

    /// <summary>The consumable id in each quick slot, or -1; the template says how many slots there are.</summary>
    public List<int> consumeItemStuffStoreSlot = [];

    /// <summary>The count held of each consumable id.</summary>
    public Dictionary<int, int> consumeItemStuffStoreDic { get; set; } = [];

    /// <summary>The game time of each consumable id's last use.</summary>
    public Dictionary<int, float> recentConsumeItemRemoveOneTimeDic { get; set; } = [];

    public void SetConsumeItemStuffStoreSlot(int slotID, int toInput)
    {
        for (int i = 0; i < consumeItemStuffStoreSlot.Count; i++)
        {
            if (consumeItemStuffStoreSlot[i] == toInput)
                consumeItemStuffStoreSlot[i] = EmptyConsumeSlot;
        }
        consumeItemStuffStoreSlot[slotID] = toInput;
    }

    public bool CanActiveConsumeItem(int consumeItemID) =>
        consumeItemStuffStoreDic.GetValueOrDefault(consumeItemID) >= 1
        && consumeItemID switch
        {
            StuffKind.RefillHp or StuffKind.RefillMp => !recentConsumeItemRemoveOneTimeDic.TryGetValue(
                consumeItemID,
                out float used
            )
                || Time.Now - used >= PotionGap,
            StuffKind.Drone => NPCManager.debrisList.Count > 0,
            _ => true,
        };

    /// <summary>Uses a potion without asking <see cref="CanActiveConsumeItem"/>; other consumables are not the hero's to use.</summary>
    public void ActiveConsumeItem(int consumeItemID)
    {
        if (consumeItemID == StuffKind.RefillHp)
            commander.FullChargeHp();
        else if (consumeItemID == StuffKind.RefillMp)
            commander.FullChargeMp();
        else
            return;
        RemoveConsumeItemCountOne(consumeItemID);
    }

    /// <summary>Pays the run's Ruvi for the pieces and adds them; false, with nothing paid, when the Ruvi is short.</summary>
    public bool BuyConsumeItem(Data_Item_StuffRow row, int count)
    {
        long price = (long)row.m_Price * count;
        if (count < 1 || price > cash)
            return false;

        cash -= (int)price;
        consumeItemStuffStoreDic[row.m_UniqueIndex] =
            consumeItemStuffStoreDic.GetValueOrDefault(row.m_UniqueIndex) + count;
        return true;
    }

    public void RemoveConsumeItemCountOne(int consumeItemID)
    {
        consumeItemStuffStoreDic[consumeItemID] = consumeItemStuffStoreDic.GetValueOrDefault(consumeItemID) - 1;
        recentConsumeItemRemoveOneTimeDic[consumeItemID] = Time.Now;
    }
}
