namespace Vexlane.Game.UI.Framework;

/// <summary>A recipe for a part, greyed while the hero cannot make it.</summary>
public sealed class ItemIconPartCmtBlock : ItemIconCommentBlock
{
    public enum Verdict
    {
        CanMake,
        LacksMaterial,
        LacksCoins,
        StoreIsFull,
    }

    const string CannotMakeColor = "[565656FF]";

    static readonly string[] PartKindWords =
    [
        "웨폰",
        "헤드",
        "바드",
        "엔진",
        "아머모듈",
        "기동모듈",
        "쉴드모듈",
        "제어모듈",
    ];

    public string stringColor = EnoughColor;

    /// <summary>Set it before the item, which shows the colour that it decides.</summary>
    public Data_Item_Part_MakeRow? dataItemPartMake
    {
        get;
        set
        {
            field = value;
            if (value != null)
                stringColor = Making_CanMake(value) == Verdict.CanMake ? EnoughColor : CannotMakeColor;
        }
    }

    public Verdict Making_CanMake(Data_Item_Part_MakeRow recipe)
    {
        var owner = hero!.heroData;
        var materials = RequiredItemBundle.SlotsOf(recipe).Where(slot => slot.itemIndex != 0);
        if (materials.Any(slot => owner.materialItemStoreData.GetCountById(slot.itemIndex) < slot.count))
            return Verdict.LacksMaterial;
        if (owner.money < recipe.m_NeedCoin)
            return Verdict.LacksCoins;
        return owner.equipItemStoreData.isFull ? Verdict.StoreIsFull : Verdict.CanMake;
    }

    public override void SetUI()
    {
        if (itemData == null)
        {
            ShowNothing();
            return;
        }

        ShowIconOf(itemData);
        labelItemName.Text = $"{stringColor}{itemData.UI_GetNameByCurrentLanguage()}[-]";
        if (itemData is EquipItemData part)
            labelSub.Text =
                $"{stringColor}{PartKindWords.ElementAtOrDefault(part.dataItemPart.m_PartKind - 1) ?? labelSub.Text}[-]";
    }

    public override void Click() => commander.makingPage.Making_SetToMake(this);
}
