namespace Tumbleberry.Tools;

/// <summary>Writes down every call on its way to another host, or to none.</summary>
internal sealed class RecordingHost(IHost? inner) : IHost
{
    public List<HostCall> Calls { get; } = [];

    /// <summary>The attribution events sent, by name.</summary>
    public IEnumerable<string> Events => Calls.Where(call => call.Method == "trackEvent").Select(NameOfToken);

    /// <summary>Each call as a line: an attribution event by its name, the bridge's own log left out.</summary>
    public IEnumerable<string> Lines => Calls
        .Where(call => call.Method != "SLog")
        .Select(call => call.Method == "trackEvent" ? NameOfToken(call) : call.ToString());

    public void Receive(HostCall call)
    {
        Calls.Add(call);
        inner?.Receive(call);
    }

    private static string NameOfToken(HostCall call) =>
        AttributionTokens.Current.All.Single(pair => pair.Value.Equals(call.Arguments[0])).Key;
}
