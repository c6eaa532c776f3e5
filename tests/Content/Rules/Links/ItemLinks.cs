/*
 * States the links of the item, crafting, reward, shop, talent and language tables in the same way
 * as CombatLinks, one chain for each table. Some tables are tied in both directions, so a new row
 * in one of them needs its partner in the other before the rule passes.
 */
using static Vexlane.Tests.LinkTarget;

namespace Vexlane.Tests;

/// <summary>The links of items, recipes, shops and the account.</summary>
public sealed class ItemLinks : LinkRule
{
    /// <summary>
    /// Rewards and prices are found through these columns, not through the key of their table.
    /// </summary>
    const string RewardGroup = "Reward.RewardGroup";
    const string PriceIndex = "Country_CashPrice.RuviGoodsIndex";

    protected override void Check()
    {
        // The item's own key serves as the link. Only kind 1 needs a part row, and only kind 7 can
        // do without a row in Item_String.
        From("Item")
            .Must("UniqueIndex", "Item_Part", when: "ItemKind=1")
            .Must("UniqueIndex", "Item_String.link_ItemIndex", when: "ItemKind!=7")
            .Must("IconName", IconIn("Icons/Items"));
        From("Item_String").Must("link_ItemIndex", "Item");
        // This is the other half of the tie with Item: an item 120 of kind 1 needs part 120, and
        // part 120 needs item 120.
        From("Item_Part")
            .Must("UniqueIndex", "Item")
            .May("Link_(Default|Option|Upgrade)Status", "Item_Part_Status.StatGroup")
            .May("Link_Upgrade", "Item_Part_Upgrade.GroupIndex")
            .May("Link_ActiveSkill Link_PassiveSkill", "Skill")
            .May("Link_Fever", "System_Fever")
            .May("LinkRefund", "Refund.Group");
        From("Item_Part_Upgrade").May("NeedItem#Index", "Item");
        From("Item_Part_Make").Must("Link_MakeItem", "Item_Part").May("NeedItem#Index", "Item");
        From("Item_Part_Breakup").Must("Link_BreakItem", "Item_Part").Must("Link_Reward", RewardGroup);
        From("Item_MetrialMake").Must("Link_ResultItem", "Item").May("Link_MetItem#", "Item");
        From("Item_Stuff").Must("UniqueIndex", "Item").Must("IconName", Icon).Must("NameKey DiscriptionKey", Text);
        From("Item_Craft")
            .May("Link_RewardRandom", "Item_Craft_RewardRandom.RndGroup")
            .May("SetIcon", Icon)
            .May("StringName StringText", "SystemString")
            .May("Link_MetItem#", "Item");
        From("Item_Craft_RewardRandom").Must("RewardItem", "Item");
        From("Refund").May("ItemIdx#", "Item");
        From("Reward").May("Link_RewardIndex", "Item");
        From("Arcade_Shop").Must("ItemIndex", "Item_Part");
        // This line asks only that the damage group exists. HeroRows checks that the group has a
        // row for each hero level.
        From("Support_Robot")
            .Must("SupportName", "SystemString")
            .May("CraftIndex", "Item_Craft")
            .Must("DamageLink", "Support_Robot_Damage.GroupIndex")
            .Must("Resource", "Character_Figure")
            .Must("IconName", Icon)
            .May("NormalSkill SpecialSkill", "Skill");

        // With ChargeType 1, the row's own key must also be a price index.
        From("GoodsCharge").Must("UniqueIndex", PriceIndex, when: "ChargeType=1").Must("ChargeIcon", Icon);
        From("Cash_Shop_Box").Must("RewardLink", RewardGroup).Must("ItemIcon", Icon);
        // Price is an index into the cash prices only if PriceType is 1. For other types it is not
        // looked up.
        From("Cash_Shop_Goods").Must("Price", PriceIndex, when: "PriceType=1").Must("ItemIcon", Icon);
        From("Cash_Shop_Package").Must("Name Info", Text).Must("Price", PriceIndex).May("ItemIcon#", Icon);
        From("Shop").Must("Chapter", "Chapter").Must("LinkGoodsGroup", "Shop_Goods.Group").May("TitleName Info", Text);
        // ListType decides what the goods columns hold. A 5 is sought among the ability types if
        // ListType is 1, and among the item keys otherwise.
        From("Shop_Goods")
            .May("GoodsIndex#", "Ability.Type", when: "ListType=1")
            .May("GoodsIndex#", "Item", when: "ListType!=1");
        // These two rewards refer to UseType, unlike the shop goods above, which refer to the Type
        // of an ability.
        From("Roulette").Must("Floor", "Floor_Room.Floor").Must("Reward5 Reward6", "Ability.UseType");

        From("Talent").Must("Name Info", Text).Must("Icon", IconIn("Icons/Talents"));
        From("Talent_NoticeString").Must("LinkString", Text);
        From("Account_Level").Must("UniqueIndex", "Talent_NoticeString");
        From("Country").Must("MarkGoogle", Icon).Must("SetLanguage", "Language_MetaData");
        From("Country_Language").Must("SetLanguage", "Language_MetaData");
        From("Language_MetaData").Must("Flag", IconIn("Icons/Languages"));
    }
}
