namespace Tumbleberry.Tools;

/// <summary>
/// The purchases that the host has confirmed to the game, intact, and a check that each of them was paid out: money
/// spent must never be lost, whatever screen was open when the store answered.
/// </summary>
internal sealed class Receipts
{
    private readonly Dictionary<string, int> askedFor = [];
    private readonly Dictionary<string, int> confirmed = [];

    /// <summary>Answers on their way to the game, not yet delivered.</summary>
    public int Pending { get; private set; }

    public void Posting() => Pending++;

    public void Asked(string product) => askedFor[product] = askedFor.GetValueOrDefault(product) + 1;

    /// <summary>A confirmation beyond the purchases asked for so far repeats one, and earns nothing.</summary>
    public void Delivered(string product)
    {
        Pending--;
        if (confirmed.GetValueOrDefault(product) < askedFor.GetValueOrDefault(product))
        {
            confirmed[product] = confirmed.GetValueOrDefault(product) + 1;
        }
    }

    /// <summary>A new world: what the last one was told went with it.</summary>
    public void Forget()
    {
        askedFor.Clear();
        confirmed.Clear();
        Pending = 0;
    }

    /// <summary>
    /// Each confirmation that answers a request is credited once; the ones over the requests are repeats. A credit is
    /// known by the purchase analytics that goes out with it, which names the product.
    /// </summary>
    public void Check(RecordingHost host)
    {
        foreach (var (product, times) in confirmed)
        {
            var asked = host.Calls.Count(call => call is { Method: "Pay", Arguments: [string id] } && id == product);
            var credited = host.Calls.Count(call => call is { Method: "ReportUMPay", Arguments: [_, string id] }
                && id == product);
            if (credited < Math.Min(asked, times))
            {
                throw new SoakFault(
                    $"{product} was asked for {asked} times and confirmed {times} times, but credited {credited} times");
            }
        }
    }
}
