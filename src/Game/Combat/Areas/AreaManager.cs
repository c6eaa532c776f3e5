/*
 * Keeps one list of enabled areas for each type and answers which of them overlap an asker or lie
 * nearest a point. Areas enter and leave through RegisterNewArea and UnregisterArea, and every
 * lookup by type goes through FindListByAreaType. The IsOverlap forms that take a list or a type
 * narrow down to a search: an AreaList runs its own packed one, any other list is walked here, and
 * both leave the verdict to Hits. The lists are static, so they do not depend on the singleton
 * instance.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vexlane.Game.Combat;

/// <summary>Knows the enabled areas of every type, and finds the first that overlaps, or the nearest.</summary>
/// <remarks>A filter must only look: it is not asked about areas that are far away.</remarks>
public sealed class AreaManager : MBSingleton<AreaManager>
{
    /// <summary>Every bullet looks up two lists on every step, so the types in use, all small, index an array.</summary>
    const int TypesByIndex = AreaType.SupportRobot + 1;

    static readonly Dictionary<int, AreaList> areaDic = [];
    /// <summary>
    /// A shortcut into areaDic for types 0 to 30, filled when a type is first asked for. Both must
    /// hold the same AreaList, or areas registered through one would be missed through the other.
    /// </summary>
    static readonly AreaList?[] listByType = new AreaList?[TypesByIndex];

    public static Rect nullRect => default;

    public AreaList npcAreaList => FindListByAreaType(AreaType.Npc);

    public static AreaList FindListByAreaType(int type)
    {
        // The cast turns a negative type into a huge number, so one comparison guards both ends:
        // 30 may use the array, while 31 and -1 (4294967295 as uint) go to the dictionary.
        if ((uint)type < TypesByIndex && listByType[type] is { } known)
            return known;
        if (!areaDic.TryGetValue(type, out var list))
            areaDic[type] = list = new AreaList();
        if ((uint)type < TypesByIndex)
            listByType[type] = list;
        return list;
    }

    /// <summary>
    /// Add takes the area out of any list that holds it, so it is in one list at most, and
    /// registering it twice under one type changes nothing.
    /// </summary>
    public static void RegisterNewArea(Area area, int type) => FindListByAreaType(type).Add(area);

    /// <summary>
    /// The type must be the one that the area is registered under; with another type, Remove sees a
    /// foreign list and does nothing.
    /// </summary>
    public static void UnregisterArea(Area area, int type) => FindListByAreaType(type).Remove(area);

    public static Area MakeArea(
        Component owner,
        int type,
        float width,
        float height,
        Vector2 centerBias,
        Component? receiver
    ) => SetArea(owner.SceneObject.AddComponent<Area>(), owner, type, width, height, centerBias, receiver);

    public static Area MakeArea(
        SceneObject target,
        int type,
        float width,
        float height,
        Vector2 centerBias,
        Component? receiver
    ) => SetArea(target.AddComponent<Area>(), null, type, width, height, centerBias, receiver);

    public static Area SetArea(
        Area area,
        Component? owner,
        int type,
        float width,
        float height,
        Vector2 centerBias,
        Component? receiver
    )
    {
        area.parentMB = owner;
        area.areaType = type;
        area.width = width;
        area.height = height;
        area.centerBias = centerBias;
        area.messageReceiver = receiver;
        return area;
    }

    public static bool IsOverlap(Area a1, Area a2) => a1.IsOverlap(a2);

    public static bool IsOverlap(Area a1, int type) => IsOverlap(a1, type, null, out _);

    public static bool IsOverlap(Area a1, int type, [NotNullWhen(true)] out Area? hit) =>
        IsOverlap(a1, type, null, out hit);

    public static bool IsOverlap(Area a1, int type, Predicate<Area>? filter, [NotNullWhen(true)] out Area? hit) =>
        (hit = FindListByAreaType(type).Search(a1, filter)) != null;

    public static bool IsOverlap(Area a1, IReadOnlyList<Area> list) => IsOverlap(a1, list, null, out _);

    public static bool IsOverlap(Area a1, IReadOnlyList<Area> list, [NotNullWhen(true)] out Area? hit) =>
        IsOverlap(a1, list, null, out hit);

    public static bool IsOverlap(
        Area a1,
        IReadOnlyList<Area> list,
        Predicate<Area>? filter,
        [NotNullWhen(true)] out Area? hit
    ) => (hit = Search(a1, list, filter)) != null;

    public static bool IsOverlap(IReadOnlyList<Area> list, int type) => IsOverlap(list, type, null, out _);

    public static bool IsOverlap(IReadOnlyList<Area> list, int type, [NotNullWhen(true)] out Area? hit) =>
        IsOverlap(list, type, null, out hit);

    public static bool IsOverlap(
        IReadOnlyList<Area> list,
        int type,
        Predicate<Area>? filter,
        [NotNullWhen(true)] out Area? hit
    ) => IsOverlap(list, FindListByAreaType(type), filter, out hit);

    public static bool IsOverlap(IReadOnlyList<Area> list1, IReadOnlyList<Area> list2) =>
        IsOverlap(list1, list2, null, out _);

    public static bool IsOverlap(
        IReadOnlyList<Area> list1,
        IReadOnlyList<Area> list2,
        [NotNullWhen(true)] out Area? hit
    ) => IsOverlap(list1, list2, null, out hit);

    /// <summary>The hit is an area of the second list.</summary>
    public static bool IsOverlap(
        IReadOnlyList<Area> list1,
        IReadOnlyList<Area> list2,
        Predicate<Area>? filter,
        [NotNullWhen(true)] out Area? hit
    )
    {
        hit = null;
        // The order of the first list decides: its earliest area that overlaps anything supplies
        // the hit, and later ones are not tried. If either list is empty, the hit stays null.
        for (var i = 0; i < list1.Count && hit == null; i++)
            hit = Search(list1[i], list2, filter);
        return hit != null;
    }

    public static List<Area> GetAllOverlapList(Area a1, int type) => GetAllOverlapList(a1, FindListByAreaType(type));

    public static List<Area> GetAllOverlapList(Area a1, IReadOnlyList<Area> list)
    {
        List<Area> all = [];
        Search(a1, list, null, all);
        return all;
    }

    /// <summary>Refills a list that the caller keeps, for queries that run on every step.</summary>
    public static void GetAllOverlapList(Area a1, int type, List<Area> into)
    {
        // Search only appends, so without this the results of the previous step would remain.
        into.Clear();
        FindListByAreaType(type).Search(a1, null, into);
    }

    public static Area? GetClosestArea(Vector2 point, int type, Func<Area, float, bool>? filter = null) =>
        GetClosestArea(point, [type], filter);

    /// <summary>The filter is asked about every area, with its squared distance. A tie goes to the later area.</summary>
    public static Area? GetClosestArea(Vector2 point, ReadOnlySpan<int> types, Func<Area, float, bool>? filter = null)
    {
        Area? closest = null;
        var best = float.MaxValue;
        foreach (var type in types)
        {
            var list = FindListByAreaType(type);
            for (var i = 0; i < list.Count; i++)
            {
                var area = list[i];
                var distance = Vector2.DistanceSquared(point, area.UnturnedCenter);
                // The filter comes before the comparison, which is why it also hears of areas
                // farther than the best so far. With squared distances 9, 4 and 4, the third area
                // wins, because an equal distance replaces the earlier find.
                if (filter?.Invoke(area, distance) != false && distance <= best)
                    (closest, best) = (area, distance);
            }
        }
        return closest;
    }

    /// <summary>
    /// Leaves out disabled areas and the asker itself, which is often in the list it searches. The
    /// filter runs before the exact overlap test, so being asked about an area does not mean that
    /// it was hit. A null filter accepts everything, since null is not false.
    /// </summary>
    internal static bool Hits(Area asker, Area other, Predicate<Area>? filter) =>
        other.IsActiveAndEnabled && other != asker && filter?.Invoke(other) != false && asker.IsOverlap(other);

    /// <summary>
    /// Returns the first hit only when no gathering list is given; with one, it returns null even
    /// after finding areas, so the caller must read that list.
    /// </summary>
    static Area? Search(Area asker, IReadOnlyList<Area> list, Predicate<Area>? filter, List<Area>? all = null)
    {
        if (list is AreaList registered)
            return registered.Search(asker, filter, all);

        for (var i = 0; i < list.Count; i++)
        {
            if (!Hits(asker, list[i], filter))
                continue;
            if (all == null)
                return list[i];
            all.Add(list[i]);
        }
        return null;
    }
}
