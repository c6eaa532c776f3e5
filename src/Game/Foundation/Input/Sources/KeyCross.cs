namespace Vexlane.Game.Foundation;

/// <summary>Four keys that steer like a stick.</summary>
readonly record struct KeyCross(Key Up, Key Left, Key Down, Key Right)
{
    public static readonly KeyCross Player1 = new(Key.W, Key.A, Key.S, Key.D);
    public static readonly KeyCross Player2 = new(Key.I, Key.J, Key.K, Key.L);

    /// <summary>The unit vectors of the held keys, added up.</summary>
    public Vector2 Sum => new(Held(Right) - Held(Left), Held(Up) - Held(Down));

    static int Held(Key key) => Keyboard.IsDown(key) ? 1 : 0;
}
