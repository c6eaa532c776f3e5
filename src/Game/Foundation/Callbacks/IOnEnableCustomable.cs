namespace Vexlane.Game.Foundation;

/// <summary>A component that runs a list of callbacks when it is enabled.</summary>
public interface IOnEnableCustomable
{
    CustomAction? onEnableCallback { get; set; }
}
