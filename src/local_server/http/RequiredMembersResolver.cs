using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Tavorin.LocalServer;

/// <summary>Holds request bodies to the nullability of the positional records that they are read into.</summary>
internal sealed class RequiredMembersResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (
            member is PropertyInfo declared
            && declared.DeclaringType!.GetConstructor(Type.EmptyTypes) is null
            && new NullabilityInfoContext().Create(declared).ReadState == NullabilityState.NotNull
        )
        {
            property.Required = Required.Always;
        }
        return property;
    }
}
