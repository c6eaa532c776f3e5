namespace Vexlane.Game.Foundation;

/// <summary>Plays routines one after another. A namespace shares its name, so write <c>Foundation.Flow</c>.</summary>
public class Flow(Behaviour player)
{
    Action? Init;
    Action? End;
    List<IEnumerator> list = [];
    IEnumerator? flowCor;

    public bool isPlaying { get; private set; }

    public void SetAll(Action? Init, IEnumerable<IEnumerator> list, Action? End)
    {
        SetInit(Init);
        SetList(list);
        SetEnd(End);
    }

    public void SetInit(Action? action) => Init = action;

    public void SetEnd(Action? action) => End = action;

    public void SetList(params IEnumerable<IEnumerator> list) => this.list = [.. list];

    public void Play()
    {
        if (!isPlaying)
            player.StartRoutine(flowCor = CoFlow());
    }

    /// <summary>The step that is running goes on to its own end.</summary>
    public void Stop()
    {
        player.StopRoutine(flowCor);
        Finish();
    }

    IEnumerator CoFlow()
    {
        isPlaying = true;
        Init?.Invoke();
        for (var num = 0; num < list.Count; num++)
            yield return player.StartRoutine(list[num]);
        Finish();
    }

    void Finish()
    {
        isPlaying = false;
        End?.Invoke();
    }
}
