namespace Vexlane.Game.Combat;

/// <summary>The values of an abnormal row's <c>m_AbnormalIndex</c>, which are also the keys of the shipped rows.</summary>
public static class AbnormalIndex
{
    public const int Stun = 1;
    public const int Freeze = 4;
    public const int Fever = 8;
    public const int Distort = 9;
    public const int Rage = 10;
    public const int Recovery = 11;
}
