namespace com.fernwick.apps.Promotion;

/// <summary>A button of <see cref="MyMoreApp"/>. It stays blank until both its icon and the badge have arrived.</summary>
public sealed class recommendApp : Component
{
    public Sprite? sprite { get; set; }

    /// <summary>The badge.</summary>
    public Sprite? moreApp { get; set; }

    public string Link { get; set; } = "";

    /// <summary>0 until it is shown.</summary>
    public int count { get; private set; }

    Image image => Node.Require<Image>();
    Image image2 => Node.Children[0].Require<Image>();

    public void Btn()
    {
        if (count > 0)
            Phone.OpenLink(Link);
    }

    protected override void Start() => Node.AddComponent<Button>().Clicked += Btn;

    protected override void Update()
    {
        if (count > 0 || sprite is null || moreApp is null)
            return;
        (image.Sprite, image.Color) = (sprite, Color.White);
        image2.Node.Active = true;
        image2.ShowNative(moreApp);
        count++;
    }
}
