namespace Vexlane.Desktop;

/// <summary>Takes the place of a rewarded video: it counts down and then closes by itself.</summary>
public sealed class AdPlaceholder : SystemDialog
{
    public float seconds = 5;
    public Label countdown = null!;
    public Slider progress = null!;

    float watched;

    /// <summary>Calls back with whether it was watched to the end.</summary>
    public static void Show(Action<bool> onClosed) => Open<AdPlaceholder>("Services/AdPlaceholder", onClosed);

    protected override void OnStart() => ShowTimeLeft();

    protected override void OnFrame()
    {
        base.OnFrame();
        watched = Math.Min(watched + Time.RealDelta, seconds);
        ShowTimeLeft();
        if (watched >= seconds)
            Accept();
    }

    void ShowTimeLeft()
    {
        countdown.Text = $"{Math.Max(1, MathF.Ceiling(seconds - watched))}";
        progress.Value = watched / seconds;
    }
}
