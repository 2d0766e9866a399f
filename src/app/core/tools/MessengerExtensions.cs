namespace W.Framework.MatchGame;

/// <summary>Subscriptions as tokens, for listeners that come and go.</summary>
internal static class MessengerExtensions
{
    /// <summary>Hears messages of type T until the result is disposed.</summary>
    public static IDisposable Subscribe<T>(this IMessenger messenger, Action<T> listener)
        where T : class
    {
        var subscription = new Subscription(messenger);
        messenger.Register<T>(subscription, (_, message) => listener(message));
        return subscription;
    }

    private sealed class Subscription(IMessenger messenger) : IDisposable
    {
        public void Dispose() => messenger.UnregisterAll(this);
    }
}
