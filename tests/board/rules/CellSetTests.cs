/*
 * Runs each CellSet operation beside the same operation on a UInt128 and compares the results. Of
 * splits a number into the two halves and Bits joins them again, while Indices and Walk list the
 * positions held by the number and by the set. The compared tuples also carry the inputs, so a
 * failure shows which bits and step gave it.
 */
namespace EliminateModule.Tests;

/// <summary>
/// A set of cells is kept as two halves, and must do what one 128-bit number of the same bits does: the shapes are
/// moved about the board by shifts that cross from one half into the other, and ties are broken by the lowest index.
/// </summary>
public class CellSetTests
{
    /// <summary>
    /// Bit 63 is the top of the low half and bit 64 the bottom of the high one, so these patterns
    /// sit on both sides of the seam.
    /// </summary>
    private static readonly UInt128[] Sets =
    [
        UInt128.Zero,
        UInt128.One,
        UInt128.One << 63,
        UInt128.One << 64,
        (UInt128.One << 65) | (UInt128.One << 62) | 5,
        UInt128.MaxValue >> (128 - CellSet.Positions),
        new UInt128(0x8000_0000_0000_0001, 0x8000_0000_0000_0001),
        UInt128.MaxValue,
    ];

    [Fact]
    public void A_set_does_what_a_128_bit_number_does()
    {
        // UInt128 uses only the low seven bits of a shift count, so 128 acts as 0 and 140 as 12,
        // and the set has to wrap in the same way.
        int[] steps = [0, 1, 12, 63, 64, 65, 107, 127, 128, 140];
        foreach (var bits in Sets)
        {
            var set = Of(bits);
            Assert.Equal((bits, (int)UInt128.PopCount(bits), bits == 0), (bits, set.Count, set.IsEmpty));
            // Indices rise, so this also holds the enumerator to giving the lowest position first.
            Assert.Equal(Indices(bits), [.. Walk(set)]);
            foreach (var step in steps)
            {
                Assert.Equal(
                    (bits, step, bits << step, bits >> step),
                    (bits, step, Bits(set << step), Bits(set >> step)));
                Assert.Equal((bits, step, bits | UInt128.One << step), (bits, step, Bits(set.With(step))));
                Assert.Equal((bits, step, (bits >> step & 1) == 1), (bits, step, set.Contains(step)));
            }

            foreach (var other in Sets)
            {
                Assert.Equal(
                    (bits, other, bits & other, bits | other, bits & ~other, bits == other),
                    (bits, other, Bits(set & Of(other)), Bits(set | Of(other)), Bits(set - Of(other)),
                        set == Of(other)));
            }
        }
    }

    [Fact]
    public void The_positions_below_an_index_are_those_of_smaller_index()
    {
        foreach (var index in (int[])[0, 1, 63, 64, 65, CellSet.Positions, 128])
        {
            // Index 128 needs its own case: the shift would wrap to 0 and give 1 - 1, an empty set
            // instead of a full one.
            var below = index == 128 ? UInt128.MaxValue : (UInt128.One << index) - 1;
            Assert.Equal((index, below), (index, Bits(CellSet.Below(index))));
        }
    }

    /// <summary>
    /// CellSet takes the low half first, whereas the UInt128 constructor in Bits takes the high
    /// half first.
    /// </summary>
    private static CellSet Of(UInt128 bits) => new((ulong)bits, (ulong)(bits >> 64));

    private static UInt128 Bits(CellSet set) => new(set.High, set.Low);

    private static List<int> Indices(UInt128 bits) =>
        [.. Enumerable.Range(0, 128).Where(index => (bits >> index & 1) == 1)];

    private static List<int> Walk(CellSet set)
    {
        var indices = new List<int>();
        foreach (var index in set)
        {
            indices.Add(index);
        }

        return indices;
    }
}
