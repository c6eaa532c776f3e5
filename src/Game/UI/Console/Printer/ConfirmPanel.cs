namespace Vexlane.Game.UI.Console;

/// <summary>One panel of the printer's <see cref="Console.Confirm"/>, which reads the buttons only while the box takes input.</summary>
public abstract class ConfirmPanel : Behaviour
{
    Confirm? _confirm;

    /// <summary>The box that the panel belongs to.</summary>
    protected Confirm confirm => this.Parent(ref _confirm);

    protected sealed override void OnFrame()
    {
        if (confirm.isTakingInput)
            OnFrameWhileTakingInput();
    }

    /// <summary>Each frame while the panel is shown and its box takes input.</summary>
    protected abstract void OnFrameWhileTakingInput();
}
