namespace Vexlane.Game.UI.Console;

/// <summary>One entry of a console menu's grid, highlighted or not; subclasses give its look and its answer to confirm.</summary>
public abstract class SelectableMenuItem : Behaviour, IItem<CheckerboardSelectableMenuItemHolder, SelectableMenuItem>
{
    public enum State
    {
        Unselect,
        Select,
    }

    FSM? _fsm;

    /// <summary>Made at the first use, which may come before the creation of an entry added to a hidden menu.</summary>
    public FSM fsm => _fsm ?? BuildFSM();

    public CheckerboardSelectableMenuItemHolder? parentContainer { get; set; }

    public virtual bool CanAddToThisContainer_Custom(CheckerboardSelectableMenuItemHolder container) => true;

    public virtual bool CanRemoveFromParentContainer_Custom() => true;

    void IItem<CheckerboardSelectableMenuItemHolder, SelectableMenuItem>.OnAddTo() => OnAddTo();

    public virtual void OnRemoveFrom() { }

    /// <summary>Runs when the entry joins its grid.</summary>
    public virtual void OnAddTo() { }

    public void Select() => Change(State.Select);

    public void Unselect() => Change(State.Unselect);

    /// <summary>Runs the selection's end and start again, also when the entry is selected already.</summary>
    public void Reselect() => fsm.TransStateOfReserveIfCannot((int)State.Select);

    /// <summary>The menu that holds the entry's grid.</summary>
    protected ActivableMenu? menu => parentContainer?.parentContainer;

    protected override void OnCreate() => _ = fsm;

    FSM BuildFSM()
    {
        _fsm = new FSM();
        _fsm.Init(
            this,
            (int)State.Unselect,
            [
                new(Start: UnselectStart, FixedUpdate: UnselectUpdate),
                new(Start: SelectStart, FixedUpdate: SelectUpdate, End: SelectEnd),
            ]
        );
        _fsm.SetIsFixedUpdateNotUpdate(false);
        _fsm.FirstStateAndPlay();
        return _fsm;
    }

    protected override void OnEnable() => fsm.PlayOnly();

    protected override void OnDisable() => fsm.Stop();

    protected virtual void UnselectUpdate() { }

    protected abstract void SelectStart();

    protected virtual void SelectUpdate()
    {
        if (menu is { state: (int)ActivableMenu.State.OpenAndActive })
            SelectUpdateWhenOpenAndActive();
    }

    protected virtual void SelectUpdateWhenOpenAndActive()
    {
        if (menu is { } owner && owner.selectedChildItem == parentContainer)
            SelectUpdateWhenOpenAndActiveAndSelected();
    }

    /// <summary>Each frame while the entry is highlighted, its grid selected and its menu taking input.</summary>
    protected abstract void SelectUpdateWhenOpenAndActiveAndSelected();

    protected abstract void UnselectStart();

    protected virtual void SelectEnd() { }

    void Change(State to)
    {
        if (fsm.curStateID != (int)to)
            fsm.ChangeStateOfReserveIfCannot((int)to);
    }
}
