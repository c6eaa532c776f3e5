/*
 * Tests three ways of tying items to holders: lock tokens, a selectable menu whose entries have
 * one parent, and bags and gems that can belong to several of each other. The small nested classes
 * supply only storage, permissions and callbacks, while the interfaces they implement do the work.
 * Callbacks write to the shared events list, so the tests check the order of calls as well as the
 * result.
 */
namespace Vexlane.Tests;

public class ContainerTests
{
    readonly List<string> events = [];

    [Fact]
    public void AHolderLocksAtItsFirstTokenAndUnlocksAtItsLast()
    {
        var holder = new CustomLockHolder(() => events.Add("lock"), () => events.Add("unlock"));
        Lock first = new(),
            second = new();
        // Removing a token that was never added must do nothing: no "unlock" appears ahead of the
        // "lock".
        first.RemoveFrom();
        first.AddTo(holder);
        // Adding a token twice counts once. Otherwise one RemoveFrom would leave it in place and
        // the final "unlock" would be missing.
        first.AddTo(holder);
        second.AddTo(holder);
        first.RemoveFrom();
        Assert.True(holder.isLocked);
        second.RemoveFrom();
        Assert.Equal(["lock", "unlock"], events);
    }

    [Fact]
    public void TheSelectionStartsOnTheFirstChildAndWrapsBothWays()
    {
        var menu = new Menu();
        Entry a = new("a", events),
            b = new("b", events),
            c = new("c", events);
        a.AddTo(menu);
        b.AddTo(menu);
        c.AddTo(menu);
        // Adding the entries gives "+a -b -c". Left from a wraps to c ("-a +c"), and right wraps
        // back ("-c +a"). Index 3 is past the end; that call and the removal of a add one "-a"
        // between them, and the last step right selects nothing.
        menu.SelectLeftAllowRound();
        menu.SelectRightAllowRound();
        menu.Select(3);
        a.RemoveFrom();
        menu.SelectRightAllowRound();
        Assert.Equal("+a -b -c -a +c -c +a -a", string.Join(' ', events));

        b.Stays = true;
        menu.RemoveAllWhichIsRemovable();
        Assert.Equal([b], menu.childItemList);
        // b has moved up to index 0, and an entry without a parent reports -1.
        Assert.Equal((0, -1), (b.GetIndexFromParent(), c.GetIndexFromParent()));
    }

    [Fact]
    public void SharedItemsKeepBothListsInStep()
    {
        Bag left = new(events),
            right = new(events);
        Gem x = new("x", events),
            y = new("y", events),
            z = new("z", events);
        x.AddTo(left);
        y.AddTo(left);
        y.AddTo(right);
        Assert.False(y.CanContain(left));

        events.Clear();
        // Replaces the item at index 0, so z takes the place of x and y keeps its own. The bag
        // hears of the removal before the item does, but of the addition after it.
        z.ChangeTo(0, left);
        Assert.Equal(["bag out", "x out", "z in", "bag in"], events);
        Assert.Equal([z, y], left.contaningItemList);

        y.RemoveFromAll();
        Assert.Empty(y.containerList);
        Assert.Empty(right.contaningItemList);
        Assert.Equal([z], left.contaningItemList);
    }

    sealed class Menu : IContainer_Selectable<Menu, Entry>
    {
        /// <summary>
        /// Starts as null; the interface's own code has to create the list before the first entry
        /// goes in.
        /// </summary>
        public List<Entry> childItemList { get; set; } = null!;
        public Entry? selectedChildItem { get; set; }

        public bool CanContainThisItem_Custom(Entry item) => true;

        public bool CanTakeOutThisItem_Custom(Entry item) => true;

        public void OnContainItem(Entry item) { }

        public void OnTakeOutItem(Entry item) { }
    }

    sealed class Entry(string name, List<string> events) : IItem_Selectable<Menu, Entry>
    {
        /// <summary>
        /// Makes the entry refuse removal, which RemoveAllWhichIsRemovable must respect.
        /// </summary>
        public bool Stays { get; set; }
        public Menu? parentContainer { get; set; }

        public bool CanAddToThisContainer_Custom(Menu container) => true;

        public bool CanRemoveFromParentContainer_Custom() => !Stays;

        public void OnAddTo() { }

        public void OnRemoveFrom() { }

        public void OnSelected() => events.Add($"+{name}");

        public void OnUnselected() => events.Add($"-{name}");
    }

    sealed class Bag(List<string> events) : IContainer
    {
        public List<IContainerItem> contaningItemList { get; set; } = [];

        public bool CanContainAsContainer(IContainerItem item) => true;

        public bool CanTakeOutAsContainer(IContainerItem item) => true;

        public void OnContainItem(IContainerItem item) => events.Add("bag in");

        public void OnTakeOutItem(IContainerItem item) => events.Add("bag out");
    }

    sealed class Gem(string name, List<string> events) : IContainerItem
    {
        public List<IContainer> containerList { get; set; } = [];

        public bool CanContainAsContainerItem(IContainer container) => true;

        public bool CanTakeOutAsContainerItem(IContainer container) => true;

        public void OnItemAdded(IContainer container) => events.Add($"{name} in");

        public void OnItemRemoved(IContainer container) => events.Add($"{name} out");
    }
}
