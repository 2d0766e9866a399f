/*
 * Drives the app with weighted random actions, one for each call of Act. Act looks at the screen,
 * draws a number to choose what to do, then lets a random number of frames pass. Each helper notes
 * its action before doing it, so the notes already name the action if it fails. Restarts go
 * through the ledger, which checks the coins and starts watching the new game.
 */
namespace Tumbleberry.Tools;

/// <summary>Does anything at any moment, but plays enough moves in between to get somewhere.</summary>
internal sealed class RestlessPlayer(AppDriver app, Chance chance, Ledger ledger, Action<string> note)
{
    /// <summary>
    /// Frames to run after an action. Repeated values weigh more, so 30 comes up two times in
    /// seven; 0 lets the next action fall in the same frame.
    /// </summary>
    private static readonly int[] Pauses = [0, 1, 4, 12, 30, 30, 70];
    /// <summary>
    /// Negative values set the clock back.
    /// </summary>
    private static readonly double[] JumpMinutes = [3, 13, 45, 600, 1500, 1500, 6000, -5, -90, -3000];

    private bool playsWell = true;

    public void Act()
    {
        var sight = new ScreenSight(app);
        // The cases are tried in order, so each takes what the ones above leave. With the board
        // open, 87 to 929 play a move and higher numbers click. Otherwise 87 to 850 click and
        // higher numbers wait.
        switch (chance.Range(0, 1000))
        {
            case < 6:
                Restart();
                break;
            case < 16:
                JumpClock();
                break;
            case < 17:
                note("damage the next level's file");
                app.ReplaceLevel(app.Game.NewestLevel, "damaged");
                break;
            case < 27:
                // The choice lasts until this case is drawn again, so the player goes through long
                // spells of good or careless play.
                playsWell = chance.Range(0, 3) > 0;
                Idle(chance.Range(6f, 25f));
                break;
            case < 47:
                note("back");
                app.PressBack();
                break;
            case < 87:
                Fidget();
                break;
            case < 930 when sight.IsBoardOpen:
                PlayMove();
                break;
            case > 850 when !sight.IsBoardOpen:
                // Long enough to watch a video to its end.
                Idle(chance.Range(1f, 7f));
                break;
            default:
                Click(sight.Buttons);
                break;
        }

        app.World.Step(chance.Pick(Pauses));
        // An action may make the app quit, and the run goes on only if it is started again.
        if (app.World.QuitRequested)
        {
            ledger.Restart(TimeSpan.Zero);
        }
    }

    /// <summary>
    /// Picks a name without its trailing digits, then a button with that name. Forty buttons called
    /// point1 to point40 count as one name, so a single "close" beside them is chosen half the
    /// time.
    /// </summary>
    private void Click(List<Button> buttons)
    {
        if (buttons.Count == 0)
        {
            Idle(0.5f);
            return;
        }

        // By name first, or the map's many points would crowd out everything else.
        var name = chance.Pick([.. buttons.Select(button => button.Owner.Name.TrimEnd([.. "0123456789"])).Distinct()]);
        var target = chance.Pick(
            buttons.FindAll(button => button.Owner.Name.StartsWith(name, StringComparison.Ordinal)));
        var times = chance.Range(0, 3) == 0 ? 2 : 1;
        note($"{target.Owner.Name} x{times}");
        // The list holds only buttons with a reachable point, and no frame has run since it was
        // made, so there is a value here.
        app.Tap(target.ReachablePoint()!.Value, times);
    }

    private void PlayMove()
    {
        note("move");
        var board = BoardGame.Within(app.World);
        // One time in three there is no waiting, so the move may be tried on a board still in
        // motion.
        app.World.StepUntil(() => app.Board.IsSettled, maxSeconds: chance.Pick([0, 6, 6]));
        // The order matters: a tutorial step that can be followed is the whole move, and the board
        // is searched for moves only when there was none.
        if (app.Board.IsShowing && !board.FollowTutorial() && new BoardSight(board) is { Moves.Count: > 0 } sight)
        {
            (playsWell ? new MoveJudge(board, sight).Best() : chance.Pick(sight.Moves)).Make(board);
        }
    }

    private void Fidget()
    {
        var at = Screen.Size * new Vector2(chance.Value(), chance.Value());
        note($"drag from {at:0}");
        // A length of 0 is a press in place, while 700 can run off the screen.
        app.World.Input.Drag(at, at + Maths.Direction(chance.Range(0f, 360f)) * chance.Pick([0, 120, 700]));
        app.World.Input.Scroll(new Vector2(0, chance.Range(-3, 4)));
        // Lets the drag and scroll play out before the next action adds input of its own.
        app.World.StepUntil(() => app.World.Input.IsIdle);
    }

    private void Idle(float seconds)
    {
        note($"wait {seconds:0.0} s");
        app.Wait(seconds);
    }

    private void JumpClock()
    {
        var minutes = chance.Pick(JumpMinutes);
        note($"clock {minutes:+0;-0} min");
        app.Clock.Jump(TimeSpan.FromMinutes(minutes));
    }

    private void Restart()
    {
        // The extra 0 allows a restart with no time passed, once in eleven.
        var minutes = chance.Pick([0, .. JumpMinutes]);
        note($"restart {minutes:+0;-0} min");
        ledger.Restart(TimeSpan.FromMinutes(minutes));
    }
}
