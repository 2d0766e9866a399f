/*
 * Plays the streak event through its screens: the badge that comes with the level window, the
 * panel of tiers, and the warning shown before a streak is given up. AdventureService.Level holds
 * the streak, which wins raise and which ends when the player gives up past the warning. The tests
 * reach their starting point by playing, by presetting that level or a preference, or by moving
 * the app's clock.
 */
namespace W.Framework.MatchGame.Tests;

public sealed class RushScreenTests
{
    private const int Level = 24;

    [Fact]
    public void A_streak_climbs_the_tiers_and_is_lost_only_after_a_warning()
    {
        using var app = new AppDriver(new() { Level = Level }).PassTitle();
        for (var tier = 1; tier <= 3; tier++)
        {
            app.PlayLevel().WinAndGoOn();
            var badge = app.WaitFor<RushActiveAttachItemView>();
            app.WaitUntil(() => badge.Icon.Sprite!.Name == $"treats/basket{tier}", "the basket to fill");
            Assert.Equal($"animation0{tier}", badge.basketAnim.Current()?.Name);

            app.Click("RushBadge");
            var ladder = app.WaitFor<RushPanelWindow>().rushItemViews;
            // Single throws unless exactly one rung is highlighted, so this also proves that the
            // tiers already passed have lost their highlight. Tiers count from 1 and rungs from 0:
            // tier 2 is ladder[1].
            Assert.Same(ladder[tier - 1], ladder.Single(rung => rung.IconGameObj_HighLight!.ActiveSelf));
            app.Click("RushClaim");
        }

        app.PlayLevel().Lose();
        app.Click("GiveUp");
        var warning = app.WaitFor<RushFailDialogView>();
        Assert.True(warning.DialogTwo.ActiveSelf && !warning.DialogOne.ActiveSelf);
        Assert.Equal("treats/basket3-grey", warning.RushItemViewTwo.IconImage_Gray!.Sprite!.Name);
        // The first GiveUp, on the failure dialog, has only raised the warning. The streak stays
        // at 3 until the second GiveUp, on the warning itself.
        Assert.Equal(3, app.Game.AdventureService.Level);

        app.Click("GiveUp");
        app.WaitForMenu().Click("MenuPlay");
        Assert.False(app.IsOpen<RushFailDialogView>());
        Assert.Equal("treats/basket1-grey", app.WaitFor<RushActiveAttachItemView>().Icon.Sprite!.Name);
    }

    [Fact]
    public void A_rise_whose_streak_has_since_ended_is_not_celebrated()
    {
        using var app = new AppDriver(new() { Level = Level }).PassTitle();
        // The flag is raised although no level has been won, so there is no streak to celebrate.
        // Opening the level window must skip the animation and still clear the flag.
        app.Game.RushJustLevelUp = true;
        app.Click("MenuPlay");
        app.Wait(2);

        Assert.False(app.WaitFor<RushActiveAttachItemView>().AnimGameObj.ActiveSelf);
        Assert.False(app.Game.RushJustLevelUp);
    }

    [Fact]
    public void Playing_on_after_the_pause_dialogs_warning_keeps_the_streak()
    {
        // The preset streak of 1 gives the warning something to protect without a level having to
        // be won first.
        using var app = new AppDriver(new() { Level = Level, Prepare = game => game.AdventureService.Level = 1 });
        app.PassTitle().PlayLevel().PressBack();
        app.Click("Retry");
        Assert.True(app.WaitFor<RushFailDialogView>().DialogOne.ActiveSelf);

        app.Click("Continue");
        app.WaitUntilGone<RushFailDialogView>();
        Assert.Equal((1, 5), (app.Game.AdventureService.Level, app.Lives));
    }

    [Fact]
    public void The_rules_are_shown_once_and_the_chest_due_that_day_waits_for_them()
    {
        using var app = new AppDriver(new() { Level = 20 });
        app.Prefs.SetBool(PrefKeys.AdventureRulesShown, value: false);
        app.PassTitle().PlayLevel().WinAndGoOn();
        app.Wait(2);
        // The rules panel is still up here and holds the chest back; RushClose below lets it come.
        Assert.False(app.IsOpen<ChestUnlockedReward>());

        app.Click("RushClose");
        app.Click("ChestScene");
        app.Click("ChestScene");
        app.Click("LevelClose");
        app.Click("MenuPlay");
        app.Wait(1);
        Assert.False(app.IsOpen<RushPanelWindow>());
    }

    [Fact]
    public void The_badge_counts_down_listens_only_while_shown_and_goes_when_the_event_rests()
    {
        using var app = new AppDriver(new() { Level = Level }).PassTitle();
        app.Click("MenuPlay");
        var badge = app.WaitFor<RushActiveAttachItemView>();
        Assert.Equal("02d23h", badge.countDown.Value);
        // The countdown starts just under 72 hours, shown as 2 days 23 hours. Taking 70 hours away
        // leaves a little less than two, and the text changes to clock form.
        app.Clock.Jump(TimeSpan.FromHours(70));
        app.Wait(1);
        Assert.StartsWith("01:59:", badge.countDown.Value);

        app.Click("LevelClose");
        app.WaitUntilGone<LevelWindow>();
        var last = badge.countDown.Value;
        // Three hours take the clock past the event's end. The hidden badge must keep its old
        // text, which shows that it no longer ticks.
        app.Clock.Jump(TimeSpan.FromHours(3));
        app.Wait(1);
        Assert.Equal(last, badge.countDown.Value);
        Assert.DoesNotContain(EventTypeDefine.ChestCollectFlied, EventCenterSimple.instance.EventDict.Keys);

        app.Click("MenuPlay");
        app.WaitFor<LevelWindow>();
        Assert.False(app.IsOpen<RushActiveAttachItemView>());
    }
}
