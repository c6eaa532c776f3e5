/*
 * Adds up frame time, and once the start delay has passed, moves the sibling UIStateToggle on by
 * one state whenever frameTime is exceeded. Each enable restarts both timers and shows state 0.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Steps the state toggle on its object through its states on a timer.</summary>
public sealed class UIStateToggleAnimation : Behaviour
{
    public enum eANIMATION_TYPE
    {
        ONCE,
        LOOP,
    }

    /// <summary>Seconds for each state.</summary>
    public float frameTime;
    public float startDelayTime;
    public eANIMATION_TYPE type = eANIMATION_TYPE.LOOP;
    public bool ignoreTimeScale = true;

    float m_fFrameTime;
    float m_fElapsedTime;
    UIStateToggle? m_st;

    protected override void OnCreate() => m_st = GetComponent<UIStateToggle>();

    protected override void OnEnable()
    {
        m_fFrameTime = m_fElapsedTime = 0;
        if (m_st != null)
            m_st.SetToggleState(0);
    }

    protected override void OnFrame()
    {
        // ONCE rests on the last state: with four states it stops at StateNum 3, before
        // ToggleState could wrap to 0.
        if (m_st == null || (type == eANIMATION_TYPE.ONCE && m_st.StateNum + 1 == m_st.Count))
            return;

        var seconds = ignoreTimeScale ? Time.RealDelta : Time.Delta;
        m_fElapsedTime += seconds;
        if (m_fElapsedTime < startDelayTime)
            return;

        m_fFrameTime += seconds;
        if (m_fFrameTime <= frameTime)
            return;

        // Drops any excess over frameTime, so a slow frame advances one state at most.
        m_fFrameTime = 0;
        m_st.ToggleState();
    }
}
