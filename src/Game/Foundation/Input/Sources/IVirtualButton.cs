namespace Vexlane.Game.Foundation;

/// <summary>A source of one of the input hub's buttons.</summary>
public interface IVirtualButton
{
    VirtualButtonTag tag { get; set; }

    bool buttonValue { get; }
}
