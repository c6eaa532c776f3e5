namespace Vexlane.Game.UI.Console;

/// <summary>
/// A printer menu that lists what the hero holds: it builds its lists anew at every opening and at every return from
/// the menu in front of it, such as a confirm that has just paid or broken parts.
/// </summary>
public abstract class PrinterStoreMenu : ActivableMenu
{
    /// <summary>Adds the holders at the first call, and fills them from the hero's stores at every call.</summary>
    public abstract void Init();

    protected override void Close_To_OpenAndActiveStart()
    {
        base.Close_To_OpenAndActiveStart();
        Init();
    }

    protected override void OpenButInactive_To_OpenAndActiveStart()
    {
        base.OpenButInactive_To_OpenAndActiveStart();
        Init();
    }
}
