namespace Tumbleberry.Engine;

/// <summary>A one-way call to a method of one of the host's classes.</summary>
public sealed record HostCall(string Target, string Method, IReadOnlyList<object> Arguments)
{
    public override string ToString() =>
        FormattableString.Invariant($"{Method}({string.Join(", ", Arguments.Select(Show))})");

    private static string Show(object argument) => FormattableString.Invariant($"{argument}");
}

/// <summary>
/// The platform round the game: adverts, store, analytics and leaderboard. A world has one among its services, or
/// none. It answers later, if at all, through <see cref="HostMessages.PostMessage"/>.
/// </summary>
public interface IHost
{
    void Receive(HostCall call);
}

/// <summary>The host's way back into the game.</summary>
public static class HostMessages
{
    /// <summary>Before the next frame, calls the method of that name on the scene object of that name.</summary>
    public static void PostMessage(this World world, string objectName, string method, string text) =>
        world.Post(() => world.Root.Find(objectName)?.SendMessage(method, text));
}
