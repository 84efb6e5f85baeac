using static Api.AnalyticsServices;

namespace Bingo.Analytics;

public sealed partial class AnalyticsManager
{
    private readonly OrderedDictionary<ResourceEventType, ResourceEventData> sinks = [];
    private readonly OrderedDictionary<ResourceEventType, ResourceEventData> sources = [];

    /// <summary>An amount of something spent or gained, and what it was for.</summary>
    public readonly record struct ResourceEventData(
        string currency,
        float amount,
        string itemType,
        string itemId
    );

    /// <summary>Notes something spent, to be sent with the next <see cref="SendSourceSink"/>.</summary>
    public void AddSink(ResourceEventType rType, ResourceEventData rData) => AddFlow(sinks, rType, rData);

    /// <summary>Notes something gained, to be sent with the next <see cref="SendSourceSink"/>.</summary>
    public void AddSource(ResourceEventType rType, ResourceEventData rData) => AddFlow(sources, rType, rData);

    /// <summary>Sends the totals gathered since the last call.</summary>
    public void SendSourceSink()
    {
        SendFlows(ResourceFlow.Sink, sinks.Values);
        SendFlows(ResourceFlow.Source, sources.Values);
        sinks.Clear();
        sources.Clear();
    }

    /// <summary>Amounts under one key add up; the texts of the latest flow win.</summary>
    private static void AddFlow(
        OrderedDictionary<ResourceEventType, ResourceEventData> table,
        ResourceEventType key,
        ResourceEventData flow
    )
    {
        if (Enum.IsDefined(key))
            table[key] = flow with { amount = table.GetValueOrDefault(key).amount + flow.amount };
    }

    private static void SendFlows(ResourceFlow direction, IEnumerable<ResourceEventData> flows)
    {
        foreach (var flow in flows)
            Design.Resource(direction, flow.currency, flow.amount, flow.itemType, flow.itemId);
    }
}
