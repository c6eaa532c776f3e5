namespace Vexlane;

/// <summary>The tab bar.</summary>
public sealed class MenuBarUI : Behaviour
{
    public void SetMenu(MenuType _eType) => throw new NotImplementedException();
}
