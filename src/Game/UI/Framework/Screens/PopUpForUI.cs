namespace Vexlane.Game.UI.Framework;

/// <summary>A popup: opening shows its body and fills it, closing hides it.</summary>
public abstract class PopUpForUI : OpenCloseableUI
{
    public override void Open()
    {
        base.Open();
        body.SetActive(true);
        // One that was open already comes to the front, as it does for the back key.
        if (body.GetComponent<Panel>() is { } panel)
            panel.Raise();
        Init();
    }

    public override void Close()
    {
        body.SetActive(false);
        base.Close();
    }
}
