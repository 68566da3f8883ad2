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
            Waiting = 3,
        }

        public Node TrsOrder { get; }
        public Collider orderCollider { get; }
        public SpriteRenderer spOrder { get; }

        /// <summary>What has been ordered; null while the card is free.</summary>
        public kitchenMenuItem? MenuCfg { get; private set; }

        public EOrderState OrderState => MenuCfg is null ? EOrderState.Unavaliable : EOrderState.Waiting;

        public void TriggerOrder(int menuId, bool ifSmoke)
        {
            (MenuCfg, TrsOrder.Active) = (Tables.p_kitchenMenu[menuId], true);
            if (!ifSmoke)
                return;
            Manager.PlaySmokeEffAtPos(TrsOrder.Position);
            Sound.Play(SoundIds.ButtonClick);
        }

        public void RemoveOrder()
        {
            Manager.PlaySmokeEffAtPos(TrsOrder.Position);
            (MenuCfg, TrsOrder.Active) = (null, false);
        }

        public void OnClickOrder()
        {
            if (MenuCfg is null)
                return;
            Sound.Play(SoundIds.ButtonClick);
            Modules.Gui.ShowPanel(UIPanelID.Menu, new UIMenu.DMenu(MenuCfg.id));
        }
    }
}
