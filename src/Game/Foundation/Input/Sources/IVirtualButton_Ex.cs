/*
 * Keeps the hub's lists of sources by tag and ties actions to a source's tag. Registering first
 * takes the source out of every list and then appends it, so repeating the call moves it to the
 * end instead of adding it twice. Actions are stored by tag, not by source, so they stay behind
 * when a source changes its tag.
 */
namespace Vexlane.Game.Foundation;

/// <summary>Registers sources with the input hub, each under one tag and after that tag's other sources.</summary>
public static class IVirtualButton_Ex
{
    public static void InitAsIVirtualButton(this IVirtualButton source)
    {
        source.UnlinkAll();
        VInput.virtualButtonTagDic[source.tag].Add(source);
    }

    public static void UnlinkAll(this IVirtualButton source)
    {
        // Searches every list, since ChangeTag has already overwritten the tag that the source was
        // listed under.
        foreach (var sources in VInput.virtualButtonTagDic.Values)
            sources.Remove(source);
    }

    public static void ChangeTag(this IVirtualButton source, VirtualButtonTag tag)
    {
        source.tag = tag;
        source.InitAsIVirtualButton();
    }

    /// <summary>Unlike the hub's own operation, this keeps an earlier copy of the action.</summary>
    public static void AddButtonPressEvent(this IVirtualButton source, Action action) =>
        VInput.virtualButtonPressDic[source.tag] += action;

    /// <inheritdoc cref="AddButtonPressEvent"/>
    public static void AddButtonReleaseEvent(this IVirtualButton source, Action action) =>
        VInput.virtualButtonReleaseDic[source.tag] += action;

    /// <summary>
    /// Looks under the source's present tag, so call it before ChangeTag.
    /// </summary>
    public static void RemoveButtonPressEvent(this IVirtualButton source, Action action) =>
        VInput.RemoveButtonPressEvent(source.tag, action);

    public static void RemoveButtonReleaseEvent(this IVirtualButton source, Action action) =>
        VInput.RemoveButtonReleaseEvent(source.tag, action);

    public static void InitAsIVirtualJoystick(this IVirtualJoystick source)
    {
        source.UnlinkAll();
        VInput.virtualJoystickTagDic[source.tag].Add(source);
    }

    public static void UnlinkAll(this IVirtualJoystick source)
    {
        foreach (var sources in VInput.virtualJoystickTagDic.Values)
            sources.Remove(source);
    }

    public static void ChangeTag(this IVirtualJoystick source, VirtualJoystickTag tag)
    {
        // UIJoystick ignores the new tag, and so only moves to the end of its own list.
        source.tag = tag;
        source.InitAsIVirtualJoystick();
    }
}
