namespace Vexlane.Game.Foundation;

/// <summary>An exclusive player that makes a fresh routine for each play.</summary>
public class ExclusiveCoroutinePlayerWithFunc(Behaviour player, Func<IEnumerator> IEnumeratorGetFunc)
    : ExclusiveCoroutinePlayer(player)
{
    public Func<IEnumerator> IEnumeratorGetFunc { get; set; } = IEnumeratorGetFunc;

    public void Play() => Play(IEnumeratorGetFunc());
}
