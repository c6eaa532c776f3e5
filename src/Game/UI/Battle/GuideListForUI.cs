namespace Vexlane.Game.UI.Battle;

/// <summary>The compass list of the next portal and the debris.</summary>
public sealed class GuideListForUI : Behaviour
{
    public void Init() => throw new NotImplementedException();
}
