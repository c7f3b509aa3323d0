using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Potluck.Engine;

/// <summary>
/// JSON of plain records: every public field under its own name, in declaration order (a base type's fields
/// first), on one line; properties are left out, enums are numbers, lists and arrays are arrays. Reading ignores
/// keys the record does not have and leaves missing ones as the record's constructor set them. Types described by
/// the compiled metadata handed to <see cref="UseCompiled"/> are written from it; any other type is looked at
/// through reflection, with the same result.
/// </summary>
public static class RecordJson
{
    static JsonSerializerOptions options = Options(new DefaultJsonTypeInfoResolver());

    /// <summary>
    /// Writes and reads the types that <paramref name="compiled"/> describes (made at build time, so their first
    /// use costs no reflection set-up), and readies them at once.
    /// </summary>
    public static void UseCompiled(IJsonTypeInfoResolver compiled, params Type[] ready)
    {
        var made = Options(JsonTypeInfoResolver.Combine(compiled, new DefaultJsonTypeInfoResolver()));
        foreach (var type in ready) made.GetTypeInfo(type);
        options = made;
    }

    static JsonSerializerOptions Options(IJsonTypeInfoResolver resolver)
    {
        var made = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = false,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = resolver.WithAddedModifier(FieldsInDeclarationOrder),
        };
        made.MakeReadOnly();
        return made;
    }

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));

    /// <summary>Reads a record; false (and no exception) when the text is not JSON of one.</summary>
    public static bool TryParse<T>(string? text, [NotNullWhen(true)] out T? record)
    {
        record = default;
        if (string.IsNullOrWhiteSpace(text)) return false;
        try
        {
            record = JsonSerializer.Deserialize(text, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));
            return record != null;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            return false;
        }
    }

    static void FieldsInDeclarationOrder(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = info.Properties.Count - 1; i >= 0; i--)
        {
            var member = info.Properties[i].AttributeProvider as MemberInfo;
            if (member is not FieldInfo field) { info.Properties.RemoveAt(i); continue; }
            info.Properties[i].Order = Depth(field.DeclaringType!) * 1_000_000 + (field.MetadataToken & 0xFFFFFF);
        }
    }

    static int Depth(Type t)
    {
        int depth = 0;
        for (var b = t.BaseType; b != null; b = b.BaseType) depth++;
        return depth;
    }
}
