namespace EliminateModule;

// Level files, by number and by the player's branch.
internal sealed partial class EliminateResource
{
    public static string LevelPath(int level, PlayerType playerType = PlayerType.None)
    {
        string folder = playerType switch
        {
            PlayerType.A => "levelBranch/a",
            PlayerType.B => "levelBranch/b",
            PlayerType.C => "levelBranch/c",
            _ => "levels",
        };
        return FormattableString.Invariant($"eliminate/{folder}/{level}");
    }

    /// <summary>The level's variant for a play count; null, with the reason logged, when it cannot be played.</summary>
    public EliminateLevelData? LoadLevelDataWithPlayerType(int level, int times, PlayerType playerType)
    {
        string? text = World.Resources.FindText(LevelPath(level, playerType));
        if (string.IsNullOrEmpty(text))
        {
            text = World.Resources.FindText(LevelPath(level));
        }

        string? reason = "it has no file";
        if (text is not null && EliminateLevelCoverData.TryRead(text, out var cover, out reason))
        {
            return cover.VariantFor(times);
        }

        World.Log.LogWarning("Level {Level} cannot be played: {Reason}", level, reason);
        return null;
    }

    public EliminateLevelData? LoadLevelData(int level, int times) =>
        LoadLevelDataWithPlayerType(level, times, PlayerType.None);
}
