/*
 * Turns a save record into indented JSON text and back, walking the members of its RecordLayout in
 * both directions. Format picks the JSON form from each value's runtime type, while TryParse goes
 * by the member's MemberKind, so WriteValue and TryReadValue must accept the same forms. TryParse
 * first finds the layout from "type", then checks the property names, and only then creates and
 * fills a record. Malformed JSON or a wrong shape comes back as false with a message for the user.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tilda.Game.Save;

/// <summary>
/// A save record as JSON, for looking at a file and for writing one by hand: <c>"type"</c> first
/// (the record's class name in the file), then every member under its name in the file, in file
/// order, <c>null</c> where a list or the string is absent. Reading takes exactly that shape back;
/// each list comes out with a capacity equal to its length and a change counter of 0, as a list
/// built from an array has.
/// </summary>
internal static class SaveJson
{
    private static readonly JsonWriterOptions WriterOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Format(object record)
    {
        var layout = RecordLayout.ForType(record.GetType())
            ?? throw new ArgumentException($"{record.GetType()} is not a save record.", nameof(record));
        var buffer = new MemoryStream();
        // The writer holds output back until it is disposed, so this block must end before the
        // buffer is read.
        using (var json = new Utf8JsonWriter(buffer, WriterOptions))
        {
            json.WriteStartObject();
            json.WriteString("type", layout.ClassName);
            foreach (var member in layout.Members)
            {
                json.WritePropertyName(member.Name);
                WriteValue(json, member.Kind, member.Get(record));
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static bool TryParse(string text, [NotNullWhen(true)] out object? record, [NotNullWhen(false)] out string? error)
    {
        record = null;
        JsonDocument document;
        try
        {
            // Comments, trailing commas and empty input are refused here, as the default options
            // allow none of them.
            document = JsonDocument.Parse(text);
        }
        catch (JsonException e)
        {
            error = $"not valid JSON: {e.Message}";
            return false;
        }
        // The elements read from the document are valid only until it is disposed, so the record
        // must be complete, with its own strings and lists, before this block ends.
        using (document)
        {
            return TryParse(document.RootElement, out record, out error);
        }
    }

    private static bool TryParse(JsonElement root, [NotNullWhen(true)] out object? record, [NotNullWhen(false)] out string? error)
    {
        record = null;
        if (root.ValueKind != JsonValueKind.Object)
        {
            error = "the JSON must be an object";
            return false;
        }
        // A "type" that is not a string gets the same message as an absent one. If it is given
        // twice, the last one is looked up here and the duplicate is caught in the loop below.
        if (!root.TryGetProperty("type", out var type) || type.ValueKind != JsonValueKind.String)
        {
            error = "\"type\" is missing; it names the record, \"DataManager+GameData\" or \"DataManager+PersistentData\"";
            return false;
        }
        var layout = RecordLayout.ForClassName(type.GetString()!);
        if (layout is null)
        {
            error = $"unknown record type \"{type.GetString()}\"; expected \"DataManager+GameData\" or \"DataManager+PersistentData\"";
            return false;
        }

        // Names are checked before any value is read. "type" goes in as well, so that repeating it
        // is an error like repeating a member: two "money" properties give "money" is given twice.
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            if (property.Name != "type" && layout.Members.All(m => m.Name != property.Name))
            {
                error = $"{layout.ClassName} has no member \"{property.Name}\"";
                return false;
            }
            if (!values.TryAdd(property.Name, property.Value))
            {
                error = $"\"{property.Name}\" is given twice";
                return false;
            }
        }

        var result = layout.Create();
        // Walks the layout, not the JSON, so properties may come in any order and the first fault
        // reported is the first in file order. An absent member is an error even where null would
        // be accepted.
        foreach (var member in layout.Members)
        {
            if (!values.TryGetValue(member.Name, out var element))
            {
                error = $"member \"{member.Name}\" is missing";
                return false;
            }
            if (!TryReadValue(member.Kind, element, out object? value))
            {
                error = $"member \"{member.Name}\" should be {Expected(member.Kind)}, not {element.GetRawText()}";
                return false;
            }
            member.Set(result, value);
        }
        record = result;
        error = null;
        return true;
    }

    /// <summary>
    /// The kind serves only the message of the last case. Null must be taken first, since that case
    /// calls GetType on the value.
    /// </summary>
    private static void WriteValue(Utf8JsonWriter json, MemberKind kind, object? value)
    {
        switch (value)
        {
            case null: json.WriteNullValue(); break;
            case int number: json.WriteNumberValue(number); break;
            case float number when float.IsFinite(number): json.WriteNumberValue(number); break;
            // JSON has no number for these. The invariant culture gives "NaN", "Infinity" or
            // "-Infinity", the very strings TryReadValue takes back.
            case float number: json.WriteStringValue(number.ToString(CultureInfo.InvariantCulture)); break;
            case bool flag: json.WriteBooleanValue(flag); break;
            case string text: json.WriteStringValue(text); break;
            // Only the counted items are written: a list of 2 in an array of 4 gives two, and the
            // spare slots are lost.
            case List<string> list:
                json.WriteStartArray();
                foreach (string? item in list)
                {
                    if (item is null)
                    {
                        json.WriteNullValue();
                    }
                    else
                    {
                        json.WriteStringValue(item);
                    }
                }
                json.WriteEndArray();
                break;
            case List<int> list:
                json.WriteStartArray();
                foreach (int item in list)
                {
                    json.WriteNumberValue(item);
                }
                json.WriteEndArray();
                break;
            default: throw new InvalidOperationException($"A {kind} member cannot hold a {value.GetType()}.");
        }
    }

    private static bool TryReadValue(MemberKind kind, JsonElement element, out object? value)
    {
        value = null;
        switch (kind)
        {
            // The kind check comes first because TryGetInt32 throws on anything but a number. 1.5
            // and 2147483648 both fall through to the refusal.
            case MemberKind.Int32 when element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out int number):
                value = number;
                return true;
            // A number too large for a float, such as 1e39, can come out of TryGetSingle as
            // infinity, hence the finite test.
            case MemberKind.Single when element.ValueKind == JsonValueKind.Number && element.TryGetSingle(out float real) && float.IsFinite(real):
                value = real;
                return true;
            case MemberKind.Single when element.ValueKind == JsonValueKind.String && element.GetString() is "NaN" or "Infinity" or "-Infinity":
                value = float.Parse(element.GetString()!, CultureInfo.InvariantCulture);
                return true;
            case MemberKind.Boolean when element.ValueKind is JsonValueKind.True or JsonValueKind.False:
                value = element.GetBoolean();
                return true;
            // Value is already null. For numbers and booleans a JSON null reaches the default case
            // and is refused.
            case MemberKind.String or MemberKind.StringList or MemberKind.Int32List when element.ValueKind == JsonValueKind.Null:
                return true;
            case MemberKind.String when element.ValueKind == JsonValueKind.String:
                value = element.GetString();
                return true;
            case MemberKind.StringList when element.ValueKind == JsonValueKind.Array:
                return TryReadList(element, (JsonElement item, out string? text) =>
                {
                    text = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
                    return item.ValueKind is JsonValueKind.String or JsonValueKind.Null;
                }, out value);
            case MemberKind.Int32List when element.ValueKind == JsonValueKind.Array:
                return TryReadList(element, (JsonElement item, out int number) =>
                {
                    // The out parameter needs a value even when the kind test fails and
                    // TryGetInt32 is not called. A null item fails the whole list, unlike in a
                    // string list.
                    number = 0;
                    return item.ValueKind == JsonValueKind.Number && item.TryGetInt32(out number);
                }, out value);
            default:
                return false;
        }
    }

    /// <summary>
    /// Declared because Func cannot express an out parameter.
    /// </summary>
    private delegate bool ItemReader<T>(JsonElement item, out T value);

    private static bool TryReadList<T>(JsonElement array, ItemReader<T> readItem, out object? value)
    {
        value = null;
        var items = new T[array.GetArrayLength()];
        int i = 0;
        foreach (var element in array.EnumerateArray())
        {
            if (!readItem(element, out items[i++]))
            {
                return false;
            }
        }
        // Copying an array of the exact length gives that capacity and no counted changes; adding
        // three items one by one would leave a capacity of 4 and a counter of 3.
        value = new List<T>(items);
        return true;
    }

    /// <summary>
    /// Each phrase completes "should be ..., not ..." and must match what TryReadValue accepts for
    /// that kind.
    /// </summary>
    private static string Expected(MemberKind kind) => kind switch
    {
        MemberKind.Int32 => "a 32-bit integer",
        MemberKind.Single => "a number (or \"NaN\", \"Infinity\", \"-Infinity\")",
        MemberKind.Boolean => "true or false",
        MemberKind.String => "a string or null",
        MemberKind.StringList => "an array of strings (or nulls), or null",
        _ => "an array of 32-bit integers, or null",
    };
}
