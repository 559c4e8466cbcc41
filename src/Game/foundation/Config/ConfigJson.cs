using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

/// <summary>
/// Reads configuration records from JSON, for the delivered files and the remote configuration alike:
/// public fields by exact name, in any order; a record starts from its constructor's values, so a member
/// the text leaves out keeps them. A data asset inside a record is written as its address in the registry.
/// </summary>
public static class ConfigJson
{
    static readonly ConcurrentDictionary<Type, JsonSerializerOptions> options = new();

    /// <summary>The record the text describes; fails on malformed text, a wrong type of value or an unknown address.</summary>
    public static T Read<T>(string json) where T : class =>
        JsonSerializer.Deserialize<T>(json, OptionsFor(typeof(T))) ?? throw new JsonException("The configuration text is null");

    public static string Write<T>(T record) where T : class => JsonSerializer.Serialize(record, OptionsFor(typeof(T)));

    static JsonSerializerOptions OptionsFor(Type root) => options.GetOrAdd(root, static root => new JsonSerializerOptions
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { FieldsOnly } },
        Converters = { new AssetReferenceConverter(root) },
    });

    // Properties are views over fields (or, on data assets, engine bookkeeping); only fields are data.
    static void FieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is not FieldInfo) info.Properties.RemoveAt(i);
    }

    /// <summary>A data asset nested in a record, written as its address.</summary>
    sealed class AssetReferenceConverter(Type root) : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => type != root && typeof(DataAsset).IsAssignableFrom(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Reference<>).MakeGenericType(type))!;

        sealed class Reference<T> : JsonConverter<T> where T : DataAsset
        {
            public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
            {
                var address = reader.GetString() ?? throw new JsonException($"A {typeof(T).Name} is named by its address");
                return Registry.TryGet<T>(address, out var asset)
                    ? asset
                    : throw new JsonException($"No {typeof(T).Name} at address '{address}'");
            }

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
                writer.WriteStringValue(value.Name);
        }
    }
}
