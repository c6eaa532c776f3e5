namespace Vexlane.Game.Foundation;

/// <summary>A countdown in real seconds that its owner ticks. With a set time of 0 it never finishes.</summary>
public class LcTimer(float fTime = 0, bool bStartOn = false)
{
    float m_fElapsed;
    float m_fSetTime = fTime;
    float m_fLastTime = Time.RealNow;
    bool m_bPlay = bStartOn;
    bool m_bLoop;
    int m_nLoopCount;

    public event Action? _EventFinish;

    public float elapsed => m_fElapsed;

    public float settime => m_fSetTime;

    public int loopcount => m_nLoopCount;

    public float remain => MathF.Max(ReverseElapsed(), 0);

    public bool IsPlaying => m_bPlay;

    public bool _pause => !m_bPlay;

    /// <summary>The tick for an owner that calls it once a frame.</summary>
    public void Update()
    {
        if (m_bPlay)
            Advance(Time.RealDelta);
    }

    /// <summary>The tick for any other rhythm: it counts the real time since the last one.</summary>
    public void FixedUpdate()
    {
        if (!m_bPlay)
            return;

        var passed = Time.RealNow - m_fLastTime;
        UpdateLastTime();
        Advance(passed);
    }

    public void UpdateLastTime() => m_fLastTime = Time.RealNow;

    public void Play()
    {
        m_fElapsed = 0;
        m_bLoop = false;
        Pause(false);
    }

    public void Pause(bool tf)
    {
        m_bPlay = !tf;
        UpdateLastTime();
    }

    public void Loop(bool tf) => m_bLoop = tf;

    public void Set(float fTime, bool reset = false)
    {
        m_fSetTime = fTime;
        if (!reset)
            return;

        m_fElapsed = 0;
        UpdateLastTime();
    }

    public void AddSetTime(float fTime) => m_fSetTime += fTime;

    public void DecreaseElapsed(float fTime) => m_fElapsed = MathF.Max(m_fElapsed - fTime, 0);

    public void Ready() => m_fElapsed = m_fSetTime;

    public void Initialize()
    {
        m_fElapsed = 0;
        m_bPlay = false;
    }

    public bool IsProgress(float fOffset = 0) => m_fElapsed < m_fSetTime - fOffset;

    /// <summary>The seconds left, negative once the time is exceeded.</summary>
    public float ReverseElapsed() => m_fSetTime - m_fElapsed;

    /// <summary>The share that has passed, rising from 0 to 1.</summary>
    public float ReverseElapsedRatio(float fOffset = 0) => m_fElapsed / (m_fSetTime - fOffset);

    /// <summary>The share that is left, falling from 1 to 0.</summary>
    public float ElapsedRatio(float fOffset = 0) => 1 - ReverseElapsedRatio(fOffset);

    void Advance(float seconds)
    {
        m_fElapsed += seconds;
        if (m_fSetTime == 0 || m_fElapsed < m_fSetTime)
            return;

        if (m_bLoop)
        {
            m_nLoopCount++;
            DecreaseElapsed(m_fSetTime);
        }
        else
        {
            m_bPlay = false;
        }
        _EventFinish?.Invoke();
    }
}
