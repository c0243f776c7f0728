/*
 * Adds a check to each collection property as its contract is built, so the property is written
 * only when it holds an item.
 */
using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace _GameCore.Scripts;

/// <summary>Leaves missing and empty collections out of written JSON.</summary>
public sealed class ItemDataSerializeContractResolver : DefaultContractResolver
{
    public static readonly ItemDataSerializeContractResolver Instance = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // A string is enumerable too, so without the exclusion empty strings would also be left
        // out.
        if (property.PropertyType != typeof(string) && typeof(IEnumerable).IsAssignableFrom(property.PropertyType))
        {
            // Runs at write time for each owner; null fails the type test.
            property.ShouldSerialize = owner => property.ValueProvider?.GetValue(owner) is IEnumerable items && items.Cast<object>().Any();
        }

        return property;
    }
}
