using Newtonsoft.Json.Converters;

namespace _GameCore.Scripts;

/// <summary>Gives the JSON reader a fresh, empty configuration asset to fill.</summary>
public sealed class SOConverter<T> : CustomCreationConverter<T?>
    where T : class
{
    public override T? Create(Type aObjectType) => CanConvert(aObjectType) ? (T?)Activator.CreateInstance(aObjectType) : null;
}
