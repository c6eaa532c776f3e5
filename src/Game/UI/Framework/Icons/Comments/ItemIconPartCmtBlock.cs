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
        // The part's kind in the player's language: a word of one language would stand in the other five.
        if (itemData is EquipItemData part)
            labelSub.Text =
                $"{stringColor}{EquipItemData.PartKindToString(part.dataItemPart.m_PartKind) ?? labelSub.Text}[-]";
    }

    public override void Click() => commander.makingPage.Making_SetToMake(this);
}
