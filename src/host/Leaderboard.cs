using System.Globalization;
using System.Text.Json;

namespace Tumbleberry.Host;

/// <summary>The best score of each person who has played from this data folder, stored as name and score.</summary>
internal sealed class Leaderboard(StoredSettings scores, string playerName)
{
    public void Submit(int score)
    {
        if (!(ParseScore(scores.Get(playerName)) >= score))
        {
            scores.Set(playerName, Text(score));
            scores.Save();
        }
    }

    public string BoardAsJson() => JsonSerializer.Serialize(Entries());

    /// <summary>The JSON null for a player who has submitted no score.</summary>
    public string PlayerAsJson() => JsonSerializer.Serialize(Entries().Find(entry => entry.userName == playerName));

    private static int? ParseScore(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var score) ? score : null;

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private List<Entry> Entries() =>
    [
        .. scores.Values
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select((pair, index) => (Id: index + 1, Name: pair.Key, Score: ParseScore(pair.Value)))
            .Where(player => player.Score is not null)
            .OrderByDescending(player => player.Score)
            .Select((player, place) => new Entry(
                player.Name, Text(place + 1), Text(player.Score!.Value), "", Text(player.Id))),
    ];

    private sealed record Entry(string userName, string rank, string score, string imageUrl, string playerId);
}
