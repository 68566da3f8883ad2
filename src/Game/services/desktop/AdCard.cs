namespace com.fernwick.apps.Services;

/// <summary>The plain local card that marks the place of an advertisement. A tap closes it.</summary>
static class AdCard
{
    public static Node Show(string kind, Action closed) =>
        Show("card", $"{kind}\n{Localized.Pick(en: "Tap to close", cn: "点一下关闭")}", closed);

    public static Node ShowBanner(string kind, Action closed) => Show("banner", kind, closed);

    static Node Show(string shape, string words, Action closed)
    {
        Node sheet = SystemSheet.Show(SystemSheet.Kind.AdCard), card = sheet.Child(shape);
        (card.Active, card.Require<Text>("label").Value) = (true, words);
        UUIEventMultListener.Get(card).OnClick = _ =>
        {
            sheet.DestroyImmediate();
            closed();
        };
        return sheet;
    }
}
