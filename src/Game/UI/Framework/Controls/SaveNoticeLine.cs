using Vexlane.Game.Profile;
using Vexlane.Game.Services;
using Vexlane.Widgets;

namespace Vexlane.Game.UI.Framework;

/// <summary>Shows the notices of the save files one at a time, in one line over every screen, for a few seconds.</summary>
public sealed class SaveNoticeLine : Behaviour
{
    /// <summary>The line's text.</summary>
    public Label label = null!;

    /// <summary>What shows while a notice does: the line and its backing.</summary>
    public SceneObject body = null!;

    /// <summary>Real seconds that a notice stays, so that it shows through a pause too.</summary>
    public float seconds = 5;

    float left;

    protected override void OnEnable() => body.SetActive(false);

    protected override void OnFrame()
    {
        if (left > 0)
        {
            left -= Time.RealDelta;
            if (left > 0)
                return;
            body.SetActive(false);
        }

        // The files load before the language is known, and the line waits for it.
        if (!Enum.IsDefined((GameLanguage)CountrySetting.languageCode) || !SaveNotices.TryTake(out var key))
            return;

        label.Text = key.AsKey();
        body.SetActive(true);
        left = seconds;
    }
}
