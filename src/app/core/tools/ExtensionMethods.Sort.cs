/*
 * An in-place quicksort that takes the median of a range's first, middle and last elements as its
 * pivot. Each call orders those three, which already finishes a range of three, then Partition
 * puts the pivot in its final place and both sides are sorted by recursion. Equal elements may
 * change their order.
 */
namespace PublicTools_Dravek;

internal static partial class ExtensionMethods
{
    /// <summary>
    /// Sorts in place; compare answers above 0 when its first argument belongs after its second. Unlike
    /// <see cref="List{T}.Sort()"/>, this takes a comparer that never answers 0.
    /// </summary>
    public static void QuickSort<T>(this List<T>? targetList, Func<T, T, int> compare) =>
        targetList?.QuickSort(compare, 0, targetList.Count - 1);

    public static void QuickSort<T>(this List<T> targetList, Func<T, T, int> compare, int startIndex, int endIndex)
    {
        // Also ends the recursion: a side with one element or none has startIndex at or past
        // endIndex.
        if (startIndex < 0 || endIndex >= targetList.Count || startIndex >= endIndex)
        {
            return;
        }

        if (endIndex == startIndex + 1)
        {
            if (compare(targetList[startIndex], targetList[endIndex]) > 0)
            {
                targetList.Swap(startIndex, endIndex);
            }

            return;
        }

        var middle = (startIndex + endIndex) / 2;
        QuickSortPrepare(targetList, compare, startIndex, middle, endIndex);
        if (endIndex == startIndex + 2)
        {
            return;
        }

        var pivot = Partition(targetList, compare, startIndex, middle, endIndex);
        targetList.QuickSort(compare, startIndex, pivot - 1);
        targetList.QuickSort(compare, pivot + 1, endIndex);
    }

    public static void Swap<T>(this List<T> target, int a, int b)
    {
        if (a < target.Count && b < target.Count)
        {
            (target[a], target[b]) = (target[b], target[a]);
        }
    }

    /// <summary>Orders the first, middle and last element among themselves.</summary>
    private static void QuickSortPrepare<T>(List<T> list, Func<T, T, int> compare, int start, int middle, int end)
    {
        var (min, max) = compare(list[start], list[end]) > 0 ? (list[end], list[start]) : (list[start], list[end]);
        var mid = list[middle];
        if (compare(mid, max) > 0)
        {
            (mid, max) = (max, mid);
        }
        else if (compare(mid, min) <= 0)
        {
            (mid, min) = (min, mid);
        }

        (list[start], list[middle], list[end]) = (min, mid, max);
    }

    /// <summary>Splits the range round its middle element and answers where that element ends up.</summary>
    private static int Partition<T>(List<T> list, Func<T, T, int> compare, int start, int middle, int end)
    {
        var pivot = list[middle];
        // Parks the pivot next to the end, out of the way of the scan. The first and last elements
        // are already on their right sides, so the scan runs from start + 1 to end - 1.
        list.Swap(end - 1, middle);
        var (low, high) = (start + 1, end - 1);
        while (low != high)
        {
            if (compare(list[low], pivot) <= 0)
            {
                low++;
                continue;
            }

            // Looks from the right for an element that belongs before the pivot, to trade with the
            // one at low. With 1 9 8 3 2 5 7 and pivot 5 parked at index 5, 9 trades with 2 and
            // then 8 with 3, giving 1 2 3 8 9 5 7.
            while (low != high && compare(pivot, list[high]) <= 0)
            {
                high--;
            }

            list.Swap(low, high);
        }

        // The scans meet on an element that belongs after the pivot, or on the parked pivot
        // itself, so this swap keeps the split: 1 2 3 5 9 8 7, answering 3.
        list.Swap(end - 1, high);
        return high;
    }
}
