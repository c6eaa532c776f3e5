namespace Vexlane.Game.DevTools;

/// <summary>
/// The developers' cheat panel, made of the engine's plain controls: one button opens and closes a column of entries
/// that move floors and give the hero items, money, levels and robots. Only a scene that carries it has one.
/// </summary>
public sealed class CheatMenu : Behaviour
{
    const string OpenCloseName = "Button_OpenCloseCheat";
    const string ListName = "ButtonSetList";
    const string TextName = "Text";

    /// <summary>Its child "Button_OpenCloseCheat" when unset.</summary>
    public PlainButton? buttonOpenCloseCheat;

    /// <summary>Its child "ButtonSetList" when unset.</summary>
    public CheatMenu_ButtonSetList? buttonSetList;

    public Content? content;

    /// <summary>Switches that nothing reads yet.</summary>
    [Serializable]
    public sealed class Content
    {
        public bool isInvincible;
    }

    public void Init()
    {
        if (buttonOpenCloseCheat == null)
            buttonOpenCloseCheat = Transform.Find(OpenCloseName)?.GetComponent<PlainButton>();
        if (buttonSetList == null)
            buttonSetList = Transform.Find(ListName)?.GetComponent<CheatMenu_ButtonSetList>();
        content ??= new Content();
        if (buttonOpenCloseCheat == null || buttonSetList == null)
        {
            Log.Error($"The cheat panel lacks its {OpenCloseName} or its {ListName}.");
            return;
        }

        buttonOpenCloseCheat.onClick.RemoveAllListeners();
        buttonOpenCloseCheat.onClick.AddListener(buttonSetList.Toggle);
        buttonOpenCloseCheat.onClick.AddListener(ChangeButtonOpenCloseCheatTextByButtonSetListState);
        buttonSetList.Init();
        ChangeButtonOpenCloseCheatTextByButtonSetListState();
    }

    public void ChangeButtonOpenCloseCheatTextByButtonSetListState()
    {
        if (buttonOpenCloseCheat?.Transform.Find(TextName)?.GetComponent<PlainText>() is { } label)
            label.text = buttonSetList != null && buttonSetList.isOpen ? "Close Cheat Menu" : "Open Cheat Menu";
    }

    public void ActiveToggle() => SceneObject.SetActive(!SceneObject.ActiveSelf);

    protected override void OnEnable() => Init();
}
