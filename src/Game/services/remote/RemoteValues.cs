/*
 * TryParse is the gate for outside data: it checks size, syntax and the type of each property,
 * then wraps the survivors in a new instance. FromPairs sends values from code through the same
 * gate, so both sources obey the same rules. Nothing changes the dictionary after construction,
 * which lets Empty be one shared instance. The typed getters check the kind again for the type
 * asked for, and ToJson writes a form that TryParse can read back.
 */
using System.Text;
using System.Text.Json;
using ZoomHills.Engine.Diagnostics;

namespace ZoomHills.Game.Services.Remote;

/// <summary>
/// A set of typed remote settings read from a JSON object: whole numbers, texts and true/false.
/// Anything else (fractions, nested objects, lists, nulls) is left out with a log line; a
/// document that is not a JSON object, or is too large, gives no values at all.
/// </summary>
public sealed class RemoteValues
{
    private readonly Dictionary<string, JsonElement> values;

    private RemoteValues(Dictionary<string, JsonElement> values) => this.values = values;

    public static RemoteValues Empty { get; } = new(new Dictionary<string, JsonElement>(StringComparer.Ordinal));

    public int Count => values.Count;

    public IEnumerable<string> Names => values.Keys;

    /// <summary>Parses <paramref name="document"/>; <paramref name="source"/> names it in log lines.</summary>
    public static bool TryParse(byte[] document, int maxBytes, string source, out RemoteValues parsed)
    {
        // Assigned first so that every refusal hands the caller an empty set and not null.
        parsed = Empty;
        if (document.Length > maxBytes)
        {
            Log.Warn($"Remote settings from {source} are {document.Length} bytes, more than the {maxBytes}-byte limit; ignored.");
            return false;
        }

        try
        {
            // Four nested levels are accepted; a fifth throws JsonException, which refuses the
            // whole document and not just that property.
            using var json = JsonDocument.Parse(document, new JsonDocumentOptions { MaxDepth = 4, AllowTrailingCommas = true });
            if (json.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warn($"Remote settings from {source} are not a JSON object; ignored.");
                return false;
            }

            var kept = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var property in json.RootElement.EnumerateObject())
            {
                var value = property.Value;
                // TryGetInt32 also drops whole numbers outside the int range: 2147483647 is kept,
                // 2147483648 is left out.
                var usable = value.ValueKind is JsonValueKind.String or JsonValueKind.True or JsonValueKind.False
                    || (value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _));
                // Clone is needed because the elements belong to the JsonDocument, which is
                // disposed on return. For a repeated name the last usable value wins: 1 then 2
                // gives 2, 1 then null keeps 1.
                if (usable) kept[property.Name] = value.Clone();
                else Log.Warn($"Remote setting '{property.Name}' from {source} is not a whole number, a text or true/false; left out.");
            }

            parsed = new RemoteValues(kept);
            // True means the document was readable, even if no property was kept; an empty object
            // gives true with a Count of 0.
            return true;
        }
        catch (JsonException error)
        {
            Log.Warn($"Remote settings from {source} are not valid JSON ({error.Message}); ignored.");
            return false;
        }
    }

    /// <summary>
    /// A repeated key throws from ToDictionary, unlike a repeated name in a parsed document.
    /// </summary>
    public static RemoteValues FromPairs(IEnumerable<KeyValuePair<string, object>> pairs)
    {
        var json = JsonSerializer.SerializeToUtf8Bytes(pairs.ToDictionary(p => p.Key, p => p.Value));
        return TryParse(json, int.MaxValue, "code", out var parsed) ? parsed : Empty;
    }

    public bool TryGetInt(string key, out int value)
    {
        value = 0;
        return Typed(key, "a whole number", JsonValueKind.Number, out var element) && element.TryGetInt32(out value);
    }

    public bool TryGetString(string key, out string value)
    {
        value = "";
        if (!Typed(key, "a text", JsonValueKind.String, out var element)) return false;
        value = element.GetString() ?? "";
        return true;
    }

    /// <summary>
    /// Does its own kind check because JSON true and false are two separate kinds, while Typed
    /// compares with one.
    /// </summary>
    public bool TryGetBool(string key, out bool value)
    {
        value = false;
        if (!values.TryGetValue(key, out var element)) return false;
        if (element.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            value = element.GetBoolean();
            return true;
        }

        Log.Warn($"Remote setting '{key}' is not true/false; its default is used.");
        return false;
    }

    public byte[] ToJson()
    {
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes it; reading the buffer before that
        // would lose the end of the text.
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            // Sorted by ordinal name so the order does not depend on how the values arrived.
            foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal))
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        return buffer.ToArray();
    }

    public override string ToString() => Encoding.UTF8.GetString(ToJson());

    /// <summary>
    /// A missing key fails silently, as an ordinary absent setting; only a present value of the
    /// wrong kind is logged. Names are case-sensitive.
    /// </summary>
    private bool Typed(string key, string what, JsonValueKind kind, out JsonElement element)
    {
        if (!values.TryGetValue(key, out element)) return false;
        if (element.ValueKind == kind) return true;
        Log.Warn($"Remote setting '{key}' is not {what}; its default is used.");
        return false;
    }
}
