namespace Vexlane.Engine;

/// <summary>How a colour joins what is already drawn.</summary>
public enum Blend
{
    Alpha,
    Additive,
}
