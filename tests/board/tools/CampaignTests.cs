/*
 * Plays the campaign's levels with the skilled bot to show that each can be won, and compares
 * their layouts to find twins. The first test runs once per level number, and goes through its
 * distinct branches and their variants.
 */
namespace EliminateModule.Tests;

public class CampaignTests
{
    /// <summary>Even a level that the bot wins one time in five is all but sure to be won in so many games.</summary>
    private const int MostGames = 60;

    public static TheoryData<int> Levels => [.. LevelFile.CampaignNumbers];

    [Theory]
    [MemberData(nameof(Levels))]
    public void EveryVariantAndBranchCanBeWonThroughItsTranslatedTutorial(int number)
    {
        var files = Enum.GetValues<PlayerType>().Select(branch => LevelFile.OfCampaign(number, branch));
        foreach (var level in files.Distinct())
        {
            var cover = level.ToCover();
            // The listed attempts, with the first put before them, are cut to one attempt for each
            // variant, so no variant is played twice.
            foreach (var attempt in cover.times.Prepend(1).DistinctBy(cover.VariantFor))
            {
                Assert.All(
                    cover.VariantFor(attempt).tutoralData.waves,
                    step => Assert.True(ContentLibrary.Shipped.Strings.Has(step.info), $"Untranslated: {step.info}"));

                // Games are played lazily, seed by seed, up to the first win, stall or error;
                // other endings move on to the next seed. At one win in five, sixty failures in a
                // row have odds of about 0.8^60, or 1.5 in a million.
                var decisive = Enumerable.Range(0, MostGames)
                    .Select(seed => new GamePlan(level, BotKind.Skilled, seed) { Attempt = attempt })
                    .Select(plan => (plan with { SkipsBonusTime = true }).Play())
                    .FirstOrDefault(game => game.Ending is Ending.Win or Ending.Stall or Ending.Error);
                Assert.True(decisive?.Ending == Ending.Win, $"Attempt {attempt}: {decisive?.Trouble ?? "never won"}");
            }
        }
    }

    [Fact]
    public void NoTwoLevelsShareALayout()
    {
        // Levels are grouped by a text of their first page, in which colours all read as Random.
        var twins = LevelFile.CampaignNumbers.GroupBy(Layout).Where(group => group.Count() > 1);

        Assert.Empty(twins.Select(group => string.Join(" and ", group)));

        // Which fruit stands where is no part of a layout.
        static string Layout(int number) => string.Join(
            ' ',
            from cell in LevelFile.OfCampaign(number).ToCover().subLevels[0].pages[0].grids
            let kinds = cell.items.Select(item => item.itemType.IsColour() ? EliminateItemType.Random : item.itemType)
            select $"{cell.hIndex},{cell.wIndex}:{string.Join('+', kinds)}");
    }
}
