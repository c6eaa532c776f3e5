namespace Vexlane.Game.UI.Framework;

/// <summary>A popup: opening shows its body and fills it, closing hides it.</summary>
public abstract class PopUpForUI : OpenCloseableUI
{
    public override void Open()
    {
        base.Open();
        body.SetActive(true);
        Init();
    }

    public override void Close()
    {
        body.SetActive(false);
        base.Close();
    }
}
