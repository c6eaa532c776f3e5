namespace Vexlane.Game.UI.Items;

/// <summary>The page of a part-making NPC: the parts that it makes, their stat ranges and price, and the make itself.</summary>
public sealed class MakingPageForUI : WorkshopPageForUI
{
    public Label labelNpcLvName = null!;
    public Label labelMakingPrice = null!;
    public Button btnMaking = null!;
    public MakingItemScrollGridForUI makingItemScrollGrid = null!;
    public EquipItemInfoForMakingForUI equipItemInfo = null!;
    public ItemIconPartCmtBlock? toMake;
    public List<Data_Character_NPC_PartMakeRow> npcPartMakeList = [];
    public List<SceneObject> partBlockList = [];
    public MakingMaterialListForUI materialList = null!;
    public CostPopUpForUI ItemMakeCheckPopUp = null!;
    public CompleteMakePopUp completeMakePopUp = null!;

    protected override OpenCloseableUI[] PopUps => [completeMakePopUp, ItemMakeCheckPopUp];

    /// <summary>Opens for a making NPC with the rows of its group; an NPC of any other kind leaves the page closed.</summary>
    public void OpenWithValue(Data_Character_NPCRow npc)
    {
        if (npc.m_NPCKInd != NPCKind.Making)
            return;

        npcPartMakeList =
        [
            .. TableManager._DATA_CHARACTER_NPC_PARTMAKE.m_Data.Values.Where(row =>
                row.m_MakeGroup == npc.m_NPCValue01
            ),
        ];
        Open();
    }

    public override void Init()
    {
        toMake = null;
        makingItemScrollGrid.InitWithValue(npcPartMakeList);
        equipItemInfo.SetEquipItemDataAndInit(null);
        materialList.Init(null);
    }

    protected override void OnFrame()
    {
        if (!body.ActiveSelf)
            return;

        var recipe = toMake != null ? toMake.dataItemPartMake : null;
        btnMaking.IsEnabled = recipe != null && Making_CanMake(recipe) == ItemIconPartCmtBlock.Verdict.CanMake;
        ShowPrice(labelMakingPrice, recipe != null ? recipe.m_NeedCoin : null);
    }

    /// <summary>The first reason that the hero cannot have the part made, tested as the one payment would.</summary>
    public ItemIconPartCmtBlock.Verdict Making_CanMake(Data_Item_Part_MakeRow recipe) =>
        ItemIconPartCmtBlock.Making_CanMake(hero!, recipe);

    public void Making_SetToMake(ItemIconPartCmtBlock block)
    {
        toMake = block;
        materialList.Init(block);
        var sample =
            block.dataItemPartMake != null ? ItemDataManager.Make(block.dataItemPartMake.m_Link_MakeItem) : null;
        equipItemInfo.SetEquipItemDataAndInit(sample as EquipItemData);
    }

    public void Making_MakingButton()
    {
        if (ItemMakeCheckPopUp.body.ActiveSelf || toMake is not { dataItemPartMake: { } recipe })
            return;
        if (Making_CanMake(recipe) != ItemIconPartCmtBlock.Verdict.CanMake)
            return;

        var money = hero!.heroData.money;
        ItemMakeCheckPopUp.Open(
            DataAssist.GetDataSystemStringByKey("WILL_MAKE_ITEM"),
            money,
            money - recipe.m_NeedCoin
        );
    }

    /// <summary>Checks the whole price and the store again: the choice may have changed since the question was asked.</summary>
    public void ItemMakeCheck_Yes()
    {
        var recipe = toMake != null ? toMake.dataItemPartMake : null;
        var part = recipe != null ? ItemDataManager.Make(recipe.m_Link_MakeItem) as EquipItemData : null;
        if (
            part == null
            || Making_CanMake(recipe!) != ItemIconPartCmtBlock.Verdict.CanMake
            || !hero!.Pay(ItemIconPartCmtBlock.PriceOf(recipe!))
        )
        {
            ItemMakeCheckPopUp.Close();
            return;
        }

        completeMakePopUp.OpenWithValue(DataAssist.GetDataSystemStringByKey("MAKE_COMPLETE"), part, CompleteMake_Close);
        hero.heroData.equipItemStoreData.AddItem(part);
        ItemMakeCheckPopUp.Close();
    }

    public void CompleteMake_Close()
    {
        Init();
        completeMakePopUp.Close();
    }
}
