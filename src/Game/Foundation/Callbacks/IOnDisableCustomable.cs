namespace Vexlane.Game.Foundation;

/// <summary>A component that runs a list of callbacks when it is disabled.</summary>
public interface IOnDisableCustomable
{
    CustomAction? onDisableCallback { get; set; }
}
