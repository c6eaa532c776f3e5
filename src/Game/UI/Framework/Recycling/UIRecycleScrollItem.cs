/*
 * Remembers which datum a row object shows and calls the fill action when that changes. Init
 * always fills, the Index setter only for a different index, and Refill repeats the current one
 * after the data changed.
 */
namespace Vexlane.Game.UI.Framework;

/// <summary>Ties a recycled row to the index of the datum that it shows.</summary>
public sealed class UIRecycleScrollItem : Component
{
    int mIndex;
    int mMaxCount;
    Action<SceneObject, int>? _EventIndexChanged;

    public int Index
    {
        get => mIndex;
        set
        {
            // The action runs before the new index is stored, so it must use the index passed to
            // it.
            if (value != mIndex)
                Fill(value);
            mIndex = value;
        }
    }

    public void Init(int index, int maxCount, string itemname, Action<SceneObject, int>? eve)
    {
        (mIndex, mMaxCount, _EventIndexChanged, Name) = (index, maxCount, eve, itemname);
        Fill(index);
    }

    public void SetActive(bool tf) => SceneObject.SetActive(tf);

    public void Refill() => Fill(mIndex);

    void Fill(int index)
    {
        // An index past the end is kept but not filled, as the last line may be only partly used.
        if (index < mMaxCount)
            _EventIndexChanged?.Invoke(SceneObject, index);
    }
}
