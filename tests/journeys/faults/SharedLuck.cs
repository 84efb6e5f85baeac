using System.Reflection;

namespace Tavorin.Journeys.Tests;

/// <summary>Makes <see cref="Random.Shared"/> repeatable on one thread, which the runtime offers no way to do.</summary>
internal static class SharedLuck
{
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance;

    public static void Follow(Random seeded)
    {
        var generator = Random.Shared.GetType().GetProperty("LocalRandom", Hidden)!.GetValue(null)!;
        foreach (
            var word in generator.GetType().GetFields(Hidden).Where(field => field.FieldType == typeof(ulong))
        )
            word.SetValue(generator, (ulong)seeded.NextInt64());
    }
}
