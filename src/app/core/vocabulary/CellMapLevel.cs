namespace W.Framework.MatchGame;

/// <summary>The levels on one picture of the map, both ends included.</summary>
internal sealed record CellMapLevel(int startLevel, int endLevel);
