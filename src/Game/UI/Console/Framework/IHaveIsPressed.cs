namespace Vexlane.Game.UI.Console;

/// <summary>An entry that remembers that it was confirmed.</summary>
public interface IHaveIsPressed
{
    bool isPressed { get; set; }
}
