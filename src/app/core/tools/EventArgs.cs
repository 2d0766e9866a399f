namespace PublicTools_Dravek;

/// <summary>What an event of the event centre carries.</summary>
internal sealed record EventArgs(object[]? eventParams)
{
    public static EventArgs Create(params object[]? eventParams) => new(eventParams);
}
