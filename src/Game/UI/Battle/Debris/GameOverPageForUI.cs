using System.Globalization;

namespace Vexlane.Game.UI.Battle;

/// <summary>
/// The page of a destroyed hero: what was lost, left on the floor as a debris, and the way back to a rebuilt floor.
/// The back button does not close it.
/// </summary>
public sealed class GameOverPageForUI : PageForUI
{
    /// <summary>Game seconds before the ad revive is offered again.</summary>
    const float AdReviveSeconds = 180;

    public int lossCoin;
    public int lossExp;

    /// <summary>The NPC key of the debris that keeps the lost items.</summary>
    public int debrisNpcID;
    public List<ItemData> itemDataListLoss = [];

    /// <summary>The game time of the last ad revive; below 0 when there was none.</summary>
    public float recentAdReviveTime = -1;
    public ItemIcon[] itemIconAry = [];
    public Label labelHeroDestroyed = null!;
    public Label labelMoney = null!;
    public Label labelLevel = null!;
    public Label labelExp = null!;
    public Slider sliderExp = null!;
    public Button btnAd = null!;

    /// <summary>The debris that this page made, or null.</summary>
    public NPCData? debrisCache;

    int m_ItemDataListStartID;

    /// <summary>The lost item that the first icon shows; setting it shows a page of them.</summary>
    public int itemDataListStartID
    {
        get => m_ItemDataListStartID;
        set
        {
            m_ItemDataListStartID = value;
            for (var icon = 0; icon < itemIconAry.Length; icon++)
                itemIconAry[icon].itemData = itemDataListLoss.ElementAtOrDefault(value + icon);
        }
    }

    static HeroCommander Hero => HeroManager.GetFirstHero()!;

    public void Open(int lossCoin, int lossExp, List<ItemData> itemDataListLoss, int debrisNpcID)
    {
        (this.lossCoin, this.lossExp, this.itemDataListLoss, this.debrisNpcID) = (
            lossCoin,
            lossExp,
            itemDataListLoss,
            debrisNpcID
        );
        Open();
    }

    public void Open(HeroDeathData heroDeathData) =>
        Open(heroDeathData.lossCoin, heroDeathData.lossExp, heroDeathData.itemDataListLoss, heroDeathData.debrisNpcID);

    public override void Open()
    {
        base.Open();
        this.Unregist();
    }

    public override void Init()
    {
        Time.Scale = 0;
        MakeDebrisIfItemMoreThanZero();
        Save();
        FillGUIContents();
        itemDataListStartID = 0;
    }

    public void MakeDebrisIfItemMoreThanZero() =>
        debrisCache =
            itemDataListLoss.Count == 0
                ? null
                : NPCManager.MakeDebris(debrisNpcID, Vector3.Zero, Vector3.Zero, itemDataListLoss);

    /// <summary>Leaves the hero with nothing, though its bars are full for the revive.</summary>
    public static void Save()
    {
        Hero.FullChargeHpMp();
        Hero.heroData.SetHpWithoutSave(0);
        Hero.heroData.SetMpWithoutSave(0);
    }

    public void FillGUIContents()
    {
        var data = Hero.heroData;
        labelHeroDestroyed.Text = "ROBOT_DESTRUCTED"
            .AsKey()
            .Replace("#1", (HeroManager.heroDestroyCount + 1).ToString("D2", CultureInfo.InvariantCulture));
        labelMoney.Text = $"-{lossCoin}";
        labelExp.Text = $"-{lossExp}";
        labelLevel.Text = $"Lv.{data.level}";
        sliderExp.Value = (float)data.exp / data.expToLvUp;
        btnAd.SetActive(recentAdReviveTime < 0 || Time.Now - recentAdReviveTime >= AdReviveSeconds);
    }

    public void PrevBtn() => itemDataListStartID = Math.Max(0, itemDataListStartID - itemIconAry.Length);

    /// <summary>Stays on the last page that shows any lost item.</summary>
    public void NextBtn()
    {
        var next = itemDataListStartID + itemIconAry.Length;
        if (next < itemDataListLoss.Count)
            itemDataListStartID = next;
    }

    /// <summary>Rebuilds the floor with the hero alive. Time runs again, since the rebuild waits in game time.</summary>
    public void RearrangementBtn()
    {
        if (itemDataListLoss.Count == 0)
            Rearrange();
        else
            commander.retryPopUp.Open(Rearrange);
    }

    public void GetBackAllLossed()
    {
        Hero.heroData.money += lossCoin;
        Hero.heroData.exp += lossExp;
        if (debrisCache != null)
            debrisCache.GetComponent<NPCCommander>()!.GiveBackItemsToHeroAndSaveAndDispose(true);
    }

    public void AdButton() { }

    void Rearrange()
    {
        Close();
        Time.Scale = 1;
        GameStageManager.RearrangeAndRevive();
    }
}
