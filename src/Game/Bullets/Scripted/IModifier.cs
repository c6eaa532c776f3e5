namespace Vexlane.Game.Bullets;

/// <summary>A change to something that has just been made.</summary>
public interface IModifier<in T>
{
    void Modify(T target);
}
