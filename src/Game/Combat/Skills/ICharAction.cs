namespace Vexlane.Game.Combat;

/// <summary>Turns input or AI into what a character does, a step at a time.</summary>
public interface ICharAction<in T>
{
    void Run(T commander);
}
