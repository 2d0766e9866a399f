namespace W.Framework.MatchGame;

/// <summary>The opaque token that the attribution service knows each event by, from content/config.</summary>
internal sealed class AttributionTokens
{
    private readonly Dictionary<string, string> tokens = TableRow.ReadPairs("config/attribution", "event", "token");

    public static AttributionTokens Current => World.Current.Single<AttributionTokens>();

    public IReadOnlyDictionary<string, string> All => tokens;

    public string this[string eventName] => tokens[eventName];

    /// <summary>The token of an event that exists only for some levels, days or counts.</summary>
    public string? Find(string eventName) => tokens.GetValueOrDefault(eventName);
}
