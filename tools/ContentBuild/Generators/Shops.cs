namespace Vexlane.ContentBuild;

/// <summary>The three NPC shops of every chapter. The merchant's goods are generated too, and the others' written by hand.</summary>
public sealed class Shops : TableGenerator<Data_ShopRow>
{
    /// <summary>Hand-written goods are the group of this number plus its type.</summary>
    const int GoodsGroups = 3000;

    /// <summary>The chance is that of appearing after a room's battle, in percent.</summary>
    static readonly (int Type, int Chance, string Title, string Info)[] kinds =
    [
        (ShopType.Upgrade, 0, "", ""),
        (ShopType.Devil, 6, "shop_devil_title", "shop_devil_info"),
        (ShopType.Black, 10, "shop_black_title", "shop_black_info"),
    ];

    protected override IEnumerable<Data_ShopRow> Rows() =>
        from chapter in ChapterPlan.ReadAll()
        from kind in kinds
        select new Data_ShopRow
        {
            m_UniqueIndex = chapter.Number * 10 + kind.Type,
            m_Type = kind.Type,
            m_Chapter = chapter.Number,
            m_Percent = kind.Chance,
            m_LinkGoodsGroup =
                kind.Type == ShopType.Black ? MerchantGoods.GroupOf(chapter.Number) : GoodsGroups + kind.Type,
            m_TitleName = kind.Title,
            m_Info = kind.Info,
        };
}
