/*
 * Checks the level text format from both sides: Text goes through EliminateLevelCoverData.TryRead
 * and must come out of ToCoverString unchanged. The theories then swap one fragment of Text for
 * another and expect either a refusal whose reason holds a given phrase, or a level that
 * round-trips and comes to rest when played. Read serves the tests that need an accepted level and
 * fails with the reader's own reason. Random edits cover damage that no listed case names.
 */
using System.Globalization;
using CsCheck;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class LevelTextTests
{
    // Written by hand, and uses every record: four cells in a square, in the first of two variants.
    private const string Page =
        "cc="
        + "aa~```~```~1~39$0aa1$0$$$$$2)3`29$0aa0$0$$$$$~~1$24(44~~3aaab~0|"
        + "ba~```~```~1~43$1ab0$0$$$$$~~~11aa1~~3|"
        + "ab~`aa``~`ab``~1~20$0ba0$0$$$ab$bb$~~~~~0|"
        + "bb~`a``b~`b``c~1~~7(1$1$1(2(76$5(0(1$0$-1(2(-1$3(-1(-1$010~~~~0"
        + "=30~0ba0~57~42$0ba0$0$$$$$`42$0bb0$0$$$$$~~~~"
        + "=0~7.5~23`10"
        + "=1`2~10`20";

    /// <summary>
    /// This has to stay a constant, because the first refusal case passes it as an attribute
    /// argument.
    /// </summary>
    private const string Text =
        Page + "_39=1+30=1_25_100+200_40=1|10=3|1=7=2=2|3=1|1_ab|aa|a|b|Swap these!|10cd3=||||Now the hammer|01aa0"
        + "#cc=aa~```~```~1~~~~~~0===__9___*bd*ab";

    [Fact]
    public void Every_record_is_read_and_written_back_unchanged()
    {
        var cover = Read(Text);
        var level = cover.subLevels[0];
        var page = level.pages[0];

        Assert.Equal(Text, EliminateLevelCoverData.ToCoverString(cover));
        // A cell's own record starts with its column and then its row, so ba is column 1, row 0.
        // References inside records put the row first: the third cell starts with ab, yet its item
        // names that same cell as ba.
        Assert.Equal((1, 0, Match3), (page.grids[1].wIndex, page.grids[1].hIndex, page.grids[1].varyType));
        // Row 0 is the bottom row. From row 1, column 0 a piece can go straight down to column 0
        // or slantwise to column 1.
        Assert.Equal([(0, 0), (0, 1)], page.grids[2].NextCells(EliminateGridDirection.Down));
        Assert.Equal(
            (Match2, 3), (page.grids[0].items[0].collectData.collectType, page.grids[0].items[0].collectData.count));
        Assert.Equal([Match1, Match2, CoverIce1], page.grids[3].spawners[(int)EliminateGridDirection.Down].itemTypes);
        // The wind holds one digit for each column and splits its rows with a backquote, so row 0,
        // column 1 is the 3 in 23.
        Assert.Equal(EliminateGridDirection.Right, page.wind.DirectionAt(h: 0, w: 1));
        Assert.Equal(
            ("Now the hammer", PropType.Hammer), (level.tutoralData.waves[1].info, level.tutoralData.waves[1].uiProp));
        // The tail *bd*ab brings in the second variant at play 3, so plays 0 to 2 get the first
        // variant's 25 moves and play 3 gets 9.
        Assert.Equal([25, 25, 25, 9], Enumerable.Range(0, 4).Select(times => cover.VariantFor(times).countDown));
    }

    [Fact]
    public void The_winds_arrows_start_upstream_and_run_along_the_next_cells()
    {
        var map = WindMap.CountWindShowDelays(Read(Text).subLevels[0].pages[0].grids, cell => cell.direction);

        // The delays follow the order of the cells in the text. The two cells of row 0 lie
        // downstream of row 1, so their arrows wait 0.1 longer.
        Assert.Equal([0.1f, 0.1f, 0, 0], map.Delays);
    }

    [Theory]
    [InlineData("7.5", "de-DE")]
    [InlineData("7,5", "en-US")]
    public void The_wind_interval_is_read_either_way_and_written_with_a_full_stop(string interval, string culture)
    {
        // The culture is put back in the finally block even when the assertion throws, because
        // later code on this thread would otherwise inherit it.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // The expected text keeps 7.5 in both cases, so a comma that was read must still be
            // written as a full stop.
            Assert.Equal(Text, EliminateLevelCoverData.ToCoverString(Read(Text.Replace("7.5", interval))));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(Text, "cc=*a*a", "shorter than 10")]
    [InlineData("39=1+", "39=x+", "not a whole number")]
    [InlineData("~3aaab~0|", "~3aaab|", "field 10 is missing")]
    [InlineData("11aa1", "11aa", "shorter than 5")]
    [InlineData("|ba~", "|ma~", "off the board")]
    [InlineData("|ba~", "|aa~", "listed twice")]
    [InlineData("`ab``~1~20", "`ac``~1~20", "not a neighbour")]
    [InlineData("11aa1", "11ca1", "no cell at (row 2, column 0)")]
    [InlineData("$ab$bb$", "$ab$b$", "differ in length")]
    [InlineData("$5(0(1$", "$5(0$", "differ in length")]
    [InlineData("`29$", "`64$", "TargetDog has no item template")]
    [InlineData("7(1$1$", "43(1$1$", "Random has no item template")]
    [InlineData("39=1+", "106=1+", "106 has no template")]
    [InlineData("23`10", "23", "no direction for cell (row 1, column 0)")]
    [InlineData("_ab|aa|", "_ac|aa|", "tutorial step")]
    [InlineData("*bd*ab", "*bd*ac", "no variant 2")]
    [InlineData("aa~```~```~1~39", "aa~b```~a```~0~39", "circle through")] // Two cells that flow into each other.
    [InlineData("11aa1", "11ab1", "circle through (row 0, column 1)")] // A portal that leads back into itself.
    [InlineData("39$0aa1$", "39$0ab1$", "names (row 0, column 1) as its cell")]
    [InlineData("`29$0aa0$0$$$$$~", "`29$0aa0$0$$$$$2)1~", "already has a collector")]
    [InlineData("42$0bb0$", "42$0ba0$", "lists (row 1, column 0) twice")]
    [InlineData("$$$$$~~~~=", "$$$$$~~~~|30~0bb0~57~42$0bb0$0$$$$$~~~~=", "both hold (row 1, column 1)")]
    [InlineData("=30~0ba0~57", "=1~0ba0~57", "drives no group")]
    [InlineData("_25_", "_0_", "no move")]
    [InlineData("_25_", "_-3_", "no move")]
    [InlineData("3aaab", "3aaam", "names (row 0, column 12) beyond it, not (row 0, column 1)")]
    public void A_level_that_cannot_be_played_is_refused_with_the_reason(string good, string bad, string reason)
    {
        // Replace changes each place where the fragment occurs, so a new case needs one long
        // enough to hit only the record it means. A fragment that is not found leaves a good
        // level, and this assertion fails.
        Assert.False(EliminateLevelCoverData.TryRead(Text.Replace(good, bad), out _, out string? given));
        Assert.Contains(reason, given);
    }

    [Fact]
    public void A_circle_that_the_wind_makes_is_refused_too()
    {
        // The bottom left cell can flow up, into the cell that flows down into it, but only the wind turns it so.
        var text = Text.Replace("aa~```~```~1~39", "aa~b```~a```~1~39");
        // Reading the text first proves that the new next cell alone makes no circle, so the
        // refusal below comes from the wind's first digit turning from 2 to 0.
        Read(text);

        Assert.False(EliminateLevelCoverData.TryRead(text.Replace("=0~7.5~23`10", "=0~7.5~03`10"), out _, out var reason));
        Assert.Contains("circle through", reason);
    }

    /// <summary>
    /// The case with 2147483647 twice uses the largest int: added in 32 bits, the two would wrap to
    /// -2.
    /// </summary>
    [Theory]
    [InlineData("39=1+", "16=1+")] // A target without an icon.
    [InlineData("39=1+", "39=1+1=5+2=5+3=5+")] // Five targets.
    [InlineData("7(1$1$1(2(76", "29(76$1$1(31(76")] // A spawner of floors and chains.
    [InlineData("11aa1~~3", "11aa1~~29")] // A converter to ice.
    [InlineData("`29$", "`19$")] // Mud with nothing under it.
    [InlineData("$5(0(1$", "$2147483647(2147483647(-1$")]
    [InlineData("=1`2~10`20", "=1`13~-1`20")]
    [InlineData("=7=2=2|3=1|1", "=7=2147483647=2|3=0|0")] // Endless draws of nothing.
    [InlineData("2)3`", "2)0`")] // A basket that asks for nothing.
    [InlineData("7.5~23`10", "0~44`40")] // A wind that never pauses, and leaves some cells alone.
    [InlineData("3aaab", "1aaaa")] // An edge wall that names its own cell as the one beyond.
    public void An_odd_level_that_can_be_played_is_taken_as_it_is(string usual, string odd)
    {
        var text = Text.Replace(usual, odd);
        // Without this check a fragment that no longer occurs in Text would let the case pass
        // while testing the usual level.
        Assert.NotEqual(Text, text);
        Assert.Equal(text, EliminateLevelCoverData.ToCoverString(Read(text)));

        using var game = BoardGame.Start(text);
        // Gives falls and cascades time to end, so a piece that is still busy afterwards is stuck
        // or caught in an endless loop.
        game.Wait(10);
        Assert.All(game.Items, item => Assert.False(item.IsItemBusy()));
    }

    [Fact]
    public void No_damage_to_a_text_makes_the_reader_throw()
    {
        var edit = Gen.Select(
            Gen.Int[0, Text.Length - 1], Gen.Int[0, 3], Gen.String[Gen.Char["019-abmZ *#_+=|~`$()[]{}<>"], 0, 3]);
        edit.Array[1, 3].Sample(
            edits =>
            {
                var text = Text;
                foreach (var (at, cut, insert) in edits)
                {
                    // Positions are drawn from the length of the undamaged text, but an earlier
                    // edit may have shortened it, so both ends of the cut are clamped.
                    text = text[..Math.Min(at, text.Length)] + insert + text[Math.Min(at + cut, text.Length)..];
                }

                if (EliminateLevelCoverData.TryRead(text, out var cover, out _))
                {
                    // Damage may still leave a valid level. Whatever the reader accepts must then
                    // be written in a form that it accepts again.
                    Read(EliminateLevelCoverData.ToCoverString(cover));
                }
            },
            iter: 5000);
    }

    [Fact]
    public void The_writers_leave_out_what_the_format_cannot_hold()
    {
        var tutorial = new EliminateTutoralData { waves = [new() { info = "a_b=c" }] };
        var variant = Read(Text).subLevels[1];

        // The underscore and the equals sign separate records, so a_b=c loses them and is written
        // as abc.
        Assert.Equal("||||abc|00aa3", EliminateTutoralData.ToTutoralString(tutorial, symbolIndex: 4));
        Assert.Equal(
            "", EliminateLevelCoverData.ToCoverString(new() { subLevels = [.. Enumerable.Repeat(variant, 21)] }));
    }

    private static EliminateLevelCoverData Read(string text)
    {
        Assert.True(EliminateLevelCoverData.TryRead(text, out var cover, out string? reason), reason);
        return cover;
    }
}
