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
                stringColor = Making_CanMake(hero!, value) == Verdict.CanMake ? EnoughColor : CannotMakeColor;
        }
    }

    public Verdict Making_CanMake(Data_Item_Part_MakeRow recipe) => Making_CanMake(hero!, recipe);

    /// <summary>The first reason that the hero cannot have the part made, weighed as its one payment would be.</summary>
    public static Verdict Making_CanMake(HeroCommander hero, Data_Item_Part_MakeRow recipe)
    {
        var price = PriceOf(recipe);
        if (!hero.CheckCanPay(price))
            return hero.CheckCanPayMaterials(price) ? Verdict.LacksCoins : Verdict.LacksMaterial;
        return hero.heroData.equipItemStoreData.isFull ? Verdict.StoreIsFull : Verdict.CanMake;
    }

    /// <summary>What the making page charges for the recipe.</summary>
    public static RequiredItemBundle PriceOf(Data_Item_Part_MakeRow recipe) =>
        RequiredItemBundle.OfEveryFilledSlot(RequiredItemBundle.SlotsOf(recipe), recipe.m_NeedCoin);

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
