namespace Vexlane.Game.UI.Framework;

/// <summary>A stage that is no component, and names the transform under which its items go.</summary>
public interface IHaveTransplantedTransform
{
    Transform GetTransplantedTransform();
}
