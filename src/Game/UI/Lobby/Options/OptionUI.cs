namespace Vexlane;

/// <summary>The option tab.</summary>
public sealed class OptionUI : Behaviour
{
    public void Setup() => throw new NotImplementedException();
}
