namespace Vexlane.Game.UI.Framework;

using System.Globalization;

/// <summary>Small operations with which screens set their widgets up. Most do nothing for a missing widget.</summary>
public static class WidgetExtensions
{
    /// <summary>Goes to the object's event listener, which is apart from a button's own click list.</summary>
    public static void AddEventOnClick(this Component? widget, Action<SceneObject> handler)
    {
        if (widget != null)
            EventListener.Of(widget.SceneObject).onClick += handler;
    }

    /// <summary>Replaces the handlers of the object's event listener. A button's own click list stays.</summary>
    public static void SetEventOnClick(this Component? widget, Action<SceneObject>? handler)
    {
        if (widget != null)
            EventListener.Of(widget.SceneObject).onClick = handler;
    }

    public static void AddEventOnPress(this Component? widget, Action<SceneObject, bool> handler)
    {
        if (widget != null)
            EventListener.Of(widget.SceneObject).onPress += handler;
    }

    public static void SetActive(this Component? widget, bool shown)
    {
        if (widget != null)
            widget.SceneObject.SetActive(shown);
    }

    public static void SetActiveIfAny(this SceneObject? part, bool shown)
    {
        if (part != null)
            part.SetActive(shown);
    }

    /// <summary>Sorted, the position counts the active children by name; else all children in their order.</summary>
    public static void CenterOn(this CenterOnChild? centerer, int position, bool sorted)
    {
        if (centerer != null && ChildrenOf(centerer, sorted).ElementAtOrDefault(position) is { } child)
            centerer.CenterOn(child);
    }

    /// <summary>When no child is centred: -1 sorted, else 0.</summary>
    public static int Centered(this CenterOnChild? centerer, bool sorted)
    {
        if (centerer == null)
            return 0;

        var centered = centerer.CenteredObject;
        var position = centered == null ? -1 : ChildrenOf(centerer, sorted).FindIndex(c => c.Name == centered.Name);
        return sorted ? position : Math.Max(position, 0);
    }

    /// <summary>A path that holds no texture leaves the picture blank.</summary>
    public static void SetTextureByPath(this Picture? picture, string? path)
    {
        if (picture != null && !string.IsNullOrEmpty(path))
            picture.Texture = Resources.Load<Texture>(path);
    }

    public static void ClearTexture(this Picture picture) => picture.Texture = null;

    public static void Selection(this DropDown list, int index)
    {
        if (index >= 0 && index < list.items.Count)
            list.Value = list.items[index];
    }

    public static int Selection(this DropDown list) => list.items.IndexOf(list.Value);

    /// <summary>Counts up to "+value" in count + 1 steps, each <paramref name="waittime"/> game seconds apart.</summary>
    public static void CountingText(this Label txt, int value, int count, float waittime)
    {
        if (!txt.SceneObject.ActiveInHierarchy)
        {
            Log.Info($"inactive : {txt}");
            return;
        }

        txt.Text = "";
        txt.StartRoutine(IEUpdateCountingText(txt, value, count, waittime, count + 1));
    }

    public static IEnumerator IEUpdateCountingText(Label txt, int value, int count, float waittime, int maxcounting)
    {
        for (; count >= 0; count--)
        {
            yield return Wait.EndOfFrame;
            var shown = (long)value * (maxcounting - count) / maxcounting;
            txt.Text = "+" + shown.ToString("N0", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(waittime);
        }
    }

    static List<Transform> ChildrenOf(CenterOnChild centerer, bool sorted)
    {
        List<Transform> children = [.. centerer.Transform.Children];
        if (sorted)
        {
            children.RemoveAll(child => !child.SceneObject.ActiveInHierarchy);
            children.Sort(Grid.CompareNames);
        }
        return children;
    }
}
