namespace Vexlane.Game.Bullets;

/// <summary>A number that floats over a character.</summary>
public sealed class DamageNumberItem : Behaviour
{
    public static DamageNumberItem Rent() => throw new NotImplementedException();

    public void Stage(DamageNumberStage stage, DamageNumberStageData data) => throw new NotImplementedException();
}
