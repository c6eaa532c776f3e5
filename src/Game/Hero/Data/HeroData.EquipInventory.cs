/*
 * Holds the records put into the support-robot slot and turns the container's callbacks into
 * events; the HeroData constructor subscribes to both, so containing an item summons its robot and
 * taking it out dismisses the robot.
 */
namespace Vexlane.Game.Hero;

public sealed partial class HeroData
{
    /// <summary>The hero's support-robot slot.</summary>
    public sealed class EquipInventory : IContainer
    {
        public event Action<IContainerItem>? OnContainItemEvent;
        public event Action<IContainerItem>? OnTakeOutItemEvent;

        public List<IContainerItem> contaningItemList { get; set; } = [];

        public bool CanContainAsContainer(IContainerItem item) => true;

        public bool CanTakeOutAsContainer(IContainerItem item) => true;

        /// <summary>
        /// Only raises the event; contaningItemList is not changed here.
        /// </summary>
        public void OnContainItem(IContainerItem item) => OnContainItemEvent?.Invoke(item);

        public void OnTakeOutItem(IContainerItem item) => OnTakeOutItemEvent?.Invoke(item);
    }
}
