namespace Vexlane.Game.Foundation;

/// <summary>Builds the machine that an <see cref="IMainFSM"/> describes.</summary>
public static class IMainFSM_Ex
{
    /// <summary>Replaces the machine and plays the new one. A target that holds none is left alone.</summary>
    public static void InitFSM(this IMainFSM target)
    {
        if (target is not Behaviour player || target.fsm == null)
            return;

        var machine = target.fsm = new FSM();
        machine.Init(player, target.firstState, target.MakeFSMStateArray());
        machine.FirstStateAndPlay();
    }
}
