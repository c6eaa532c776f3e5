/*
 * Moves a toast through four states: waiting at startY, sliding to its goal, staying there, and
 * sliding back. StartShow picks the toast for the item's kind and sends it into the slide; the
 * states then lead on by themselves. Toasts share initedPopUpList, from which each works out its
 * own goal.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>A toast that slides in to name a looted item. The one for materials stacks below the one for equipment.</summary>
public sealed class LootedItemShowPopUpForUI : ObjectForUI
{
    const float SlideSeconds = 0.2f;
    const float HighestGoalY = -220;
    const float StackGap = 120;
    const float EquipmentSeconds = 4;
    const float MaterialSeconds = 1;

    /// <summary>Sorted by kind.</summary>
    static readonly List<LootedItemShowPopUpForUI> initedPopUpList = [];

    /// <summary>The resting height, which must differ from the goal's.</summary>
    public float startY;
    public Kind kind;

    FSM? fsm;
    ItemData itemData = null!;
    float yVelocityPerSec;
    ExclusiveCoroutinePlayer coPlayer = null!;

    /// <summary>
    /// The order is also the stacking order, since the list is sorted by it: a later kind makes
    /// room for an earlier one.
    /// </summary>
    public enum Kind
    {
        Equipment,
        Material,
    }

    /// <summary>
    /// The values index the state array in Init, so both must keep the same order.
    /// </summary>
    enum State
    {
        StartPos,
        ToGoalPos,
        GoalPos,
        ToStartPos,
    }

    float Y
    {
        get => Transform.LocalPosition.Y;
        set => Transform.LocalPosition = Transform.LocalPosition with { Y = value };
    }

    float GoalY
    {
        // The first earlier toast that is not at its start position pushes this one down. With
        // that toast at -220 the goal is -340; while it is still at -50 the sum gives -170, and
        // the cap holds the goal at -220.
        get
        {
            foreach (var toast in initedPopUpList)
            {
                if (toast == this)
                    break;
                if (toast.fsm!.curStateID != (int)State.StartPos)
                    return MathF.Min(toast.Y - StackGap, HighestGoalY);
            }
            return HighestGoalY;
        }
    }

    public static void StartShow(ItemData itemData)
    {
        // Other kinds give null, which equals no toast's kind, so nothing is shown for them.
        Kind? wanted = itemData.dataItem.m_ItemKind switch
        {
            ItemKind.Equipment => Kind.Equipment,
            ItemKind.Material => Kind.Material,
            _ => null,
        };
        if (initedPopUpList.Find(toast => toast.kind == wanted) is { } found)
            found.StartShowOfInstance(itemData);
    }

    public void StartShowOfInstance(ItemData itemData)
    {
        this.itemData = itemData;
        FillContents();
        // Also restarts a toast that is already out: the slide begins at startY again, with the
        // new contents.
        fsm!.TransState((int)State.ToGoalPos);
    }

    protected override void OnStart() => Init();

    protected override void OnEnable() => fsm?.PlayOnly();

    protected override void OnDisable() => fsm?.Stop();

    /// <summary>
    /// The list is static and outlives the object, so a destroyed toast has to leave it.
    /// </summary>
    protected override void OnDestroy() => initedPopUpList.Remove(this);

    void Init()
    {
        initedPopUpList.Add(this);
        initedPopUpList.Sort((a, b) => a.kind.CompareTo(b.kind));
        coPlayer = new ExclusiveCoroutinePlayer(this);
        fsm = new FSM();
        fsm.Init(
            this,
            (int)State.StartPos,
            [
                new(Start: OnStartPosStart),
                new(Start: OnToGoalPosStart, FixedUpdate: OnToGoalPosUpdate),
                new(Start: OnGoalPosStart, FixedUpdate: OnGoalPosUpdate, End: OnGoalPosEnd),
                new(Start: OnToStartPosStart, FixedUpdate: OnToStartPosUpdate),
            ]
        );
        fsm.SetIsFixedUpdateNotUpdate(false);
        fsm.FirstStateAndPlay();
    }

    void FillContents()
    {
        this.FindWidget<Image>("Img")!.SpriteName = itemData.GetIconName();
        var (title, detail) = (this.FindWidget<Label>("Label01")!, this.FindWidget<Label>("Label02")!);
        if (itemData is EquipItemData part)
        {
            title.Text = "item_name_get".AsKey().Replace("#1", part.GetName());
            detail.Text = $"{"rarity".AsKey()} : {part.GetRarity().AsRarityStringAllUpper()}";
        }
        else
        {
            // An item that keeps no stack count is announced as one.
            var count = itemData is IItemDataForUI stack ? stack.GetStackCount() : 1;
            title.Text = itemData.GetName();
            detail.Text = "item_count_get".AsKey().Replace("#1", $"{count}");
        }
    }

    void OnStartPosStart() => Y = startY;

    void OnToGoalPosStart() => BeginSlide(startY, GoalY);

    void OnToGoalPosUpdate() => Slide(GoalY, State.GoalPos);

    void OnGoalPosStart() => coPlayer.Play(CoStay());

    /// <summary>
    /// The goal is read again at each update, so this toast moves up as the one above it slides
    /// away.
    /// </summary>
    void OnGoalPosUpdate() => Y = GoalY;

    void OnGoalPosEnd() => coPlayer.Stop();

    void OnToStartPosStart() => BeginSlide(GoalY, startY);

    void OnToStartPosUpdate() => Slide(startY, State.StartPos);

    /// <summary>
    /// From 0 to -220 in 0.2 seconds gives -1100 units a second.
    /// </summary>
    void BeginSlide(float from, float to) => (Y, yVelocityPerSec) = (from, (to - from) / SlideSeconds);

    void Slide(float target, State next)
    {
        Y += yVelocityPerSec * Time.Delta;
        // The sign of the velocity tells which side counts as past the target. A velocity of 0
        // would never pass it, hence the rule on startY.
        if (yVelocityPerSec > 0 ? Y > target : Y < target)
        {
            Y = target;
            fsm!.ReserveTransState((int)next);
        }
    }

    IEnumerator CoStay()
    {
        // Counts real time, so the stay runs out even while the game's time is stopped.
        yield return Wait.RealSeconds(kind == Kind.Equipment ? EquipmentSeconds : MaterialSeconds);
        fsm!.TransState((int)State.ToStartPos);
    }
}
