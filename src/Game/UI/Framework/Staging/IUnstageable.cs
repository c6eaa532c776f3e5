namespace Vexlane.Game.UI.Framework;

/// <summary>A view that can be taken off its stage.</summary>
public interface IUnstageable
{
    void Unstage();
}
