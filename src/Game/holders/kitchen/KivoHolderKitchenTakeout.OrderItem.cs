/*
 * Each card goes round one cycle: the constructor hides it, TriggerOrder gives it a menu and shows
 * it, and RemoveOrder empties and hides it for the next order. The counter also lists open cards
 * in AvaliableOrders, so a card that is removed must leave that list too, as CloseOrderFor sees
 * to.
 */
namespace com.fernwick.apps.KivoInteract;

public sealed partial class KivoHolderKitchenTakeout
{
    /// <summary>One card on the line above the window. It is hidden while it has no order.</summary>
    public sealed class OrderItem
    {
        public OrderItem(Node trsOrder)
        {
            (TrsOrder, orderCollider, spOrder) = (trsOrder, trsOrder.Require<Collider>(), trsOrder.Require<SpriteRenderer>());
            trsOrder.Active = false;
        }

        public enum EOrderState
        {
            Invalid = 0,
            Unavaliable = 1,
            Appear = 2,
            Waiting = 3,
        }

        public Node TrsOrder { get; }
        public Collider orderCollider { get; }
        public SpriteRenderer spOrder { get; }

        /// <summary>What has been ordered; null while the card is free.</summary>
        public kitchenMenuItem? MenuCfg { get; private set; }

        /// <summary>
        /// Unavaliable marks a free card: CreateOrder searches for it, and TriggerOrder ignores a
        /// card in any other state.
        /// </summary>
        public EOrderState OrderState { get; set; } = EOrderState.Unavaliable;

        public void TriggerOrder(int menuId, bool ifSmoke)
        {
            if (OrderState != EOrderState.Unavaliable)
                return;
            (MenuCfg, OrderState, TrsOrder.Active) = (Tables.p_kitchenMenu[menuId], EOrderState.Appear, true);
            if (ifSmoke)
            {
                Manager.PlaySmokeEffAtPos(TrsOrder.Position);
                Sound.Play(SoundIds.ButtonClick);
            }
            // Nothing yields since Appear was set, so a caller finds the card in Waiting when this
            // returns.
            OrderState = EOrderState.Waiting;
        }

        public void RemoveOrder()
        {
            Manager.PlaySmokeEffAtPos(TrsOrder.Position);
            (MenuCfg, OrderState, TrsOrder.Active) = (null, EOrderState.Unavaliable, false);
        }

        public void OnClickOrder()
        {
            // A free card has no menu to open.
            if (MenuCfg is null)
                return;
            Sound.Play(SoundIds.ButtonClick);
            Modules.Gui.ShowPanel(UIPanelID.Menu, new UIMenu.DMenu(MenuCfg.id));
        }
    }
}
