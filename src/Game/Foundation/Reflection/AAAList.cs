using System.Collections.ObjectModel;

namespace Vexlane.Game.Foundation;

/// <summary>A sample list that passes a call on to each of its items.</summary>
public class AAAList : Collection<IAAA>, IAAA
{
    public void GetLog() => this.ApplyEach(item => item.GetLog());
}
