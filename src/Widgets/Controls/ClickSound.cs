namespace Vexlane.Widgets;

/// <summary>Plays a sound when its object is clicked, unless its control is switched off.</summary>
public sealed class ClickSound : Component, IPointerHandler
{
    public AudioClip? clip;

    /// <summary>The game puts its own player here, so that clicks obey its sound settings.</summary>
    public static Action<AudioClip> Player { get; set; } = clip => AudioSource.PlayOneShot(clip);

    void IPointerHandler.OnClick()
    {
        if (
            clip != null
            && GetComponent<Button>() is not { enabled: false }
            && GetComponent<Toggle>() is not { enabled: false }
        )
            Player(clip);
    }
}
