namespace Vexlane.Game.UI.Items;

/// <summary>The page of a strengthening NPC: the hero's parts that can go up a level, and the price of the next.</summary>
public sealed class StrengthenPageForUI : WorkshopPageForUI
{
    /// <summary>Why a part cannot be strengthened now.</summary>
    public enum Verdict
    {
        CanStrengthen,
        LacksMaterial,
        LacksCoins,
        NoNextLevel,
    }

    public Label labelNpcLvName = null!;
    public Label labelStrengthenPrice = null!;
    public Button btnStrengthen = null!;
    public StrengthenItemScrollGridForUI strengthenItemScrollGrid = null!;
    public EquipItemInfoForStrengthenForUI equipItemInfo = null!;
    public ItemIconShowEquip? toStrengthen;
    public StrengthenMaterialListForUI materialList = null!;
    public CostPopUpForUI ItemStrengthenCheckPopUp = null!;
    public CompleteMakePopUp completeStrengthenPopUp = null!;
    public Data_Character_NPCRow? dataCharacterNpc;

    /// <summary>
    /// The part of the chosen icon, and its next grade, as they were when it was chosen: the list shows only the rows
    /// in sight, and gives a row that scrolls away another part.
    /// </summary>
    public EquipItemData? ChosenPart { get; private set; }

    Data_Item_Part_UpgradeRow? chosenUpgrade;

    protected override OpenCloseableUI[] PopUps => [completeStrengthenPopUp, ItemStrengthenCheckPopUp];

    /// <summary>Opens for a strengthening NPC; an NPC of any other kind leaves the page closed.</summary>
    public void Open(Data_Character_NPCRow npc)
    {
        if (npc.m_NPCKInd != NPCKind.Strengthening)
            return;

        dataCharacterNpc = npc;
        Open();
    }

    /// <summary>Only once an NPC has been given.</summary>
    public override void Open()
    {
        if (dataCharacterNpc != null)
            base.Open();
    }

    public override void Init()
    {
        toStrengthen = null;
        (ChosenPart, chosenUpgrade) = (null, null);
        strengthenItemScrollGrid.Init();
        equipItemInfo.SetEquipItemDataAndInit(null);
        materialList.Init(null);
    }

    protected override void OnFrame()
    {
        if (!body.ActiveSelf)
            return;

        var upgrade = toStrengthen != null ? chosenUpgrade : null;
        btnStrengthen.IsEnabled = toStrengthen != null && Strengthen_CanStrengthen(upgrade) == Verdict.CanStrengthen;
        ShowPrice(labelStrengthenPrice, toStrengthen != null && upgrade != null ? upgrade.m_NeedCoin : null);
    }

    /// <summary>The first reason against the next level, weighed as its one payment would be. The store is not asked.</summary>
    public Verdict Strengthen_CanStrengthen(Data_Item_Part_UpgradeRow? upgrade)
    {
        if (upgrade == null)
            return Verdict.NoNextLevel;

        var price = PriceOf(upgrade);
        if (hero!.CheckCanPay(price))
            return Verdict.CanStrengthen;
        return hero.CheckCanPayMaterials(price) ? Verdict.LacksCoins : Verdict.LacksMaterial;
    }

    /// <summary>What the page charges for the next level.</summary>
    public static RequiredItemBundle PriceOf(Data_Item_Part_UpgradeRow upgrade) =>
        RequiredItemBundle.OfEveryFilledSlot(RequiredItemBundle.SlotsOf(upgrade), upgrade.m_NeedCoin);

    public void Strengthen_SetToMake(ItemIconShowEquip icon)
    {
        toStrengthen = icon;
        (ChosenPart, chosenUpgrade) = (icon.itemData as EquipItemData, icon.dataItemPartUpgrade);
        materialList.Init(icon);
        equipItemInfo.SetEquipItemDataAndInit(ChosenPart);
    }

    public void Strengthen_StrengthenButton()
    {
        if (ItemStrengthenCheckPopUp.body.ActiveSelf || toStrengthen == null)
            return;
        var upgrade = chosenUpgrade;
        if (Strengthen_CanStrengthen(upgrade) != Verdict.CanStrengthen)
            return;

        var money = hero!.heroData.money;
        ItemStrengthenCheckPopUp.Open(
            DataAssist.GetDataSystemStringByKey("WILL_STRENGTHEN_ITEM"),
            money,
            money - upgrade!.m_NeedCoin
        );
    }

    /// <summary>Looks the next level up again and weighs its whole price before anything is taken.</summary>
    public void ItemStrengthenCheck_Yes()
    {
        var part = toStrengthen != null ? ChosenPart : null;
        var upgrade = DataAssist.GetDataItemPartUpgradeByEquipItemData(part);
        if (part == null || Strengthen_CanStrengthen(upgrade) != Verdict.CanStrengthen || !hero!.Pay(PriceOf(upgrade!)))
        {
            ItemStrengthenCheckPopUp.Close();
            return;
        }

        part.UpgradeWithoutPay();
        ItemStrengthenCheckPopUp.Close();
        completeStrengthenPopUp.OpenWithValue(
            DataAssist.GetDataSystemStringByKey("STRENGTHEN_COMPLETE"),
            part,
            CompleteMake_Close
        );
    }

    public void CompleteMake_Close()
    {
        Init();
        completeStrengthenPopUp.Close();
    }
}
