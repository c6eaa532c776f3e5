namespace Vexlane.Game.UI.Items;

/// <summary>An overlay that shrinks as a cool time runs out, with the seconds left. It counts game time, so it stands still while paused.</summary>
public sealed class CoolTimeForUI : ObjectForUI
{
    public Image? bg;
    public Label? labelNum;
    public float maxSec;
    public float remainSec;

    float endsAt;

    public void Init()
    {
        if (body == null)
            body = SceneObject;
        this.FindIfEmpty(ref bg, "Bg");
        this.FindIfEmpty(ref labelNum, "Label_Num");
        Close();
    }

    public void Play(float maxSec) => Play(maxSec, maxSec);

    /// <summary>For a cool time that began before the overlay was shown.</summary>
    public void Play(float maxSec, float remainSec)
    {
        Log.Info("public void Play(float maxSec)");
        body.SetActive(true);
        (this.maxSec, this.remainSec, endsAt) = (maxSec, remainSec, Time.Now + remainSec);
        UpdateFigure();
    }

    public void UpdateFigure()
    {
        if (bg != null)
            bg.FillAmount = maxSec > 0 ? remainSec / maxSec : 0;
        if (labelNum != null)
            labelNum.Text = $"{(int)MathF.Floor(remainSec)}";
    }

    public void Close() => body.SetActive(false);

    protected override void OnFrame()
    {
        remainSec = endsAt - Time.Now;
        if (remainSec <= 0)
            Close();
        else
            UpdateFigure();
    }
}
