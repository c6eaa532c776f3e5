namespace Vexlane.Game.Foundation;

/// <summary>Runs one routine at a time: playing another stops it, and the parallel routines too.</summary>
public class ExclusiveCoroutinePlayer : CoroutinePlayer
{
    IEnumerator? _ienumeratorCache;
    MultiCoroutinePlayer? _multiPlayer;

    public ExclusiveCoroutinePlayer(Behaviour player)
        : base(player)
    {
        if (player is IOnDisableCustomable owner)
            owner.onDisableCallback = owner.onDisableCallback.AddToAvoidDuplication(Stop_CallBack);
    }

    /// <summary>Stays true when a deactivation ends the routine, unless the component runs a disable list.</summary>
    public bool isPlaying => _ienumeratorCache != null;

    public IEnumerator? ienumeratorCache => _ienumeratorCache;

    public MultiCoroutinePlayer multiPlayer => _multiPlayer ??= new MultiCoroutinePlayer(player);

    public void Play(IEnumerator? routine)
    {
        Stop();
        if (routine != null)
            player.StartRoutine(_ienumeratorCache = new Watched(this, routine));
    }

    public virtual void Stop()
    {
        if (_ienumeratorCache != null)
            player.StopRoutine(_ienumeratorCache);
        _ienumeratorCache = null;
        _multiPlayer?.RemoveAndStopAll();
    }

    public void Stop_CallBack(params object[] args) => Stop();

    sealed class Watched(ExclusiveCoroutinePlayer owner, IEnumerator body) : IEnumerator
    {
        public object? Current => body.Current;

        public bool MoveNext()
        {
            if (body.MoveNext())
                return true;

            // The body may have played its successor as its last act.
            if (owner._ienumeratorCache == this)
                owner._ienumeratorCache = null;
            return false;
        }

        public void Reset() => body.Reset();
    }
}
