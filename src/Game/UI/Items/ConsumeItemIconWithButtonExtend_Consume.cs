/*
 * Drives a consumable's icon through a small state machine: hidden with none held, ready to touch,
 * or blocked for a cool time. The held count and the time of last use live in the hero's data;
 * this class reads them back and picks the state from them. Init builds the machine and must run
 * before UpdateHavingCountAndCloseIfZero or UseOne, which use it without a null check. UseOne
 * removes a piece, refreshes the count and then starts the cool time if any are left.
 */
namespace Vexlane.Game.UI.Items;

/// <summary>What a consumable's icon on the bar adds: the count held, and a cool time after each use.</summary>
public sealed class ConsumeItemIconWithButtonExtend_Consume : ConsumeItemIconWithButtonExtend
{
    /// <summary>Game seconds for which a refill blocks its icon.</summary>
    public const float RefillCoolTime = 10;

    /// <summary>
    /// The values double as indexes into the state list built in FillEmpties, so both must keep the
    /// same order.
    /// </summary>
    public enum State
    {
        Close,
        Useable,
        Cooltime,
    }

    public FSM? fsm;
    public Label? itemCount;
    public CoolTimeForUI? coolTimeUI;

    State state => fsm != null ? (State)fsm.curStateID : State.Close;

    /// <summary>
    /// False without item data, which lets RemainingCoolTime read the item's index after this test.
    /// </summary>
    bool isRefill => itemData != null && itemData.m_StuffKind is StuffKind.RefillHp or StuffKind.RefillMp;

    public override void Init(Data_Item_StuffRow? itemData)
    {
        base.Init(itemData);
        FillEmpties();
        // The machine starts in Close, the one state from which the update below chooses between
        // Useable and Cooltime.
        fsm!.FirstStateAndPlay();
        UpdateHavingCountAndCloseIfZero();
    }

    public void UpdateHavingCountAndCloseIfZero()
    {
        var count = HeldCount();
        if (count < 1)
        {
            fsm!.ChangeState((int)State.Close);
            return;
        }
        // Only a closed icon picks a new state. One that is already cooling down keeps its state
        // while its count is rewritten.
        if (state == State.Close)
            fsm!.ChangeState(RemainingCoolTime() > 0 ? (int)State.Cooltime : (int)State.Useable);
        if (itemCount != null)
            itemCount.Text = $"{count}";
    }

    public void UseOne()
    {
        if (itemData == null || hero == null)
            return;

        hero.heroData.RemoveConsumeItemCountOne(itemData.m_UniqueIndex);
        UpdateHavingCountAndCloseIfZero();
        // With 3 held, a use leaves 2 and enters Cooltime. With 1 held, the update above has
        // already closed the icon, and it must stay closed.
        if (state != State.Close)
            fsm!.TransState((int)State.Cooltime);
    }

    public void SendStuffItemUseAnalytics() { }

    protected override void OnEnable()
    {
        // The object can be enabled before Init has made the machine.
        if (fsm != null)
            fsm.PlayOnly();
    }

    protected override void OnDisable()
    {
        if (fsm != null)
            fsm.Stop();
    }

    void FillEmpties()
    {
        this.FindIfEmpty(ref itemCount, "LabelList/Label_Num");
        // The assignment inside the condition means the overlay is set up only on the call that
        // finds it.
        if (coolTimeUI == null && (coolTimeUI = GetComponentInChildren<CoolTimeForUI>(includeInactive: true)) != null)
            coolTimeUI.Init();
        if (fsm != null)
            return;

        fsm = new FSM();
        // Cooltime ends when the overlay is no longer active, so the overlay is the timer here.
        // With no overlay, or one left closed, the next check of Trans returns to Useable.
        fsm.Init(
            this,
            (int)State.Close,
            [
                new(Start: () => ShowIcon(false)),
                new(Start: () => ShowIcon(true)),
                new(
                    Trans: () =>
                        coolTimeUI != null && coolTimeUI.IsActiveAndEnabled ? FSMState.MAINTAIN : (int)State.Useable,
                    Start: StartCoolTime,
                    End: CloseOverlay
                ),
            ]
        );
        // By frame, since the item page that shows the bar stops the game's time.
        fsm.SetIsFixedUpdateNotUpdate(false);
    }

    void ShowIcon(bool useable)
    {
        body.SetActive(useable);
        // Undoes the button lock that StartCoolTime set.
        if (useable)
            SetButton(true);
        CloseOverlay();
    }

    void StartCoolTime()
    {
        SetButton(false);
        // A refill used at 100 s and shown at 104 s has 10 - (104 - 100) = 6 s left, so the
        // overlay opens at 6 of 10. Other kinds keep it closed and leave Cooltime at the next
        // check.
        if (isRefill && coolTimeUI != null)
            coolTimeUI.Play(RefillCoolTime, RemainingCoolTime());
        else
            CloseOverlay();
    }

    /// <summary>Game seconds left since the last use; 0 for a consumable without a cool time.</summary>
    float RemainingCoolTime() =>
        isRefill
        && hero != null
        && hero.heroData.recentConsumeItemRemoveOneTimeDic.TryGetValue(itemData!.m_UniqueIndex, out var used)
            ? MathF.Max(0, RefillCoolTime - (Time.Now - used))
            : 0;

    /// <summary>
    /// An item with no entry in the store counts as 0, as does a missing item or hero.
    /// </summary>
    int HeldCount() =>
        itemData != null && hero != null
            ? hero.heroData.consumeItemStuffStoreDic.GetValueOrDefault(itemData.m_UniqueIndex)
            : 0;

    void SetButton(bool enabled)
    {
        if (GetComponent<ConsumeItemIconWithButton>() is { } icon && icon.button != null)
            icon.button.IsEnabled = enabled;
    }

    void CloseOverlay()
    {
        if (coolTimeUI != null)
            coolTimeUI.Close();
    }
}
