namespace W.Framework.MatchGame;

/// <summary>News that a service or a view model publishes on its own messenger.</summary>
internal abstract record MessageBase<T>(object Sender, T Content);

/// <summary>The rewards popup has shown coins.</summary>
internal sealed record CoinGetMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);

/// <summary>The level window has started a level.</summary>
internal sealed record LevelStartMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);

/// <summary>Asks for the level window of the given level.</summary>
internal sealed record OpenLevelWindowMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);

/// <summary>Whether lives are infinite.</summary>
internal sealed record LifeInifiteMessage(object Sender, bool Content) : MessageBase<bool>(Sender, Content);

/// <summary>The number of lives.</summary>
internal sealed record NormalLifeMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);

/// <summary>Seconds to the next life, or to the end of infinite lives.</summary>
internal sealed record LifeTimeMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);

/// <summary>Seconds left of the rush event.</summary>
internal sealed record AdventureCountDownMessage(object Sender, int Content) : MessageBase<int>(Sender, Content);
