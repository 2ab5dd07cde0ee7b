/*
 * Turns the preference values into the bytes of the save file and back, one single-property object
 * per key whose property name records the type. Write fills a buffer owned by the instance, while
 * TryRead is static, keeps no state and goes down through ReadRoot, TryReadValue and TryReadFloat.
 * Reading is all or nothing: the first bad entry yields a problem text and no values, which lets
 * SaveFileLoader turn to the backup instead of a half-filled store.
 */
using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Brasmoor.Engine;

/// <summary>
/// The save file's JSON: {"version":1,"values":{"gold":{"i":30},"volume":{"f":0.5},"name":{"s":"..."}}}.
/// Floats are written in their shortest exact form; NaN and the infinities, which JSON numbers
/// cannot hold, as the strings "NaN", "Infinity" and "-Infinity". Writing reuses one buffer.
/// </summary>
internal sealed class PreferenceFileFormat
{
    private const int Version = 1;
    private const string NaN = "NaN";
    private const string PositiveInfinity = "Infinity";
    private const string NegativeInfinity = "-Infinity";

    /// <summary>
    /// A key that appears twice makes the parse throw a JsonException, so TryRead rejects the file
    /// instead of choosing one of the two values.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { AllowDuplicateProperties = false };

    private readonly ArrayBufferWriter<byte> buffer = new(16 * 1024);

    // Relaxed escaping keeps Japanese text readable in the file; it is never embedded in HTML.
    private readonly Utf8JsonWriter writer;

    public PreferenceFileFormat() =>
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>The file's bytes; valid until the next call.</summary>
    public ReadOnlySpan<byte> Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        // Rewinds the buffer but keeps its memory, which is why a span returned earlier is
        // overwritten by this call.
        buffer.ResetWrittenCount();
        // Clears the writer's nesting state as well, so a call that threw halfway cannot spoil
        // this one.
        writer.Reset(buffer);
        writer.WriteStartObject();
        writer.WriteNumber("version", Version);
        writer.WriteStartObject("values");
        foreach (var (key, value) in values)
        {
            writer.WriteStartObject(key);
            switch (value.Kind)
            {
                case PreferenceKind.Int:
                    writer.WriteNumber("i", value.Number);
                    break;
                case PreferenceKind.Float:
                    WriteFloat(value.Float);
                    break;
                // Only String is left here. A kind added to PreferenceKind needs its own case, or
                // it would be written as text.
                default:
                    writer.WriteString("s", value.Text);
                    break;
            }
            writer.WriteEndObject();
        }
        writer.WriteEndObject();
        writer.WriteEndObject();
        // The writer holds back its last bytes until flushed; without this the span below would
        // end too early.
        writer.Flush();
        return buffer.WrittenSpan;
    }

    /// <summary>Reads a whole file; any fault of syntax, shape or type rejects all of it.</summary>
    public static bool TryRead(
        ReadOnlyMemory<byte> bytes,
        [NotNullWhen(true)] out Dictionary<string, PreferenceValue>? values,
        [NotNullWhen(false)] out string? problem)
    {
        values = null;
        if (bytes.IsEmpty)
        {
            problem = "the file is empty";
            return false;
        }
        try
        {
            using var document = JsonDocument.Parse(bytes, ReadOptions);
            // ReadRoot returns null for success and a problem text otherwise. The strings it reads
            // are copies, so the values outlive the disposed document.
            problem = ReadRoot(document.RootElement, out values);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException: text that is not valid UTF-16 once unescaped.
            problem = $"not valid JSON: {e.Message.TrimEnd('.')}";
        }
        return problem is null;
    }

    private void WriteFloat(float value)
    {
        if (float.IsFinite(value))
        {
            writer.WriteNumber("f", value);
        }
        else
        {
            // NaN is tested first because NaN > 0 is false and it would otherwise be written as
            // "-Infinity".
            writer.WriteString("f", float.IsNaN(value) ? NaN : value > 0 ? PositiveInfinity : NegativeInfinity);
        }
    }

    /// <summary>
    /// Checks the shape from the outside in and hands out the dictionary only once every entry has
    /// been read. Other properties of the root are ignored.
    /// </summary>
    private static string? ReadRoot(JsonElement root, out Dictionary<string, PreferenceValue>? values)
    {
        values = null;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("version", out var version)
            || !root.TryGetProperty("values", out var entries))
        {
            return "not a save file (expected an object with \"version\" and \"values\")";
        }

        // The value kind is checked first because TryGetInt32 throws on anything but a number. It
        // returns false for 1.0, so only a plain integer 1 passes.
        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out var number) || number != Version)
        {
            return $"unsupported version {version.GetRawText()}";
        }

        if (entries.ValueKind != JsonValueKind.Object)
        {
            return "\"values\" is not an object";
        }

        var read = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        foreach (var entry in entries.EnumerateObject())
        {
            if (!TryReadValue(entry.Value, out var value))
            {
                return $"the value of key \"{entry.Name}\" is not one of {{\"i\":int}}, {{\"f\":float}}, {{\"s\":string}}";
            }

            // Add cannot meet an existing key, since the parse has already refused duplicates.
            read.Add(entry.Name, value);
        }
        values = read;
        return null;
    }

    /// <summary>
    /// Accepts an object with exactly one property: {"i":30} passes, while {} and {"i":30,"f":0.5}
    /// fail on the two MoveNext calls.
    /// </summary>
    private static bool TryReadValue(JsonElement element, out PreferenceValue value)
    {
        value = default;
        if (element.ValueKind != JsonValueKind.Object)
        {
            return false;
        }

        using var properties = element.EnumerateObject();
        if (!properties.MoveNext())
        {
            return false;
        }

        var typed = properties.Current;
        if (properties.MoveNext())
        {
            return false;
        }

        var content = typed.Value;
        switch (typed.Name)
        {
            // A fraction or a number outside the int range fails the guard and falls to default,
            // so it is rejected, not rounded or clamped.
            case "i" when content.ValueKind == JsonValueKind.Number && content.TryGetInt32(out var i):
                value = PreferenceValue.OfInt(i);
                return true;
            case "f" when TryReadFloat(content, out var f):
                value = PreferenceValue.OfFloat(f);
                return true;
            case "s" when content.ValueKind == JsonValueKind.String:
                value = PreferenceValue.OfString(content.GetString()!);
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadFloat(JsonElement content, out float value)
    {
        value = 0f;
        switch (content.ValueKind)
        {
            case JsonValueKind.Number:
                // A number too large for a float, such as 1e40, can parse as infinity; the finite
                // check rejects it, since infinities are valid only as strings.
                return content.TryGetSingle(out value) && float.IsFinite(value);
            case JsonValueKind.String:
                value = content.GetString() switch
                {
                    NaN => float.NaN,
                    PositiveInfinity => float.PositiveInfinity,
                    NegativeInfinity => float.NegativeInfinity,
                    _ => 0f,
                };
                // An unknown string became 0, which is finite, so this one test accepts the three
                // names and refuses all other text.
                return !float.IsFinite(value);
            default:
                return false;
        }
    }
}
