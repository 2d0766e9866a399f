namespace W.Framework.MatchGame;

/// <summary>So much of one item, as the shop and the main menu hand it out.</summary>
internal readonly record struct Reward(KnapItemType type, float value);
