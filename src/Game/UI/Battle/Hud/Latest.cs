namespace Vexlane.Game.UI.Battle;

/// <summary>Remembers what a label shows, so that a screen that polls every frame makes a text only on a change.</summary>
struct Latest<T>
    where T : struct, IEquatable<T>
{
    bool isSet;

    public T Value { get; private set; }

    /// <summary>True for the first value, and for one that differs from the last.</summary>
    public bool Update(T value)
    {
        if (isSet && Value.Equals(value))
            return false;

        (isSet, Value) = (true, value);
        return true;
    }
}
