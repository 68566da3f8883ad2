namespace com.fernwick.apps.KivoInteract;

/// <summary>The kinds of juice, each known by the unit id of its fruit.</summary>
public static class Juice
{
    /// <summary>No juice at all, or a drink that is none, such as tea.</summary>
    public const int None = 0;

    public const int Orange = 19056;
    public const int Kiwi = 19057;
    public const int Grape = 19059;
    public const int Pear = 19060;

    const string IMG_AB_NAME = "images/kivoscene/dinningroom";

    /// <summary>The picture of a bottle or a cup.</summary>
    public static Sprite Picture(string name) => Modules.Assets.Require<Sprite>(IMG_AB_NAME, name);
}
