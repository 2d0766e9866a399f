namespace EliminateModule;

/// <summary>Even draws from a list.</summary>
internal static class Draws
{
    /// <summary>One of the choices; null when there are none.</summary>
    public static T? AnyOf<T>(this Chance chance, List<T> choices)
        where T : class => choices.Count == 0 ? null : choices[chance.Range(0, choices.Count)];

    /// <summary>Removes one of the choices and returns it.</summary>
    public static T TakeFrom<T>(this Chance chance, List<T> choices)
    {
        var index = chance.Range(0, choices.Count);
        var taken = choices[index];
        choices.RemoveAt(index);
        return taken;
    }
}
