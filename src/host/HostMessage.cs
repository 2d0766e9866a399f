using System.Text.Json;

namespace Tumbleberry.Host;

/// <summary>The bridge's message ids that this host hears or sends.</summary>
internal enum MessageId
{
    Reward = 20,
    HasVideo = 26,
    ShowMarket = 37,
    SubmitScore = 41,
    InterstitialShowing = 44,
    BackPressed = 46,
    LoadBoard = 401,
    LoadPlayerEntry = 402,
    Purchased = 601,
}

/// <summary>The host's side of the bridge's JSON message; the members' names are the wire form.</summary>
internal sealed record HostMessage(
    MessageId ID, int intValue = 0, string? stringValue = null, string? stringValue2 = null)
{
    public static HostMessage? Parse(string json) => JsonSerializer.Deserialize<HostMessage>(json);

    public string ToJson() => JsonSerializer.Serialize(this);
}
