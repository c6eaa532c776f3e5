namespace Vexlane.Game.Hero;

/// <summary>Counts a robot's normal attacks towards its special one, and shows the count above it.</summary>
public sealed class SupportRobotGauge : Behaviour
{
    /// <summary>0 for a robot without a special attack.</summary>
    public int maxValue;

    public int currentValue
    {
        get;
        set => field = Math.Min(value, maxValue);
    }

    public ProgressBar? uiSlider => field != null ? field : field = FindSlider();

    public void Init(int currentValue, int maxValue)
    {
        this.maxValue = maxValue;
        this.currentValue = currentValue;
    }

    public bool IsFull() => maxValue != 0 && currentValue >= maxValue;

    public void SetValueZero() => currentValue = 0;

    public void AddValue(int value) => currentValue += value;

    protected override void OnEnable() => ShowSlider(true);

    protected override void OnDisable() => ShowSlider(false);

    protected override void OnLateFrame()
    {
        if (maxValue == 0 || uiSlider == null || !uiSlider.SceneObject.ActiveSelf)
            return;

        ObjectForUI.SetPosToWorld(uiSlider.Transform, Transform.Position);
        uiSlider.Value = (float)currentValue / maxValue;
    }

    static ProgressBar? FindSlider()
    {
        var screens = UIObjectCommander.singleton;
        var slider = screens == null ? null : screens.Transform.FindDeepChild("SupportRobotGauge");
        return slider == null ? null : slider.GetComponent<ProgressBar>();
    }

    // All robots share one slider, so a robot without a gauge leaves it to the other.
    void ShowSlider(bool show)
    {
        if (maxValue != 0 && uiSlider != null)
            uiSlider.SceneObject.SetActive(show);
    }
}
