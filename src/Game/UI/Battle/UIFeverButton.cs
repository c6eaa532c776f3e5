namespace Vexlane.Game.UI.Battle;

/// <summary>Shows whether fever can be used, and starts or stops it.</summary>
public sealed class UIFeverButton : ObjectForUI
{
    public static void Click() => throw new NotImplementedException();
}
