namespace EliminateModule;

/// <summary>One cell of a blast: where it lies from the centre, when it is hit and how hard it is pushed.</summary>
internal readonly record struct BlastCell(int Dh, int Dw, float Delay, float Wave, bool Grass = false);

/// <summary>The areas that special pieces clear. Cells are listed row by row from the top.</summary>
internal static class Blast
{
    private const float _ = -1;

    public static readonly BlastCell[] Missile = Area(
        delays: new float[,]
        {
            { _, 0, _ },
            { 0, 0, 0 },
            { _, 0, _ },
        },
        waves: new float[,]
        {
            { _, 1, _ },
            { 1, 0, 1 },
            { _, 1, _ },
        });

    public static readonly BlastCell[] TripleMissile = Area(
        delays: new float[3, 3],
        waves: new[,]
        {
            { .8f, 1, .8f },
            { 1f, 0, 1f },
            { .8f, 1, .8f },
        });

    public static readonly BlastCell[] Bomb = Area(
        delays: Mirrored(new[,]
        {
            { 0, .05f, .1f },
            { .05f, .05f, _ },
            { .1f, _, _ },
        }),
        waves: Mirrored(new[,]
        {
            { 0, 1, .8f },
            { 1, .8f, _ },
            { .8f, _, _ },
        }));

    public static readonly BlastCell[] BigBomb = Area(
        delays: Mirrored(new[,]
        {
            { 0, .05f, .08f, .1f },
            { .05f, .05f, .08f, .12f },
            { .08f, .08f, .1f, _ },
            { .1f, .12f, _, _ },
        }),
        waves: Mirrored(new[,]
        {
            { 0, 1, .8f, .7f },
            { 1, .9f, .7f, .6f },
            { .8f, .7f, .7f, _ },
            { .7f, .6f, _, _ },
        }));

    public static BlastCell[] WithGrass(this BlastCell[] area, bool grass) =>
        grass ? Array.ConvertAll(area, cell => cell with { Grass = true }) : area;

    /// <summary>Unfolds the bottom right quarter of a table, whose first entry is the centre.</summary>
    private static float[,] Mirrored(float[,] quarter)
    {
        var reach = quarter.GetLength(0) - 1;
        var whole = new float[2 * reach + 1, 2 * reach + 1];
        foreach (var (dh, dw) in Square(reach))
        {
            whole[reach - dh, reach + dw] = quarter[Math.Abs(dh), Math.Abs(dw)];
        }

        return whole;
    }

    private static BlastCell[] Area(float[,] delays, float[,] waves)
    {
        var reach = delays.GetLength(0) / 2;
        return
        [
            .. from at in Square(reach)
               let row = reach - at.Dh
               let column = reach + at.Dw
               where delays[row, column] >= 0
               select new BlastCell(at.Dh, at.Dw, delays[row, column], waves[row, column]),
        ];
    }

    /// <summary>The offsets of a square block around its centre.</summary>
    public static IEnumerable<(int Dh, int Dw)> Square(int reach) =>
        from dh in Enumerable.Range(-reach, 2 * reach + 1).Reverse()
        from dw in Enumerable.Range(-reach, 2 * reach + 1)
        select (dh, dw);
}
