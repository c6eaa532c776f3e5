namespace Vexlane.Game.Bullets;

/// <summary>A change that can be made to any number of targets.</summary>
public interface IModifier<in T>
{
    void Modify(T target);
}
