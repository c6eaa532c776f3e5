namespace Vexlane.Game.Bullets;

/// <summary>Reads and writes an object's numbers by key word, in outer units.</summary>
public abstract class ValueWithUnitConvertAndSetter<TtoSetData>(TtoSetData player)
{
    protected readonly TtoSetData player = player;

    public abstract bool CanSetValue(string keyWord);

    public abstract void SetValue(string keyWord, float value);

    public abstract float GetValue(string keyWord);
}
