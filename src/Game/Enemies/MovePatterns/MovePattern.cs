namespace Vexlane.Game.Enemies;

/// <summary>A short movement that a character makes while a skill plays.</summary>
public abstract class MovePattern(Data_MovePatternRow dataMovePattern)
{
    public Data_MovePatternRow dataMovePattern { get; } = dataMovePattern;

    public abstract bool isMoveEnd { get; }

    public abstract void SetChar(CharCommander character);

    public abstract void Init();

    public virtual void End() { }
}
