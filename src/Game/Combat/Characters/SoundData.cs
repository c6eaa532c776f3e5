namespace Vexlane.Game.Combat;

/// <summary>What a character sounds like when it is hit and when it dies.</summary>
public sealed class SoundData
{
    public AudioClip? damage;
    public AudioClip? die;
}
