/*
 * Shows a box's card and switches its buy button between a paid and a free face. Setup fills the
 * card and starts a routine that asks the entry twice a second whether its alternative payment is
 * open, writing the time left until it is. The routine then shows the free face and ends, so only
 * another Setup brings the paid face and the countdown back.
 */
namespace Vexlane;

/// <summary>The card of a box, which counts down to its next free or ad opening.</summary>
public sealed class ShopItem_GachaItem : ShopItemMgr
{
    const float TickSeconds = 0.5f;

    public Image m_spriteIcon = null!;
    public Label m_labelFreeCaption = null!;

    /// <summary>The buy button's paid face, then its free one.</summary>
    public SceneObject[] m_goBuyOrFree = [];
    public Label m_labelFree = null!;
    public Label m_labelBuyCountText = null!;

    bool m_bIsFree;

    public bool IsFree => m_bIsFree;

    public override void Setup(IShopGoodsBoxDataForUI cData, ShopItemType eType)
    {
        // Ends the countdown of an earlier Setup; otherwise two routines would write to the same
        // caption and button.
        StopAllRoutines();
        base.Setup(cData, eType);
        m_labelFree.Text = "UI_Free_Gacha".AsKey();
        m_labelBuyCountText.Text = "UI_OneOpen".AsKey();
        // The first content supplies the icon, so the entry must have at least one.
        m_spriteIcon.SpriteName = cData.GetIIconAndAmountDatas()[0].GetIconName();
        StartRoutine(coProcessFreeDateRemain());
    }

    public IEnumerator coProcessFreeDateRemain()
    {
        // Starts from the paid face, and the wait below comes before the first check, so even a
        // box that is already free looks paid for half a second.
        ShowFree(false);
        var (free, after) = ("UI_Free".AsKey(), "UI_After".AsKey());
        yield return Wait.Seconds(TickSeconds);
        // The check also yields the time left, which is read anew at each tick and not counted
        // down here.
        while (!getData.IsAlternativeMoneyPayable(out var left))
        {
            // Without wording for the language the caption stays empty, as ShowFree left it, but
            // the wait goes on.
            if (Countdown(left, free, after) is { } caption)
                m_labelFreeCaption.Text = caption;
            yield return Wait.Seconds(TickSeconds);
        }
        ShowFree(true);
    }

    /// <summary>Null in the languages that have no wording for it.</summary>
    static string? Countdown(TimeSpan left, string free, string after)
    {
        // These are the parts of the span, not totals, and seconds are dropped: 26 hours, 3
        // minutes and 50 seconds give 1, 2 and 3, so English reads "1D 2H 3M". Below one minute it
        // reads "0M".
        var (days, hours, minutes) = (left.Days, left.Hours, left.Minutes);
        return (GameLanguage)CountrySetting.languageCode switch
        {
            GameLanguage.English when days >= 1 => SB.FormatStr(
                "{0}! {1} {2}D {3}H {4}M",
                free,
                after,
                days,
                hours,
                minutes
            ),
            GameLanguage.English when hours >= 1 => SB.FormatStr("{0}! {1} {2}H {3}M", free, after, hours, minutes),
            GameLanguage.English => SB.FormatStr("{0}! {1} {2}M", free, after, minutes),
            GameLanguage.Korean when days >= 1 => SB.FormatStr(
                "{0}일 {1}시간 {2}분 {3} {4}",
                days,
                hours,
                minutes,
                after,
                free
            ),
            GameLanguage.Korean when hours >= 1 => SB.FormatStr("{0}시간 {1}분 {2} {3}", hours, minutes, after, free),
            GameLanguage.Korean => SB.FormatStr("{0}분 {1} {2}", minutes, after, free),
            _ => null,
        };
    }

    /// <summary>
    /// Keeps the flag and the two faces in step, and clears the caption so that no old countdown
    /// stays beside the free face.
    /// </summary>
    void ShowFree(bool isFree)
    {
        m_bIsFree = isFree;
        m_labelFreeCaption.Text = "";
        m_goBuyOrFree[0].SetActive(!isFree);
        m_goBuyOrFree[1].SetActive(isFree);
    }
}
