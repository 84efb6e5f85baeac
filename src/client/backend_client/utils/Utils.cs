using System.Collections.Concurrent;
using System.Reflection;
using Expression = System.Linq.Expressions.Expression;

namespace QuorvelSdk.Internal;

/// <summary>Helpers that the parts of the backend library share.</summary>
public static class Utils
{
    private static readonly TimeSpan ImageTimeout = TimeSpan.FromSeconds(100);
    private static readonly ULogger logger = LogManager.GetLogger(typeof(Utils));
    private static readonly ConcurrentDictionary<
        (Type From, Type To),
        Action<object, object>
    > propertyCopiers = new();

    private static HttpClient ImageClient =>
        field ??= new HttpClient(Network.CreateHandler()) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>
    /// Stops waiting after a time on the host's clock. The task itself is not cancelled. Nothing here needs the
    /// caller's thread, so only the caller's own await comes back to it.
    /// </summary>
    /// <exception cref="TimeoutException">The time ran out.</exception>
    public static async Task WithTimeout(this Task task, TimeSpan timeout, CancellationToken ct = default)
    {
        try
        {
            await task.WaitAsync(timeout, Time.Clock, ct).ConfigureAwait(false);
        }
        catch (Exception) when (ct.IsCancellationRequested)
        {
            // Cancellation outranks every other outcome.
        }
        ct.ThrowIfCancellationRequested();
    }

    /// <inheritdoc cref="WithTimeout(Task, TimeSpan, CancellationToken)"/>
    public static async Task<T> WithTimeout<T>(
        this Task<T> task,
        TimeSpan timeout,
        CancellationToken ct = default
    )
    {
        await WithTimeout((Task)task, timeout, ct).ConfigureAwait(false);
        return await task.ConfigureAwait(false);
    }

    public static Dictionary<TK, TV> GetSnapshot<TK, TV>(ConcurrentDictionary<TK, TV> dictionary)
        where TK : notnull => new(dictionary.ToArray());

    /// <summary>Removes a key only while it still maps to the given value.</summary>
    public static bool TryRemove<TK, TV>(ConcurrentDictionary<TK, TV> dictionary, TK key, TV value)
        where TK : notnull
    {
        ArgumentNullException.ThrowIfNull(dictionary);
        return dictionary.TryRemove(KeyValuePair.Create(key, value));
    }

    /// <summary>Downloads a picture; null, with a warning, when that fails in any way.</summary>
    public static async Task<Sprite?> LoadRemoteImageAsync(string url)
    {
        try
        {
            using var exchange = Network.Link?.Open(url);
            var bytes = await ImageClient.GetByteArrayAsync(url).WithTimeout(ImageTimeout);
            return Sprite.Decode(bytes) ?? throw new InvalidDataException($"{url} is not a picture.");
        }
        catch (Exception error)
        {
            logger.Warning(error);
            return null;
        }
    }

    public static async Task<Sprite?> LoadImageAsync(this NoticeMessage notice) =>
        notice.imageUrl is null ? null : await LoadRemoteImageAsync(notice.imageUrl);

    /// <summary>Copies each public property to the target's property of the same name and type.</summary>
    /// <remarks>Compiled once for each pair of types, since the profile is merged after every reply.</remarks>
    public static void CopyProperties(object source, object target) =>
        propertyCopiers.GetOrAdd(
            (source.GetType(), target.GetType()),
            static types => CompilePropertyCopier(types.From, types.To)
        )(source, target);

    private static Action<object, object> CompilePropertyCopier(Type from, Type to)
    {
        var (source, target) = (Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var (typedSource, typedTarget) = (Expression.Variable(from), Expression.Variable(to));
        var candidates = to.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        List<Expression> steps =
        [
            Expression.Assign(typedSource, Expression.Convert(source, from)),
            Expression.Assign(typedTarget, Expression.Convert(target, to)),
        ];
        foreach (var property in from.GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            var match = Array.Find(
                candidates,
                other => other.Name == property.Name && other.PropertyType == property.PropertyType
            );
            if (property.CanRead && match is { CanWrite: true } && property.GetIndexParameters().Length == 0)
                steps.Add(
                    Expression.Assign(
                        Expression.Property(typedTarget, match),
                        Expression.Property(typedSource, property)
                    )
                );
        }
        return Expression
            .Lambda<Action<object, object>>(
                Expression.Block([typedSource, typedTarget], steps),
                source,
                target
            )
            .Compile();
    }

    /// <summary>Copies each public field to the target's field of the same name and type.</summary>
    public static void CopyFields(object source, object target)
    {
        var candidates = target.GetType().GetFields();
        foreach (var from in source.GetType().GetFields().Where(candidate => !candidate.IsStatic))
        {
            var to = Array.Find(
                candidates,
                other => other.Name == from.Name && other.FieldType == from.FieldType
            );
            to?.SetValue(target, from.GetValue(source));
        }
    }
}
