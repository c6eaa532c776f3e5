namespace Vexlane.Game.Combat;

/// <summary>A hit box: an axis-aligned rectangle on the ground, listed under its type while it is enabled.</summary>
public sealed partial class Area : Behaviour
{
    /// <summary>Its object gets the message "HitByBullet".</summary>
    public Component? messageReceiver;
    public Component? parentMB;
    public AreaHandler? handler;
    public bool canShowRect;

    int _areaType = AreaType.Enemy;

    // What a search reads of every asker, side by side rather than spread over the area's many fields.
    Shape shape;
    Vector2 turnedBias;
    int? turnedBiasVersion;
    bool watchesMoves;

    public event Action? OnEnableEvent;

    public event Action? OnDisableEvent;

    [Authored]
    public int areaType
    {
        get => _areaType;
        set
        {
            if (value == _areaType)
                return;

            AreaManager.UnregisterArea(this, _areaType);
            _areaType = value;
            if (IsActiveAndEnabled)
                AreaManager.RegisterNewArea(this, value);
        }
    }

    /// <summary>Along x.</summary>
    [Authored]
    public float width
    {
        get => shape.width;
        set
        {
            shape.width = value;
            CalculateCircleRadius();
        }
    }

    /// <summary>Along z.</summary>
    [Authored]
    public float height
    {
        get => shape.height;
        set
        {
            shape.height = value;
            CalculateCircleRadius();
        }
    }

    [Authored]
    public Vector2 centerBias
    {
        get => shape.centerBias;
        set
        {
            shape.centerBias = value;
            Invalidate();
        }
    }

    /// <summary>Whether the centre bias turns with the object. The rectangle itself never does.</summary>
    [Authored]
    public bool rotate
    {
        get => shape.rotate;
        set
        {
            shape.rotate = value;
            Invalidate();
        }
    }

    public float widthValue
    {
        get => width;
        set => width = value;
    }

    public float heightValue
    {
        get => height;
        set => height = value;
    }

    public float halfWidth => width / 2;

    public float halfHeight => height / 2;

    public float innerCircleRadius
    {
        get => shape.innerCircleRadius;
        private set => shape.innerCircleRadius = value;
    }

    public float outerCircleRadius
    {
        get => shape.outerCircleRadius;
        private set => shape.outerCircleRadius = value;
    }

    public float startRotY { get; private set; }

    public Transform tf => Transform;

    /// <summary>Where the overlap test takes the middle of the rectangle to be, as (x, z).</summary>
    public Vector2 Center => Transform.Position.XZ() + TurnedBias();

    /// <summary>The list that holds it, and its place there.</summary>
    internal AreaList? List { get; set; }

    internal int Slot { get; set; }

    /// <summary>
    /// Called as a list packs the rectangle, so that the next move of the object marks that list stale. Moves matter
    /// only to a list that has packed the rectangle, so the area listens for them from its first packing on: most
    /// bullets carry a wall probe, whose list is never searched.
    /// </summary>
    internal void WatchNextMove()
    {
        if (!watchesMoves)
        {
            watchesMoves = true;
            Transform.Moved += OnMoved;
        }

        // The transform tells of a move only once its pose has been read since the last one.
        _ = Transform.WorldVersion;
    }

    /// <summary>The middle as (x, z), whatever the object's turn and height.</summary>
    internal Vector2 UnturnedCenter => Transform.Position.XZ() + centerBias;

    public static bool valueInRange(float value, float min, float max) => min <= value && value <= max;

    public void Init(Initer initer)
    {
        handler = initer.handler;
        areaType = initer.areaType;
        width = initer.width;
        height = initer.height;
        centerBias = initer.centerBias;
    }

    public float GetNonRotateMinX() => UnturnedCenter.X - halfWidth;

    public float GetNonRotateMaxX() => UnturnedCenter.X + halfWidth;

    public float GetNonRotateMinZ() => UnturnedCenter.Y - halfHeight;

    public float GetNonRotateMaxZ() => UnturnedCenter.Y + halfHeight;

    public Rect GetNonRotateRect() => Rect.FromCenter(UnturnedCenter, new Vector2(width, height));

    /// <summary>Unlike the edges, it counts the object's height as depth.</summary>
    public Vector2 GetNonRotateCenter() => Transform.V2LikePos().XZ() + centerBias;

    /// <summary>Degrees turned about y since the area was created.</summary>
    public float GetAngle() => Transform.EulerAngles.Y - startRotY;

    /// <summary>Edges that touch overlap.</summary>
    public bool IsOverlap(Area other)
    {
        var (mine, theirs) = (Center, other.Center);
        var squareDistance = Vector2.DistanceSquared(mine, theirs);
        var outer = outerCircleRadius + other.outerCircleRadius;
        if (squareDistance > outer * outer)
            return false;

        var inner = innerCircleRadius + other.innerCircleRadius;
        return squareDistance <= inner * inner
            || (
                SpansMeet(mine.X, halfWidth, theirs.X, other.halfWidth)
                && SpansMeet(mine.Y, halfHeight, theirs.Y, other.halfHeight)
            );
    }

    public Area? GetClosestArea(int type, Func<Area, float, bool>? filter = null) =>
        AreaManager.GetClosestArea(GetNonRotateCenter(), type, filter);

    public Area? GetClosestArea(ReadOnlySpan<int> types, Func<Area, float, bool>? filter = null) =>
        AreaManager.GetClosestArea(GetNonRotateCenter(), types, filter);

    public void CallOnAreaOverlap(Area other)
    {
        if (handler != null)
            handler.OnAreaOverlap(this, other);
    }

    /// <summary>Runs the action while the area is larger by so much.</summary>
    public void EventWrap_AreaSizeAdjust(float dw, float dh, Action action)
    {
        var before = (width, height);
        (width, height) = (width + dw, height + dh);
        try
        {
            action();
        }
        finally
        {
            (width, height) = before;
        }
    }

    protected override void OnCreate()
    {
        startRotY = Transform.LocalEulerAngles.Y;
        Invalidate();
    }

    protected override void OnEnable()
    {
        AreaManager.RegisterNewArea(this, areaType);
        OnEnableEvent?.Invoke();
    }

    protected override void OnDisable()
    {
        AreaManager.UnregisterArea(this, areaType);
        OnDisableEvent?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (watchesMoves)
            Transform.Moved -= OnMoved;
    }

    static bool SpansMeet(float a, float halfA, float b, float halfB) =>
        valueInRange(a - halfA, b - halfB, b + halfB) || valueInRange(b - halfB, a - halfA, a + halfA);

    Vector2 TurnedBias()
    {
        if (!rotate || centerBias == Vector2.Zero)
            return centerBias;

        var version = Transform.WorldVersion;
        if (version != turnedBiasVersion)
        {
            var (sin, cos) = MathF.SinCos(GetAngle() * -Numbers.DegToRad);
            turnedBias = new(cos * centerBias.X - sin * centerBias.Y, sin * centerBias.X + cos * centerBias.Y);
            turnedBiasVersion = version;
        }
        return turnedBias;
    }

    void CalculateCircleRadius()
    {
        innerCircleRadius = MathF.Min(width, height) / 2;
        outerCircleRadius = MathF.Sqrt(halfWidth * halfWidth + halfHeight * halfHeight);
        Invalidate();
    }

    void Invalidate()
    {
        turnedBiasVersion = null;
        OnMoved();
    }

    void OnMoved() => List?.MarkMoved(this);

    /// <summary>The rectangle and its circles, about the object's position.</summary>
    struct Shape
    {
        public Vector2 centerBias;
        public float width;
        public float height;
        public float innerCircleRadius;
        public float outerCircleRadius;
        public bool rotate;
    }
}
