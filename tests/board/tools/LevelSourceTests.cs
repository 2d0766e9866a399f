/*
 * Checks the compiler that turns a level's text into the game's level data, and the reason it
 * gives when it refuses one. Many cases add statements to one plain board of three by three,
 * compile the whole and look at the cells that come out. Read takes a source as far as cover data;
 * Where and Cell then find cells by the names the sources use, a column letter and a row counted
 * from the top.
 */
using Tumbleberry.Levels;
using static EliminateModule.EliminateGridDirection;
using static EliminateModule.EliminateItemType;

namespace EliminateModule.Tests;

public class LevelSourceTests
{
    /// <summary>Seven lines, so what a case adds is on line 8.</summary>
    private const string Plain = """
        idea Three by three.
        moves 20
        targets red 10
        board
          . . .
          . . .
          . . .

        """;

    [Fact]
    public void SpawnersExitsAndTargetCountsFollowFromTheDrawing()
    {
        var level = Read("""
            targets crate, doughnut, ice
            key # crate3
            board
              doughnut .  -
              #+ice2   .  .   // the crate counts once, and so does its ice
              -        _  #
            """).subLevels[0];

        Assert.Equal(
            [(ObstacleFive, 2), (DoughNut, 1), (UnderIce, 1)], level.targets.Select(t => (t.targetType, t.Count)));
        // Spawners and exits follow the drawn cells, not the grid's edges: the hole at c1 makes c2
        // the top of its column, and the one at a3 makes a2 the bottom.
        Assert.Equal("a1 b1 c2", Where(level, cell => cell.spawners[(int)Down].itemTypes.Length == 5));
        Assert.Equal("a2 b3 c3", Where(level, cell => cell.exits[(int)Down].outTypes is [DoughNut]));
        Assert.Equal("b3", Where(level, cell => cell.items.Length == 0));
        // Read as hIndex then wIndex, these are b2, a2 and c2: straight down first, then the two
        // diagonals.
        Assert.Equal([(1, 1), (1, 0), (1, 2)], Cell(level, "b1").NextCells(Down));
    }

    /// <summary>
    /// In the second case column a turns right along row 3, b joins it at b3 and c3 leads both up
    /// column c, so only a1 and b1 have nothing before them. The portal takes a1's flow to c1, so
    /// a2 needs a spawner of its own.
    /// </summary>
    [Theory]
    [InlineData("flow right", "a1 a2 a3")]
    [InlineData("flow right a3:c3\nflow up c1:c3\nflow down b1:b2", "a1 b1")]
    [InlineData("portal a1 to c1", "a1 a2 b1")]
    [InlineData("wind 5 left", "a1 b1 c1 c2 c3")]
    [InlineData("spawn b1 none\ndry b1\nspawn b3 red", "a1 b3 c1")]
    public void EverySourceOfTheFlowGetsASpawner(string statements, string spawners) => Assert.Equal(
        spawners, Where(Read(Plain + statements).subLevels[0], cell => cell.spawners.Any(s => s.itemTypes.Length > 0)));

    [Fact]
    public void ASpawnerKeepsItsWeightsThresholdsAndOpening()
    {
        var level = Read(Plain + "colours r g 50\nspawn a1 fruit, egg 5 min 1 max 3 wanted\nfirst a1 bomb b");
        var spawner = Cell(level.subLevels[0], "a1").spawners[(int)Down];

        Assert.Equal([Bomb, Match5], spawner.centernTypes);
        // The word fruit becomes the two colours named: r, given no weight, gets 100 and g keeps
        // its 50.
        Assert.Equal([(Match1, 100), (Match4, 50), (DyeBag, 5)], spawner.itemTypes.Zip(spawner.rates));
        Assert.Equal([(-1, -1), (-1, -1), (1, 3)], spawner.mustExistThresholds.Zip(spawner.sameTimeThresholds));
        Assert.Equal([false, false, true], spawner.lessThanTargetCounts);
    }

    /// <summary>
    /// Changes add up, and an attempt line ends the branch above it, so attempt 6 counts for both:
    /// 20 + 2 + 3 = 25 without a branch, 30 + 2 + 3 = 35 in branch a.
    /// </summary>
    [Theory]
    [InlineData(PlayerType.None, 2, 20)]
    [InlineData(PlayerType.None, 3, 22)]
    [InlineData(PlayerType.None, 51, 25)]
    [InlineData(PlayerType.A, 1, 30)]
    [InlineData(PlayerType.A, 6, 35)]
    public void AttemptsAddUpOnTopOfTheLevelOrItsBranch(PlayerType branch, int attempt, int moves)
    {
        var files = LevelSource.CompileBranches(
            Plain + "attempt 3\nmoves +2\nbranch a\nmoves 30\nattempt 6\nmoves +3", "test", forCampaign: true);

        Assert.Equal([PlayerType.None, PlayerType.A], files.Keys);
        Assert.Equal(moves, new LevelFile(1, files[branch]).ToCover().VariantFor(attempt).countDown);
    }

    [Theory]
    [InlineData("  . .", 8, "2 cells instead of 3")]
    [InlineData("  . crate9 .", 8, "b4: \"crate9\"")]
    [InlineData("  . crate+egg .", 8, "shares its layer")]
    [InlineData("moves 20\nmvoes 3", 9, "not a statement")]
    [InlineData("moves many", 8, "expected the number of moves")]
    [InlineData("moves 99999999999", 8, "expected the number of moves")]
    [InlineData("wall below d1", 8, "outside the drawing")]
    [InlineData("wall below a2:c2", 7, "dry a3 b3 c3")]
    [InlineData("portal a3 to a1", 7, "circle")]
    [InlineData("flow right a1\nflow down b1\nflow left b2\nflow up a2", 6, "circle")]
    [InlineData("portal a3:b3 to c1", 8, "2 cells cannot lead to 1")]
    [InlineData("spawn crate", 8, "does not fall")]
    [InlineData("envelope a1:b2", 8, "an envelope covers")]
    [InlineData("track a1 c3", 8, "no row or column")]
    [InlineData("rope a1:b1\nrope b1:c1", 9, "both hold")]
    [InlineData("put b2 basket", 6, "collect b2")]
    [InlineData("teach swap a1 c1 \"Go\"", 8, "neighbours")]
    [InlineData("teach hand \"Go\"\nteach pick a1 \"This\"\nteach pick b2 \"That\"", 10, "only swap neighbours")]
    [InlineData("teach read \"Hi (you)\"", 8, "cannot hold")]
    [InlineData("targets shell", 8, "no target")]
    [InlineData("targets crate", 8, "say how many")]
    [InlineData("put a1 egg\ntargets egg 2", 9, "can only give 1")]
    [InlineData("put a2:b3 r", 7, "starts with a match at a3")]
    [InlineData("convert a2:c2 red", 6, "again and again")]
    [InlineData("convert a3 egg\nexit a3 egg", 7, "drain")]
    [InlineData("attempt 4\nmoves +30", 4, "50 moves")]
    public void AMistakeGivesItsFileLineAndReason(string added, int line, string reason)
    {
        var mistake = Assert.Throws<LevelSourceException>(
            () => LevelSource.CompileBranches(Plain + added, "042.level", forCampaign: true));

        Assert.StartsWith($"042.level({line}): ", mistake.Message);
        Assert.Contains(reason, mistake.Message);
    }

    [Fact]
    public void WhatIsCompiledIsCanonical()
    {
        foreach (var level in Enumerable.Range(1, 40).Select(BoardGenerator.Level))
        {
            Assert.Equal(level.Text, EliminateLevelCoverData.ToCoverString(level.ToCover()));
        }
    }

    private static EliminateLevelCoverData Read(string source) =>
        new LevelFile(1, LevelSource.Compile(source)).ToCover();

    /// <summary>
    /// hIndex counts from the bottom, so 2 is row 1; the 3 fits only boards of three rows.
    /// </summary>
    private static string Name(EliminateGridData cell) => $"{(char)('a' + cell.wIndex)}{3 - cell.hIndex}";

    private static EliminateGridData Cell(EliminateLevelData level, string name) =>
        level.pages[0].grids.Single(cell => Name(cell) == name);

    private static string Where(EliminateLevelData level, Func<EliminateGridData, bool> test) =>
        string.Join(' ', level.pages[0].grids.Where(test).Select(Name).Order());
}
