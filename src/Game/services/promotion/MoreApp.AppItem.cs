namespace com.fernwick.apps.Promotion;

public sealed partial class MoreApp
{
    /// <summary>One application's cell, which stays hidden until its icon has arrived.</summary>
    public sealed class AppItem(ServerData serverData, app itemData, bool ifChristmas, bool ifShowMoreappIcon) : IDisposable
    {
        public static readonly Vector2 ICON_SIZE = new(215, 215);

        /// <summary>Its z is the icons' tilt in degrees.</summary>
        static readonly Vector3 SCALE_RANGE = new(0, 0, 8);

        Node Obj = null!;
        int index;
        Routine? IconCoroutine;
        Sprite? icon;

        /// <summary>The badge, which is kept for the run.</summary>
        public static Sprite? MoreAppSprite { get; internal set; }

        Image img_icon => Obj.Require<Image>("target");
        Button btn_icon => Obj.Require<Button>("target");
        Image img_moreapp => Obj.Require<Image>("target/moreapp");
        RectNode rts_mount => Obj.ChildRect("target/mount");

        float Tilt => SCALE_RANGE.Z * (ifChristmas ? 0 : index % 2 == 0 ? 1 : -1);

        public void Init(Node cell, int position)
        {
            (Obj, index) = (cell, position);
            img_icon.Node.Active = img_moreapp.Node.Active = false;
            btn_icon.Clicked += BtnClickHandle;
        }

        public void LoadData()
        {
            IconCoroutine?.Stop();
            if (ifShowMoreappIcon && MoreAppSprite is { } badge)
                ShowWithin(img_moreapp, badge, ICON_SIZE);
            IconCoroutine = img_icon.StartCoroutine(PromotionHost.FetchPicture(serverData.baseUrl + itemData.icon, ShowIcon));
        }

        public void BtnClickHandle() => Phone.OpenLink(itemData.link);

        public void Dispose()
        {
            IconCoroutine?.Stop();
            icon?.Texture.Dispose();
        }

        // At its own size, unless that is more than there is room for: a picture from outside must not bury the panel's own
        // buttons, nor run over its neighbours or off the screen.
        static void ShowWithin(Image image, Sprite picture, Vector2 room)
        {
            Vector2 excess = picture.Size / room;
            image.Sprite = picture;
            image.RectNode.Size = picture.Size / MathF.Max(1, MathF.Max(excess.X, excess.Y));
            image.Node.Active = true;
        }

        // The icon wears a mount a little larger than itself, and the two lean together; that must fit in the cell.
        void ShowIcon(Sprite picture)
        {
            float lean = float.DegreesToRadians(MathF.Abs(Tilt));
            Vector2 mount = rts_mount.Size - img_icon.RectNode.Size;
            ShowWithin(img_icon, icon = picture, ICON_SIZE / (MathF.Cos(lean) + MathF.Sin(lean)) - mount);
            img_icon.Node.LocalRotation = Tilt;
        }
    }
}
