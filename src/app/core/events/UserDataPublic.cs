/*
 * Carries one leaderboard row as plain settable data, whose text form is the score alone.
 */
using System.Text.Json.Serialization;

namespace PublicTools_Dravek;

/// <summary>One player's place on the leaderboard.</summary>
internal sealed class UserDataPublic
{
    public int UserID { get; set; }

    public string? UserName { get; set; }

    public int Gender { get; set; }

    /// <summary>The score.</summary>
    public int CurrentLevel { get; set; }

    public int Ranking { get; set; }

    public TimeSpan UseTime { get; set; }

    /// <summary>
    /// Kept out of the JSON, so a row read back has no icon until one is set.
    /// </summary>
    [JsonIgnore]
    public Sprite? Icon { get; set; }

    public override string ToString() => CurrentLevel.ToText();
}
