/*
 * Switches one column of the menu between hidden, its list and the panel of one part. Changes go
 * through the state setter, which stores the value and has Apply show or hide the two objects. A
 * column knows nothing of its neighbour: EquipMent holds two of them and sets both in each of its
 * view changes.
 */
namespace Vexlane.Game.UI.Console;

public sealed partial class EquipMent
{
    /// <summary>One column of the menu: a list, or in its place the panel of one part.</summary>
    public sealed class PairBlock<T> : IContainer<PairBlock<T>, ScrollableGridListByOneDataForConsoleWrapper<T>>
    {
        public enum State
        {
            Close,
            List,
            DiscriptionGO,
        }

        State _state;

        public List<ScrollableGridListByOneDataForConsoleWrapper<T>> childItemList { get; set; } = null!;

        /// <summary>The part that the panel shows; null for none.</summary>
        public EquipItemData? recentSelectedEquipItemData;

        /// <summary>The object that holds the list.</summary>
        public SceneObject listGO;

        public EquipmentItemDiscription equipmentItemDiscription;

        public PairBlock(
            SceneObject listGO,
            EquipmentItemDiscription equipmentItemDiscription,
            ScrollableGridListByOneDataForConsoleWrapper<T> wrapper
        )
        {
            this.listGO = listGO;
            this.equipmentItemDiscription = equipmentItemDiscription;
            // Must come before Init, because the List state looks for the wrapper in
            // childItemList.
            wrapper.asItemOfPairBlock.AddTo(this);
            Init();
        }

        public ScrollableGridListByOneDataForConsoleWrapper<T> scrollableGridListByOneDataForConsoleWrapper =>
            childItemList[0];

        /// <summary>Writing it shows and hides the list and the panel at once.</summary>
        public State state
        {
            get => _state;
            set
            {
                // An unchanged value is applied again too, so BackToEquipState sets up the slot
                // list afresh even when it already shows.
                _state = value;
                Apply(value);
            }
        }

        public void Init() => state = State.List;

        public void TransToClose() => state = State.Close;

        public void TransToListState() => state = State.List;

        public void TransToDiscriptionGOState(EquipItemData? item)
        {
            // Set before the state, since Apply hands this field to the panel. Null is allowed and
            // gives the empty panel.
            recentSelectedEquipItemData = item;
            state = State.DiscriptionGO;
        }

        public bool CanContainThisItem_Custom(ScrollableGridListByOneDataForConsoleWrapper<T> item) => true;

        public bool CanTakeOutThisItem_Custom(ScrollableGridListByOneDataForConsoleWrapper<T> item) => true;

        public void OnContainItem(ScrollableGridListByOneDataForConsoleWrapper<T> item) { }

        public void OnTakeOutItem(ScrollableGridListByOneDataForConsoleWrapper<T> item) { }

        void Apply(State to)
        {
            var panel = equipmentItemDiscription.SceneObject;
            switch (to)
            {
                case State.Close:
                    listGO.SetActive(false);
                    panel.SetActive(false);
                    break;
                case State.List:
                    listGO.SetActive(true);
                    // The first run comes from the constructor, before OnCreateMenu adds the
                    // wrapper to the menu. A null or empty childItemList fails the pattern and is
                    // skipped.
                    if (childItemList is [var wrapper, ..])
                        wrapper.InitIfParentNotNull();
                    panel.SetActive(false);
                    break;
                case State.DiscriptionGO:
                    // Drops the menu's selection only if it is this column's list. In
                    // DoubleViewState the stored list is selected, so the slot column leaves it
                    // alone and the stored column then unselects it.
                    if (
                        childItemList is [var shown, ..]
                        && shown.parentContainer is { } menu
                        && menu.selectedChildItem == shown
                    )
                        menu.UnselectSelected();
                    listGO.SetActive(false);
                    panel.SetActive(true);
                    equipmentItemDiscription.Init(recentSelectedEquipItemData);
                    break;
            }
        }
    }
}
