namespace Kivo.Tools.Tables;

/// <summary>The words of the game in both languages. Those with fixed ids or shared names are listed in text/.</summary>
public sealed class TextCatalogue
{
    const int FirstFreeId = 10001;

    readonly ContentBuild build;
    readonly Dictionary<string, int> named = [];

    internal TextCatalogue(ContentBuild build)
    {
        this.build = build;
        build.ForEach(build.LoadAll("text").SelectMany(file => file.Entries), entry =>
        {
            if (!named.TryAdd(entry.Key, IdOf(entry.Value.Only("id", "en", "cn"))))
                throw entry.Value.Error($"there is another text named '{entry.Key}'");
        });
    }

    public IEnumerable<char> Characters => build.Tables.Rows<localizationTextItem>().SelectMany(row => row.en + row.cn);

    /// <summary>The id of a text that is given by its name in text/, or on the spot with the keys en and cn.</summary>
    public int IdOf(Yaml text)
    {
        if (text.IsText)
            return named.TryGetValue(text.Text, out int id) ? id : throw text.Error($"there is no text '{text.Text}'");
        return Add(Words(text, "en"), Words(text, "cn"), text.Place, text.Find("id")?.Int);
    }

    public int Add(string en, string cn, SourcePlace place, int? id = null)
    {
        var row = new localizationTextItem { id = id ?? 0, en = en, cn = cn };
        return id is null ? build.Tables.Share(row, FirstFreeId, place) : build.Tables.Add(row, place);
    }

    static string Words(Yaml text, string language) =>
        text.Find(language)?.Text is { Length: > 0 } words ? words : throw text.Error($"the translation '{language}' is missing");
}
