/*
 * Plays the host's side of the game's calls, with chance deciding what comes back, when and how
 * often. Receive first offers a call to AnswerVideo, then sends what AnswersTo lists through the
 * world's runner as SDK messages. Intact purchase confirmations go through Confirm instead, which
 * keeps the receipts in step with what the game is given. Draws from chance happen in call order,
 * so an added or moved draw changes what a given seed plays.
 */
namespace Tumbleberry.Tools;

/// <summary>
/// A host that answers at once, late, twice, with rubbish or not at all. A store may also hold a purchase back until
/// the shop that sold it has closed.
/// </summary>
internal sealed partial class UnrulyHost(World world, Chance chance, Receipts receipts) : IHost
{
    private const string Board = """[{"userName":"fern","rank":"1","score":"40","imageUrl":"","playerId":"7"}]""";

    private const float ShopWatchSeconds = 0.5f;

    private static readonly float[] Delays = [0, 0, 0.5f, 1.2f, 4, 15, 40];

    public void Receive(HostCall call)
    {
        if (AnswerVideo(call))
        {
            return;
        }

        // Noted before any answer is drawn, so a purchase that gets no reply is still on record as
        // asked for.
        if (call is { Method: "Pay", Arguments: [string sold] })
        {
            receipts.Asked(sold);
        }

        foreach (var answer in AnswersTo(call))
        {
            // One entry in six drops the answer and two send it twice, each copy with its own
            // delay and its own chance of being garbled.
            for (var times = chance.Pick([0, 1, 1, 1, 2, 2]); times > 0; times--)
            {
                var text = chance.Range(0, 6) == 0 ? Mutator.Mutate(answer.ToJson(), chance) : answer.ToJson();
                // Compares the text itself, so a garbled confirmation takes the ordinary route
                // below and never reaches the receipts as delivered.
                if (answer is { ID: SDKID.purchaseVerifySuccess, stringValue: { } product } && text == answer.ToJson())
                {
                    Confirm(product, text, afterTheShop: chance.Range(0, 3) == 0);
                    continue;
                }

                world.Runner.After(
                    chance.Pick(Delays), () => world.PostMessage(SDKMessageHandle.ObjectName, "OnSDKMessage", text));
            }
        }
    }

    /// <summary>Sends an intact confirmation, and enters it in the receipts when the game has it.</summary>
    private void Confirm(string product, string text, bool afterTheShop)
    {
        receipts.Posting();
        world.Runner.After(chance.Pick(Delays), Deliver);

        void Deliver()
        {
            if (afterTheShop && world.Root.GetAllInChildren<BankView>().Any())
            {
                // Looks again every half second for as long as a BankView remains.
                world.Runner.After(ShopWatchSeconds, Deliver);
                return;
            }

            // The receipt is entered just before the message, in the same callback, so it is there
            // when the game handles the purchase.
            world.Post(() =>
            {
                receipts.Delivered(product);
                world.Root.Find(SDKMessageHandle.ObjectName)?.SendMessage("OnSDKMessage", text);
            });
        }
    }

    /// <summary>
    /// A method not listed gets no answer. Paired answers are delayed separately, so an
    /// interstitial may close before it is shown.
    /// </summary>
    private SDKData[] AnswersTo(HostCall call) => (call.Method, call.Arguments) switch
    {
        ("HasVideo", [string page]) => [new(SDKID.hasVideo, chance.Pick([0, 1, 1]), OftenElsewhere(page))],
        ("ShowVideo", _) => [new(SDKID.onTaskReward, stringValue: "video")],
        ("ShowInterstitial", _) =>
            [
                new(SDKID.showInterstitial, chance.Range(0, 2)),
                new(SDKID.closeInterstitial, stringValue: "interstitial"),
            ],
        ("Pay", [string product]) => [new(SDKID.purchaseVerifySuccess, stringValue: product)],
        ("KivraCall", [SDKID.loadGoogleleaderboard, ..]) => [new(SDKID.loadGoogleleaderboard, 0, "high_level", Board)],
        ("SetGameLevel", _) => [new(SDKID.backBtnPressed)],
        _ => [],
    };
}
