/*
 * Checks how a window moves between shown, hidden and dismissed, when its bindings stop, and how a
 * row places its cells. The constructor gives the window enter and exit animations that end five
 * frames after Play, which leaves room to make a new request while one is still running.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Tumbleberry.Engine.Tests;

public class WindowTests
{
    private readonly World world = new();
    private readonly Window window;

    public WindowTests()
    {
        window = new SceneObject("window").Add<Window>();
        window.WindowManager = GlobalWindowManager.Create().CreateContainer("MAIN");
        window.EnterAnimation = window.Owner.Add<FiveFrames>();
        window.ExitAnimation = window.Owner.Add<FiveFrames>();
    }

    /// <summary>
    /// Dismissal is final: a later show does not bring the window back.
    /// </summary>
    [Theory]
    [InlineData("show", WindowState.Shown)]
    [InlineData("show hide", WindowState.Hidden)]
    [InlineData("show hide show", WindowState.Shown)]
    [InlineData("show dismiss show", WindowState.Dismissed)]
    [InlineData("show hide dismiss", WindowState.Dismissed)]
    [InlineData("dismiss dismiss", WindowState.Dismissed)]
    public void RequestsMayInterruptEachOthersAnimations(string requests, WindowState end)
    {
        foreach (var request in requests.Split(' '))
        {
            Action act = request switch { "show" => window.Show, "hide" => window.Hide, _ => window.Dismiss };
            act();
            // Right after a request, a window that is on screen must not take input.
            Assert.False(CanvasGroup.Allows(window.Owner) && window.Owner.ActiveInHierarchy);
            // Two frames are fewer than the animation's five, so the next request interrupts it.
            world.Step(2);
        }

        world.Step(20);
        Assert.Equal(
            (end, end == WindowState.Shown, end == WindowState.Dismissed),
            (window.State, window.Owner.ActiveInHierarchy, window.IsDestroyed));
    }

    [Fact]
    public void ABindingFollowsChangesUntilItsWindowIsGone()
    {
        var purse = new Purse();
        var shown = new List<bool>();
        window.Bindings.Bind(purse, each => each.Coins > 0, shown.Add);
        purse.Coins = 1;
        purse.Coins = 2;
        window.Dismiss();
        purse.Coins = 0;

        // Binding itself reports the first false. Going from 1 to 2 coins leaves the result true,
        // so it is not passed on again.
        Assert.Equal([false, true], shown);
    }

    [Fact]
    public void ARowClosesUpWhenAChildIsHidden()
    {
        var row = new SceneObject("row").Add(new LayoutGroup(Axis.Horizontal, spacing: 20)).Owner;
        var cells = Enumerable.Range(0, 3).Select(_ => row.AddChild("cell").Add(new UiRect { SizeDelta = new(100) }))
            .ToList();
        cells[1].Owner.SetActive(false);
        world.Step();

        // Two cells of 100 and a gap of 20 take 220, centred on 0. Were the hidden cell counted,
        // the centres would be -120 and 120.
        Assert.Equal((new Vector2(-60, 0), new Vector2(60, 0)), (cells[0].Owner.Position, cells[2].Owner.Position));
    }

    private sealed class FiveFrames : ViewAnimation
    {
        public override ViewAnimation Play()
        {
            // Drops an end still pending from an earlier Play, which would otherwise come too
            // soon.
            StopAllRoutines();
            AfterFrames(5, SignalEnd);
            return this;
        }
    }

    private sealed class Purse : ObservableObject
    {
        public int Coins
        {
            get;
            set => SetProperty(ref field, value);
        }
    }
}
