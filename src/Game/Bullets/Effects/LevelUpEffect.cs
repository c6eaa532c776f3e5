/*
 * Shows the glow and the shared caption for a fixed time, then hides both. Play fetches the
 * caption once, switches the glow on and restarts the routine, which needs a parent transform to
 * follow.
 */
namespace Vexlane.Game.Bullets;

/// <summary>The glow under the hero, and the caption that follows it, after a level is gained.</summary>
public sealed class LevelUpEffect : Behaviour
{
    const float ShowSeconds = 2;

    static readonly Vector2 captionBias = new(0, 100);

    SceneObject? goUILvUpEffect;

    public void Play()
    {
        SetConstantValues();
        Init();
        // A second level gained during the show starts the full time again, with one routine
        // running.
        StopAllRoutines();
        StartRoutine(levelUp_Cor(goUILvUpEffect!));
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        // Hide can come before the first Play, when no caption has been fetched.
        if (goUILvUpEffect != null)
            goUILvUpEffect.SetActive(false);
    }

    void SetConstantValues()
    {
        if (goUILvUpEffect == null)
            goUILvUpEffect = UIObjectCommander.singleton.uiLvUpEffect;
    }

    void Init()
    {
        SceneObject.SetActive(true);
        GetComponent<SpriteRenderer>()!.enabled = true;
    }

    IEnumerator levelUp_Cor(SceneObject caption)
    {
        for (var left = ShowSeconds; left > 0; left -= Time.FixedStep)
        {
            // Repeated at each step, so a caption hidden elsewhere comes back while the show
            // lasts.
            caption.SetActive(true);
            ObjectForUI.SetPosToWorld(caption.Transform, Transform.Parent!.Position, captionBias);
            yield return Wait.FixedStep;
        }
        Hide();
    }
}
