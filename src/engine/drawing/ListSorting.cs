namespace Tumbleberry.Engine;

internal static class ListSorting
{
    /// <summary>Sorts a short, nearly sorted list in place, keeping ties in their order.</summary>
    public static void SortStably<T>(this List<T> list, Func<T, long> key)
    {
        for (var i = 1; i < list.Count; i++)
        {
            for (var j = i; j > 0 && key(list[j - 1]) > key(list[j]); j--)
            {
                (list[j - 1], list[j]) = (list[j], list[j - 1]);
            }
        }
    }
}
