/*
 * Turns one described cheat into working buttons. CheatMenu_ButtonSetList builds an Initer, copies
 * the template and passes the Initer to Init, which finds the child controls and wires them. An
 * entry without a number runs its action on the main button; one with a number uses the main
 * button to show or hide the field, and the send button parses the text and runs the action.
 */
using System.Globalization;

namespace Vexlane.Game.DevTools;

/// <summary>One entry of the cheat panel: a main button, and for an entry that needs a number, a field and a send button.</summary>
public sealed class CheatMenu_ButtonSet : Behaviour
{
    const string MainName = "Button_Main";
    const string SubName = "Button_Sub";
    const string FieldName = "InputField";
    const string TextName = "Text";

    /// <summary>What the entry does.</summary>
    public Initer? initer;

    PlainButton? main;
    PlainButton? sub;
    PlainTextField? valueField;

    /// <summary>Describes an entry; its setters chain.</summary>
    public sealed class Initer
    {
        public string mainButtonName = "";
        public bool isValueRequired;
        public Action? OnClickWithoutValue;
        public Action<int>? OnClickWithValue;

        public Initer SetMainButtonName(string name)
        {
            mainButtonName = name;
            return this;
        }

        /// <summary>
        /// Sets all three fields together, so an entry has one kind of action and the last setter
        /// called wins.
        /// </summary>
        public Initer SetOnClickWithoutValue(Action action)
        {
            (OnClickWithoutValue, OnClickWithValue, isValueRequired) = (action, null, false);
            return this;
        }

        public Initer SetOnClickWithValue(Action<int> action)
        {
            (OnClickWithValue, OnClickWithoutValue, isValueRequired) = (action, null, true);
            return this;
        }
    }

    /// <summary>The number field, once <see cref="Init"/> has found it.</summary>
    public PlainTextField? inputField => valueField;

    public void Init(Initer description)
    {
        initer = description;
        main = Transform.Find(MainName)?.GetComponent<PlainButton>();
        sub = Transform.Find(SubName)?.GetComponent<PlainButton>();
        valueField = Transform.Find(FieldName)?.GetComponent<PlainTextField>();
        // All three controls are required, even for an entry that takes no number; if one is
        // missing, the entry stays unwired.
        if (main == null || sub == null || valueField == null)
        {
            Log.Error($"A cheat entry lacks its {MainName}, {SubName} or {FieldName}.");
            return;
        }

        if (main.Transform.Find(TextName)?.GetComponent<PlainText>() is { } label)
            label.text = description.mainButtonName;
        // Clearing first keeps a second Init from making one click run the action twice.
        main.onClick.RemoveAllListeners();
        sub.onClick.RemoveAllListeners();
        if (description.isValueRequired)
        {
            main.onClick.AddListener(Toggle);
            sub.onClick.AddListener(OnClickWithValue);
        }
        else
            main.onClick.AddListener(OnClickWithoutValue);
        ShowOrHideValueInput(false);
    }

    public void ShowOrHideValueInput(bool show)
    {
        valueField?.SceneObject.SetActive(show);
        sub?.SceneObject.SetActive(show);
    }

    public void Toggle() => ShowOrHideValueInput(valueField != null && !valueField.SceneObject.ActiveSelf);

    public void OnClickWithoutValue() => initer?.OnClickWithoutValue?.Invoke();

    /// <summary>Runs the entry with the typed number; text that is no whole number runs nothing.</summary>
    public void OnClickWithValue()
    {
        if (initer?.OnClickWithValue is not { } action || valueField == null)
            return;

        // Only surrounding white space and a leading sign are accepted besides digits: " -5 "
        // gives -5, while an empty field, "2.5", "1,000" and 3000000000, which is beyond int, go
        // to Refuse. The field stays open either way, so the number can be corrected or sent
        // again.
        if (
            int.TryParse(
                valueField.text.Trim(),
                NumberStyles.AllowLeadingSign,
                CultureInfo.InvariantCulture,
                out var value
            )
        )
            action(value);
        else
            GetComponentInParent<CheatMenu_ButtonSetList>()
                ?.Refuse($"\"{valueField.text}\" is no whole number, so {initer.mainButtonName} did nothing.");
    }
}
