/*
 * Turns a search key into a list of rows and the list into a routine, which an exclusive player
 * runs. Subclasses supply the pool, the match test, the cache and the routine itself. Play stops
 * the former run before it starts the next.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Finds the rows of a script once for each kind of target, and plays them as a routine on the target.</summary>
public abstract class ScriptableFlow<TPlayer, TCacheKey, TRunData, TSearchKey, TOriginalRunData>
    where TPlayer : Behaviour
    where TCacheKey : notnull
{
    /// <summary>
    /// Static in a generic class: flows with the same type arguments share one cache, whichever of
    /// them filled it.
    /// </summary>
    static ConvertableListDic<TCacheKey, TRunData, TSearchKey, TOriginalRunData>? convertableListDic;

    public readonly TPlayer player;
    public readonly ExclusiveCoroutinePlayer oneCoroutinePlayer;

    Searcher<TOriginalRunData, TSearchKey>? searcher;

    protected ScriptableFlow(TPlayer player)
    {
        this.player = player;
        oneCoroutinePlayer = new ExclusiveCoroutinePlayer(player);
    }

    public TSearchKey? recentPlayedKey { get; private set; }

    public virtual List<TRunData> SearchAndGetRunDataList(TSearchKey searchKey)
    {
        convertableListDic ??= GetConvertableListDicWhenInit();
        if (!convertableListDic.ContainsKeyConvertable(searchKey))
        {
            searcher ??= new(GetSearchPoolWhenInit(), IsRightData);
            // An empty result is stored too, so a key without rows is searched for only once.
            convertableListDic.AddKCVC(searchKey, searcher.Search(searchKey));
        }
        return convertableListDic.GetByConvertKey(searchKey);
    }

    public virtual IEnumerator MakeIEnumerator(TSearchKey searchKey) =>
        MakeIEnumerator(SearchAndGetRunDataList(searchKey));

    public virtual void Play(TSearchKey searchKey)
    {
        // Set before playing, because the first rows can run inside the call and play another key,
        // which must remain the recent one.
        recentPlayedKey = searchKey;
        oneCoroutinePlayer.Play(MakeIEnumerator(searchKey));
    }

    public virtual void Stop() => oneCoroutinePlayer.Stop();

    protected abstract IEnumerable<TOriginalRunData> GetSearchPoolWhenInit();

    protected abstract ConvertableListDic<
        TCacheKey,
        TRunData,
        TSearchKey,
        TOriginalRunData
    > GetConvertableListDicWhenInit();

    protected abstract bool IsRightData(TOriginalRunData runData, TSearchKey searchKey);

    protected abstract IEnumerator MakeIEnumerator(List<TRunData> runDataList);
}
