namespace Vexlane.Game.Combat;

/// <summary>One entry of an <see cref="AbnormalityData"/>.</summary>
public sealed class AbnormalityOneData
{
    public bool isActive;
    public float effectTime;
    public float effectValue;
}
