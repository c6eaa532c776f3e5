/*
 * Reshapes a row-by-row list when a grid's width or height changes. ChangeListBySetXY runs the
 * whole path: the builder works out how many rows the list fills, the constructor pads the last
 * row, then SetX rebuilds the rows and SetY cuts or pads the end. The caller's own list is altered
 * and returned, not a copy. The methods count on list.Count being x * y, which the constructor
 * establishes.
 */
namespace Vexlane.Game.Rooms;

/// <summary>Views a flat list as rows of cells, and resizes it in place so that each cell keeps its column and row.</summary>
public sealed class Grid2DList<T>
{
    readonly T _defaultValue;

    Grid2DList(Builder builder)
    {
        (list, x, y, _defaultValue) = (builder.list, builder.x, builder.y, builder.defaultValue);
        Resize(list, x * y);
    }

    public List<T> list { get; }

    public int x { get; private set; }

    public int y { get; private set; }

    public static List<T> ChangeListBySetXY(List<T> originalList, int originalX, int toSetX, int toSetY, T defaultValue)
    {
        var grid = new Builder().SetListAndX(originalList, originalX).SetDefaultValue(defaultValue).Build();
        grid.SetX(toSetX);
        grid.SetY(toSetY);
        return grid.list;
    }

    public void SetX(int n) => AddX(Math.Max(n, 0) - x);

    public void SetY(int n) => AddY(Math.Max(n, 0) - y);

    public void AddX(int toAdd)
    {
        // The rows are copied out with the old x before the list is cleared, so x may change only
        // at the end. With x = 2, adding 1 turns 1 2 3 4 into 1 2 d 3 4 d, where d is the default.
        var rows = MakeAddedRowList(toAdd);
        list.Clear();
        list.AddRange(rows.SelectMany(row => row));
        x += toAdd;
    }

    public void AddY(int toAdd)
    {
        Resize(list, list.Count + toAdd * x);
        y += toAdd;
    }

    List<List<T>> MakeAddedRowList(int toAdd)
    {
        List<List<T>> rows = [];
        for (var r = 0; r < y; r++)
        {
            rows.Add([.. list.Skip(r * x).Take(x)]);
            Resize(rows[r], x + toAdd);
        }
        return rows;
    }

    void Resize(List<T> cells, int count)
    {
        count = Math.Max(count, 0);
        if (cells.Count > count)
            cells.RemoveRange(count, cells.Count - count);
        else
            cells.AddRange(Enumerable.Repeat(_defaultValue, count - cells.Count));
    }

    /// <summary>Collects a grid's list, size and the value of new cells.</summary>
    public sealed class Builder
    {
        public List<T> list { get; private set; } = [];

        public int x { get; private set; } = 1;

        public int y { get; private set; } = 1;

        public T defaultValue { get; private set; } = default!;

        /// <summary>Takes as many rows as the list fills.</summary>
        public Builder SetListAndX(List<T> list, int xx)
        {
            xx = Math.Max(xx, 1);
            // Rounds up, so 5 cells at width 2 make (5 + 1) / 2 = 3 rows. An empty list gives 0,
            // which SetListAndXY raises to 1.
            return SetListAndXY(list, xx, (list.Count + xx - 1) / xx);
        }

        public Builder SetListAndXY(List<T> list, int xx, int yy)
        {
            (this.list, x, y) = (list, Math.Max(xx, 1), Math.Max(yy, 1));
            return this;
        }

        public Builder SetDefaultValue(T value)
        {
            defaultValue = value;
            return this;
        }

        public Grid2DList<T> Build() => new(this);
    }
}
