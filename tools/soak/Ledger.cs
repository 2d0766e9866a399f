/*
 * Checks changes to the player's items while the app is being driven, and throws a SoakFault for
 * one that has no good cause. Open takes a first count and subscribes to the knapsack; each later
 * event is compared with the last count, and Account judges the differences. BeginAction must be
 * called before each action, since repeats are judged per action. Restart has to go through here
 * too, so that the ledger listens to the new game. Settle waits for late answers and has the
 * receipts checked.
 */
using System.Diagnostics;

namespace Tumbleberry.Tools;

/// <summary>
/// Watches every change to the inventory, and objects to any that nothing the player did accounts for.
/// </summary>
internal sealed partial class Ledger
{
    /// <summary>
    /// Leaves out the enum's lowest value. The counts arrays follow this order, and Zip pairs them
    /// by position.
    /// </summary>
    private static readonly KnapItemType[] Items = Enum.GetValues<KnapItemType>()[1..];

    /// <summary>Long enough for the slowest answer that a host holds back, once the shop has closed.</summary>
    private const float LongestAnswerSeconds = 60;

    private readonly AppDriver app;
    private readonly Receipts receipts;
    /// <summary>
    /// The frame in which each change was first seen during the current action.
    /// </summary>
    private readonly Dictionary<(KnapItemType Item, int Change), int> framesOfThisAction = [];
    private readonly HashSet<(int Level, int Entry)> attemptsCharged = [];
    /// <summary>
    /// A set of frames, so one answer that pays several items at once counts as a single reward.
    /// </summary>
    private readonly HashSet<int> framesOfHostRewards = [];
    private int[] counts = [];
    private int winCoinsCredited;
    private (int Level, int Entry) winCredited;

    public Ledger(AppDriver app, Receipts receipts)
    {
        this.app = app;
        this.receipts = receipts;
        Open();
    }

    /// <summary>
    /// Entering a level again raises its enter count, so a retry is a new attempt and may cost
    /// another life.
    /// </summary>
    private (int Level, int Entry) Attempt =>
        (app.Game.PlayingLevel, app.Prefs.GetLevelEnterTimes(app.Game.PlayingLevel));

    public void BeginAction() => framesOfThisAction.Clear();

    /// <summary>Closes and starts the app. Only a win's uncollected coins may arrive on the way.</summary>
    public void Restart(TimeSpan later)
    {
        // Read before the restart, which may pay the uncollected coins: 120 coins with 30 waiting
        // must come back as 150.
        var expected = app.Coins + app.Prefs.GetInt(PrefKeys.UncollectedWinCoins);
        app.Restart(later);
        Require(app.Coins == expected, $"a restart left {app.Coins} coins instead of {expected}");
        Open();
    }

    /// <summary>Lets the host's last answers arrive, then holds the game to every purchase that it confirmed.</summary>
    public void Settle()
    {
        // Runs the app a second at a time and gives up after 60, so an answer that never comes
        // cannot hang the run.
        for (var waited = 0f; receipts.Pending > 0 && waited < LongestAnswerSeconds; waited += 1)
        {
            app.Wait(1);
        }

        receipts.Check(app.Host);
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new SoakFault(otherwise);
        }
    }

    /// <summary>
    /// Sees only callers still on the stack, so a reward that is put off to a later frame is not
    /// recognised. It goes by name alone.
    /// </summary>
    private static bool IsCalledFrom(string method) =>
        new StackTrace().GetFrames().Any(frame => frame.GetMethod()?.Name == method);

    private void Open()
    {
        WatchVideos();
        receipts.Forget();
        // Counted before subscribing, so that what the player already owns is not taken for a
        // change.
        counts = Array.ConvertAll(Items, app.Count);
        framesOfHostRewards.Clear();
        app.Game.KnapsackService.CountChanged += () =>
        {
            var before = counts;
            // Stored before judging, so the next event is measured from here. One event may cover
            // several items, hence the full recount.
            counts = Array.ConvertAll(Items, app.Count);
            foreach (var (item, now, then) in Items.Zip(counts, before).Where(each => each.Second != each.Third))
            {
                Require(now >= 0, $"there are {now} of {item}");
                Require(item != KnapItemType.LifeNum || now <= PlayerLifeService.MaxLife, $"there are {now} lives");
                Account(item, now - then);
            }
        };
    }

    private void Account(KnapItemType item, int change)
    {
        // The first branch that fits decides, so lives and coins sent by the host are judged as
        // rewards and not by the rules below.
        if (change > 0 && IsCalledFrom(nameof(SDKMessageHandle.OnSDKMessage)))
        {
            RequireVideoAsker($"{change} {item}");
            framesOfHostRewards.Add(app.World.FrameCount);
            // After two calls to Pay or ShowVideo, rewards may have come in two different frames
            // at most.
            var asked = app.Host.Calls.Count(call => call.Method is "Pay" or "ShowVideo");
            Require(framesOfHostRewards.Count <= asked, $"{item} came from the host more often than it was asked");
        }
        else if (item == KnapItemType.LifeNum)
        {
            // Gains pass. A loss must be exactly one life and the first for this attempt; Add
            // returns false for a second.
            Require(change > 0 || (change == -1 && attemptsCharged.Add(Attempt)), $"{Attempt} cost a second life");
        }
        else if (item == KnapItemType.Coin && change > 0 && app.World.Find<SuccessWindow>() is not null)
        {
            AccountWinCoins(change);
        }
        else
        {
            // A chest may hold the same card twice, but it hands all its cards over in one frame.
            var frame = app.World.FrameCount;
            // Two gains of the same card in frame 500 pass, but one in 500 and one in 503 do not.
            // A repeated loss fails even within one frame.
            var isFirst = framesOfThisAction.TryAdd((item, change), frame);
            Require(
                isFirst || (change > 0 && framesOfThisAction[(item, change)] == frame),
                $"{item} changed by {change} twice for one action");
        }
    }

    private void AccountWinCoins(int change)
    {
        // Coins may arrive in parts, so they are summed per attempt. The old winCredited must be
        // compared before the next line replaces it.
        winCoinsCredited = (winCredited == Attempt ? winCoinsCredited : 0) + change;
        winCredited = Attempt;
        var success = app.World.Find<SuccessWindow>()!;
        var multiplier = IsAskerOf(success) ? success.viewModel.VideoTimes : 1;
        // A win of 40 may pay 40 in all, or 120 if this window asked for the video and VideoTimes
        // is 3. Max keeps a VideoTimes of 0 from forbidding the plain win.
        Require(
            winCoinsCredited <= app.Game.WinnedCoinCount * Math.Max(multiplier, 1),
            $"a win of {app.Game.WinnedCoinCount} coins has paid {winCoinsCredited}");
    }
}
