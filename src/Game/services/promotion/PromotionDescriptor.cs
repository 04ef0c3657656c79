using System.Text.Json;

namespace ZoomHills.Game.Services.Promotion;

/// <summary>
/// A promotion descriptor: {"Version": n, "AppsList-Android": [{"AppTitle", "IconUrl", "Id"}, …]}.
/// <see cref="AppsCount"/> counts the entries as they came; <see cref="Items"/> may leave this
/// game's own entry out. Image file i belongs to item i.
/// </summary>
public sealed class PromotionDescriptor
{
    public const int MaxItems = 64;
    public const int MaxTitleLength = 60;

    private PromotionDescriptor(int version, int appsCount, IReadOnlyList<PromotionItem> items)
    {
        Version = version;
        AppsCount = appsCount;
        Items = items;
    }

    public int Version { get; }

    public int AppsCount { get; }

    public IReadOnlyList<PromotionItem> Items { get; }

    /// <summary>
    /// Reads a descriptor. Refused (with the reason): text that is not a JSON object, a missing or
    /// non-integer "Version", a missing list, more than <see cref="MaxItems"/> entries, or an entry
    /// whose "Id" is not a plain store id (a feed that cannot be trusted in one entry is not used).
    /// </summary>
    public static bool TryParse(string json, string listKey, bool dropThisGame, out PromotionDescriptor descriptor, out string error)
    {
        descriptor = null!;
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                error = "the descriptor is not a JSON object";
                return false;
            }

            if (!root.TryGetProperty("Version", out var versionValue) || versionValue.ValueKind != JsonValueKind.Number || !versionValue.TryGetInt32(out var version))
            {
                error = "\"Version\" is missing or not a whole number";
                return false;
            }

            if (!root.TryGetProperty(listKey, out var list) || list.ValueKind != JsonValueKind.Array)
            {
                error = $"\"{listKey}\" is missing or not a list";
                return false;
            }

            if (list.GetArrayLength() > MaxItems)
            {
                error = $"\"{listKey}\" lists {list.GetArrayLength()} apps, more than {MaxItems}";
                return false;
            }

            var items = new List<PromotionItem>();
            var index = 0;
            foreach (var entry in list.EnumerateArray())
            {
                if (entry.ValueKind != JsonValueKind.Object)
                {
                    error = $"entry {index} is not an object";
                    return false;
                }

                var id = Text(entry, "Id");
                if (!PromotionIds.IsValid(id))
                {
                    error = $"entry {index} has the \"Id\" \"{Engine.Diagnostics.LogText.Value(id)}\", which is not letters, digits, dots and underscores";
                    return false;
                }

                var item = new PromotionItem(Title(Text(entry, "AppTitle")), Text(entry, "IconUrl").Trim(), id);
                if (!(dropThisGame && PromotionIds.IsThisGame(id))) items.Add(item);
                index++;
            }

            descriptor = new PromotionDescriptor(version, index, items);
            error = "";
            return true;
        }
        catch (JsonException failure)
        {
            error = failure.Message;
            return false;
        }
    }

    private static string Text(JsonElement entry, string name) =>
        entry.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";

    /// <summary>A shown name: no control or format characters, one line, at most <see cref="MaxTitleLength"/> characters.</summary>
    private static string Title(string title)
    {
        var clean = new string(title.Where(c => !char.IsControl(c) && System.Globalization.CharUnicodeInfo.GetUnicodeCategory(c) != System.Globalization.UnicodeCategory.Format).ToArray()).Trim();
        return clean.Length > MaxTitleLength ? clean[..MaxTitleLength].TrimEnd() + "…" : clean;
    }
}
