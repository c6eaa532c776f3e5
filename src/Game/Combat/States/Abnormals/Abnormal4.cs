namespace Vexlane.Game.Combat;

/// <summary>Freeze, which acts only through its flag.</summary>
public sealed class Abnormal4(Data_AbnormalRow row, float duration, float hpRateLowerThan)
    : Abnormal(row, duration, hpRateLowerThan);
