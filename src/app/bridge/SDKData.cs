using System.Text.Json;

namespace W.Framework.MatchGame;

/// <summary>The JSON message exchanged with the host. Its members' names and order are the wire form.</summary>
internal sealed record SDKData(int ID, int intValue = 0, string? stringValue = null, string? stringValue2 = null)
{
    public static SDKData Parse(string json) =>
        JsonSerializer.Deserialize<SDKData>(json) ?? throw new JsonException("The message is null.");

    public string ToJson() => JsonSerializer.Serialize(this);
}

/// <summary>One request to the host, with or without data.</summary>
internal sealed record SDKMsgInfo(int id, SDKData? data = null);
