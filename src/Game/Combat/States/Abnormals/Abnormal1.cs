namespace Vexlane.Game.Combat;

/// <summary>Stun, which acts only through its flag.</summary>
public sealed class Abnormal1(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : Abnormal(row, duration, hpRateLowerThan);
