using System.Text.RegularExpressions;

namespace Tavorin.Journeys.Tests;

/// <summary>Chooses what to click, favouring the kinds of thing that have been clicked least.</summary>
internal sealed partial class Targets(Player player, Random random)
{
    private readonly Dictionary<string, int> clicks = [];

    /// <summary>Something that a click would reach now; null when nothing listens.</summary>
    /// <param name="shunned">Phrases whose buttons are passed over.</param>
    public Node? Pick(params string[] shunned)
    {
        var readings = shunned.Select(Localize.Lookup).ToList();
        var kinds = player
            .All<Node>()
            .Where(node => node.HitTest)
            .GroupBy(node => Digits().Replace(node.ToString(), ""))
            .OrderBy(kind => random.NextDouble() * Math.Sqrt(1 + clicks.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            var node = kind.ElementAt(random.Next(kind.Count()));
            if (
                Input.PressTargetAt(node.CanvasBounds.Center) != node
                || node is Button { Interactable: false }
                || node.Descendants<Text>().Any(text => readings.Contains(text.Reading))
            )
                continue;
            clicks[kind.Key] = clicks.GetValueOrDefault(kind.Key) + 1;
            return node;
        }
        return null;
    }

    [GeneratedRegex(@"\d")]
    private static partial Regex Digits();
}
