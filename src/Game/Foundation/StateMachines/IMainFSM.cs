namespace Vexlane.Game.Foundation;

/// <summary>A component that describes its main state machine.</summary>
public interface IMainFSM
{
    FSM? fsm { get; set; }

    int firstState { get; }

    FSMState[] MakeFSMStateArray();
}
