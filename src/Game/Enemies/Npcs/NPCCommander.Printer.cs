namespace Vexlane.Game.Enemies;

// The console build's printer machine, whose menus do the item work of a run.
public sealed partial class NPCCommander
{
    IEnumerator printer()
    {
        if (!GameSceneManager.isSwitch || UIRootSwitch.printerMachineMenu is not { } menu)
            yield break;
        if (menu.state != (int)ActivableMenu.State.Close || !UIRootSwitch.CanOpenMainMenu())
            yield break;

        // The press that reached the printer must not also confirm the menu's first entry.
        VInput.SyncValues(VirtualButtonTag.Next);
        ((IStandardScriptableTarget)menu).methodDic["open"].action!(new ScriptDataAndPlayer(null!, menu));
    }
}
