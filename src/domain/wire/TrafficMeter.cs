namespace QuorvelSdk.Utils;

/// <summary>
/// Knows whether anything is on its way between clients and a server in the same process. A host that
/// runs a simulated clock hands one meter to both sides and holds the clock while it is busy, so that
/// time never overtakes the real network. The shipped game has none.
/// </summary>
public sealed class TrafficMeter
{
    /// <summary>The request header by which the server finds the client's exchange.</summary>
    public const string Header = "X-Exchange";

    private readonly Lock gate = new();
    private readonly List<Exchange> exchanges = [];
    private long lastId;

    public bool IsBusy
    {
        get
        {
            lock (gate)
            {
                exchanges.RemoveAll(static exchange => exchange.IsOver);
                return exchanges.Exists(static exchange => exchange.IsBusy);
            }
        }
    }

    /// <summary>Starts the client's end of a request or a socket, busy until ended or disposed.</summary>
    public Exchange Open(string address)
    {
        lock (gate)
        {
            var exchange = new Exchange((++lastId).ToString(CultureInfo.InvariantCulture), address, gate);
            exchanges.Add(exchange);
            return exchange;
        }
    }

    /// <summary>Takes the server's end of the exchange named in <see cref="Header"/>; dispose it when done.</summary>
    public Exchange? Join(string? id)
    {
        lock (gate)
            return exchanges.Find(exchange => exchange.Id == id && !exchange.IsOver)?.Join();
    }

    /// <summary>Stops waiting for whatever is busy now, and returns its addresses.</summary>
    public List<string> Abandon()
    {
        lock (gate)
        {
            var stuck = exchanges.FindAll(static exchange => exchange.IsBusy);
            exchanges.RemoveAll(stuck.Contains);
            return stuck.ConvertAll(exchange => exchange.Address);
        }
    }
}
