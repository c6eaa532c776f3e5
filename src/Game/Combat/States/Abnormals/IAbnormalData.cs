namespace Vexlane.Game.Combat;

/// <summary>Which abnormal states are in effect on a character.</summary>
public interface IAbnormalData
{
    bool stun { get; }
    bool freeze { get; }
    bool fever { get; }
    bool distort { get; }
    bool rage { get; }
    bool recovery { get; }
}
