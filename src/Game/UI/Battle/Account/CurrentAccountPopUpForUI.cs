/*
 * Both buttons work alike: they close the popup, which also hides the shared parent, and then run
 * the callback given to Open. In that order a callback can show another popup of the group and
 * have it stay visible.
 */
namespace Vexlane.Game.UI.Battle;

/// <summary>Shows the signed-in account, and leads back or on to a change of account.</summary>
public sealed class CurrentAccountPopUpForUI : AccountPopUpForUI
{
    public Action OnGoBack = Nothing;
    public Action OnChangeAccount = Nothing;

    public void Open(Action? OnGoBack, Action? OnChangeAccount)
    {
        (this.OnGoBack, this.OnChangeAccount) = (OnGoBack ?? Nothing, OnChangeAccount ?? Nothing);
        Open();
    }

    public void OnGoBackButton()
    {
        Close();
        OnGoBack();
    }

    public void OnChangeAccountButton()
    {
        Close();
        OnChangeAccount();
    }

    public override void Close()
    {
        base.Close();
        HideSharedParent();
    }

    static void Nothing() { }
}
