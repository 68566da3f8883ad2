using System.Text.Json;
using System.Text.Json.Serialization;

namespace com.fernwick.apps.Promotion;

/// <summary>The promotion host's answer. The members are named like its keys.</summary>
public abstract class AppList<TApp> : IJsonOnDeserialized where TApp : PromotedApp
{
    public string baseUrl { get; set; } = "";

    /// <summary>In the order in which they are shown.</summary>
    public List<TApp> apps { get; set; } = [];

    /// <summary>The path of the badge that marks every icon.</summary>
    public string more { get; set; } = "";

    // The reader refuses null for a member, but not within a list.
    void IJsonOnDeserialized.OnDeserialized()
    {
        if (apps.Exists(entry => entry is null))
            throw new JsonException("an application is null");
    }
}
