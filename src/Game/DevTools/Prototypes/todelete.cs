namespace Vexlane.Game.DevTools;

// The name is the one it was given, all in lower case.
#pragma warning disable CS8981

/// <summary>A trial of how the engine writes lists of mixed records as JSON.</summary>
public sealed class todelete : Behaviour
{
    public List<object> toJSON = [];
    public List<A> toJSON2 = [];

    /// <summary>A record of a number of each kind.</summary>
    [Serializable]
    public sealed class A
    {
        public float asdfasdf = 0.4532f;
        public int asda = 123412;
    }

    /// <summary>A record of a text.</summary>
    [Serializable]
    public sealed class B
    {
        public string ASDFa = "asdfasdfas";
    }

    /// <summary>Its fields as JSON, in declaration order: the engine writes records, not components.</summary>
    public string ToJson() =>
        $"{{\"toJSON\":[{string.Join(',', toJSON.Select(Json.Write))}],\"toJSON2\":[{string.Join(',', toJSON2.Select(Json.Write))}]}}";

    protected override void OnStart()
    {
        toJSON.Add(new A());
        toJSON.Add(new B());
        toJSON2.Add(new A());
        toJSON2.Add(new A());
        Log.Info(ToJson());
    }
}
