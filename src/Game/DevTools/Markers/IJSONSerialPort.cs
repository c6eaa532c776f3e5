namespace Vexlane.Game.DevTools;

/// <summary>Something that hands out a copy of its record and takes one in.</summary>
public interface IJSONSerialPort<T>
{
    T Export();

    void Import(T record);
}
