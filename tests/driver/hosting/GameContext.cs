/*
 * Loads a second copy of the game's assemblies and rebuilds objects on that copy's types. IsCopied
 * decides which assemblies are doubled, for both Load and Twin; Twin maps a type to its
 * counterpart, and Carry uses it to move a whole object graph across. Launcher makes one context
 * for each launch, creates the twin of HeadlessGame in it and carries the script over.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tavorin.Driver;

/// <summary>
/// A fresh copy of the game's code, and so of its statics. The domain, the server and the test support
/// are not copied: their objects pass freely between a test and the games it launches.
/// </summary>
internal sealed class GameContext() : AssemblyLoadContext("Game")
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] Shared = ["Tavorin.Domain", "Tavorin.LocalServer", "Tavorin.Testing"];

    public Type Twin(Type type)
    {
        // Generics and arrays are taken apart first: Func<Player, Task> belongs to the core
        // library, yet its argument Player needs a twin.
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition())
                .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
        if (type.IsArray)
            return Twin(type.GetElementType()!).MakeArrayType();
        return IsCopied(type.Assembly.GetName())
            ? LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!
            : type;
    }

    /// <summary>Carries a value into the copy. A delegate goes with all that it captured.</summary>
    public object? Carry(object? value) => Carry(value, new(ReferenceEqualityComparer.Instance));

    /// <summary>
    /// Null leaves the name to the default context, so a shared assembly keeps one type identity on
    /// both sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsCopied(name)
            ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll"))
            : null;

    private static bool IsCopied(AssemblyName name) =>
        name.Name!.StartsWith("Tavorin.", StringComparison.Ordinal) && !Shared.Contains(name.Name);

    private object? Carry(object? value, Dictionary<object, object> carried)
    {
        if (value is null)
            return null;
        if (carried.TryGetValue(value, out var known))
            return known;

        var (type, twinType) = (value.GetType(), Twin(value.GetType()));
        // Both copies load from the same file, so the metadata token finds the matching method,
        // even a lambda.
        if (
            value is Delegate code
            && Twin(code.Method.DeclaringType!) is var owner
            && owner != code.Method.DeclaringType
        )
        {
            var method = owner
                .GetMethods(Fields | BindingFlags.Static | BindingFlags.DeclaredOnly)
                .Single(method => method.MetadataToken == code.Method.MetadataToken);
            if (code.Method.IsGenericMethod)
                method = method.MakeGenericMethod([.. code.Method.GetGenericArguments().Select(Twin)]);
            return method.CreateDelegate(twinType, Carry(code.Target, carried));
        }
        // An object of an uncopied type crosses by reference, so both sides see its later changes.
        if (twinType == type)
            return value;
        if (type.IsEnum)
            return Enum.ToObject(twinType, Convert.ToInt64(value));
        if (value is Array items)
        {
            var copy = Array.CreateInstanceFromArrayType(twinType, items.Length);
            for (var i = 0; i < items.Length; i++)
                copy.SetValue(Carry(items.GetValue(i), carried), i);
            return copy;
        }

        // Registered before its fields are filled, so that a cycle back to this object finds the
        // twin instead of recursing forever. No constructor runs.
        var twin = carried[value] = RuntimeHelpers.GetUninitializedObject(twinType);
        // Reflection leaves out a base class's private fields, hence the walk up level by level.
        for (var level = type; level is not null; level = level.BaseType)
            foreach (var field in level.GetFields(Fields | BindingFlags.DeclaredOnly))
                Twin(level)
                    .GetField(field.Name, Fields)!
                    .SetValue(twin, Carry(field.GetValue(value), carried));
        return twin;
    }
}
