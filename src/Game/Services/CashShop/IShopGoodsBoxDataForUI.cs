namespace Vexlane.Game.Services;

/// <summary>A cash-shop entry as the screens see it. The alternative payment is a box's free or ad opening.</summary>
public interface IShopGoodsBoxDataForUI
{
    string GetStorePurchaseProductID();

    MoneyType GetOriginalMoneyType();

    MoneyType GetAlternativeMoneyType();

    float GetPrice();

    string GetUISpriteNameOfCurrencyMark();

    string GetName();

    List<string> GetDiscriptions();

    List<IIconAndAmountDataForUI> GetIIconAndAmountDatas();

    /// <summary>Makes the items, so each call rolls anew. The first roll of any box spends the first-box mark.</summary>
    List<IItemDataForUI> GetItemsInBox();

    /// <summary>Packages only.</summary>
    void SetPackageBuyCompleteDataSave();

    /// <summary>Boxes only. In UTC.</summary>
    DateTime GetRecentAlternativeMoneyPaidTime();

    /// <summary>Boxes only. Saves the shop record.</summary>
    void SetRecentAlternativeMoneyPaidTime(DateTime toset);

    /// <summary>In seconds.</summary>
    float GetRequiredAlternativeMoneyPayDelayTime();

    /// <summary>Boxes only. The time left, negative once it is past.</summary>
    TimeSpan GetNextAlternativeMoneyPayTime();

    bool IsAlternativeMoneyPayable();

    bool IsAlternativeMoneyPayable(out TimeSpan timeLeft);

    bool? IsPurchased();

    /// <summary>1 lists the granted items; 2 reveals the first one alone.</summary>
    int GetBoxOpenResultShowType();

    /// <summary>The <see cref="BoxType"/> whose opening plays, or 0 for none.</summary>
    int GetBoxAniShowType();

    /// <summary>The store's currency, or null while the store has none for this entry.</summary>
    string? GetISOCode();
}
