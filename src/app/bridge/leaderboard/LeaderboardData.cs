namespace VelmoSDK;

/// <summary>A leaderboard entry as the host sends it: every member is text.</summary>
internal sealed record LeaderboardData(
    string? userName = null,
    string? rank = null,
    string? score = null,
    string? imageUrl = null,
    string? playerId = null) : IComparable<LeaderboardData>
{
    /// <summary>Higher scores come first, unreadable ones last.</summary>
    public int CompareTo(LeaderboardData? other) =>
        Nullable.Compare(DecimalText.ParseInt(other?.score), DecimalText.ParseInt(score));

    public UserDataPublic ToUserDataPublic() => new()
    {
        UserID = DecimalText.ParseInt(playerId) ?? 0,
        UserName = userName,
        CurrentLevel = DecimalText.ParseInt(score) ?? 0,
        Ranking = DecimalText.ParseInt(rank) ?? 0,
    };
}
