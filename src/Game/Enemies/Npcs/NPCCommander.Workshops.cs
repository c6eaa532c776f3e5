namespace Vexlane.Game.Enemies;

// The NPCs that make and strengthen parts. They stay on their floor, so that the hero can come back to them.
public sealed partial class NPCCommander
{
    IEnumerator partmake()
    {
        var page = UIObjectCommander.singleton.makingPage;
        page.OpenWithValue(data.dataCharacterNPC!);
        yield return page.CoWaitForClose();
    }

    IEnumerator partupgrade()
    {
        var page = UIObjectCommander.singleton.strengthenPage;
        page.Open(data.dataCharacterNPC!);
        yield return page.CoWaitForClose();
    }
}
