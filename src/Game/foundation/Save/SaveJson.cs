using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace DataManagement;

/// <summary>
/// The JSON form of the player's data in the save file: each record an object of its public fields in
/// declaration order followed by its public properties, enumerations as numbers, no indentation. Reading
/// starts every record from its constructor, fills maps and lists into the ones the constructor made and
/// runs the property setters.
/// </summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { InDeclarationOrder } },
        Converters = { new CallbacksAsNull() },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The record, or null for a text that holds only null.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    static void InDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        foreach (var property in info.Properties)
        {
            var member = (MemberInfo)property.AttributeProvider!;
            // Metadata rows follow declaration order within a type; fields come before properties.
            property.Order = (member is FieldInfo ? 0 : 1 << 24) + (member.MetadataToken & 0xFFFFFF);
            if (IsFillable(property.PropertyType)) property.ObjectCreationHandling = JsonObjectCreationHandling.Populate;
        }
    }

    static bool IsFillable(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var generic
        && (generic == typeof(List<>) || generic == typeof(Dictionary<,>));

    /// <summary>Callback fields are part of the format but never carry anything: written as null, read as null.</summary>
    sealed class CallbacksAsNull : JsonConverterFactory
    {
        public override bool CanConvert(Type type) => typeof(Delegate).IsAssignableFrom(type);

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(Null<>).MakeGenericType(type))!;

        sealed class Null<T> : JsonConverter<T> where T : class
        {
            public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
            {
                reader.Skip();
                return null;
            }

            public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => writer.WriteNullValue();
        }
    }
}
