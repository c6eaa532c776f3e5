namespace Vexlane.Game.UI.Battle;

/// <summary>The label that names the signed-in account.</summary>
public sealed class LogInStateForUI : ObjectForUI
{
    public Label labelAccount = null!;

    public void Init() => this.FindIfEmpty(ref labelAccount, "Label_Account");
}
