using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// How the services write their small files and log lines, with the JSON reader and writer: members as they are named,
/// no spaces, and anything beyond ASCII or that HTML would take for markup written as an escape.
/// </summary>
static class ServicesJson
{
    /// <summary>Named settings, or none for a null. A null value stays null.</summary>
    /// <exception cref="JsonException">The text is not an object of texts.</exception>
    public static Dictionary<string, string>? ReadSettings(byte[] json)
    {
        var root = JsonMembers.Parse(json);
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        Dictionary<string, string> settings = [];
        foreach (var setting in JsonMembers.Object(root, "settings").EnumerateObject())
            settings[setting.Name] = JsonMembers.AsTextOrNull(setting.Value, setting.Name)!;
        return settings;
    }

    public static byte[] WriteSettings(Dictionary<string, string> settings) =>
        Written(writer =>
        {
            writer.WriteStartObject();
            foreach (var (name, value) in settings)
                writer.WriteString(name, value);
            writer.WriteEndObject();
        });

    /// <summary>
    /// The reminders by id, or none for a null. A member left out keeps its default, a text may be null, a time is written in the round-trip
    /// format and a repeat as days, hours, minutes and seconds.
    /// </summary>
    /// <exception cref="JsonException">The text is not such an object.</exception>
    /// <remarks>Each reminder is a <see cref="LocalNotification"/>, held as an object in a dictionary that the rest of the
    /// game shares: one over the reminder's own class was a family of some twenty types.</remarks>
    public static Dictionary<int, object>? ReadSchedule(string json)
    {
        var root = JsonMembers.Parse(json);
        if (root.ValueKind == JsonValueKind.Null)
            return null;
        Dictionary<int, object> schedule = [];
        foreach (var entry in JsonMembers.Object(root, "schedule").EnumerateObject())
        {
            if (!int.TryParse(entry.Name, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var id))
                throw new JsonException($"{entry.Name} is no reminder's id.");
            schedule[id] = entry.Value.ValueKind == JsonValueKind.Null ? null! : Reminder(JsonMembers.Object(entry.Value, entry.Name));
        }

        return schedule;
    }

    public static string WriteSchedule(Dictionary<int, object> schedule) =>
        Encoding.UTF8.GetString(Written(writer =>
        {
            writer.WriteStartObject();
            foreach (var (id, held) in schedule)
            {
                var reminder = (LocalNotification?)held;
                writer.WritePropertyName(id.ToString(CultureInfo.InvariantCulture));
                if (reminder is null)
                {
                    writer.WriteNullValue();
                    continue;
                }

                writer.WriteStartObject();
                writer.WriteString("Title", reminder.Title);
                writer.WriteString("Body", reminder.Body);
                writer.WriteString("FireTime", reminder.FireTime);
                writer.WriteString("Group", reminder.Group);
                if (reminder.Repeat is { } repeat)
                    writer.WriteString("Repeat", repeat.ToString("c", CultureInfo.InvariantCulture));
                else
                    writer.WriteNull("Repeat");
                writer.WriteEndObject();
            }

            writer.WriteEndObject();
        }));

    /// <summary>An event's parameters, each a plain value: a text, a truth, a whole or a real number.</summary>
    /// <exception cref="NotSupportedException">A value is of another kind.</exception>
    public static string WriteParameters(IEnumerable<KeyValuePair<string, object>> parameters) =>
        Encoding.UTF8.GetString(Written(writer =>
        {
            writer.WriteStartObject();
            foreach (var (name, value) in parameters)
            {
                writer.WritePropertyName(name);
                switch (value)
                {
                    case null: writer.WriteNullValue(); break;
                    case string text: writer.WriteStringValue(text); break;
                    case bool truth: writer.WriteBooleanValue(truth); break;
                    case int number: writer.WriteNumberValue(number); break;
                    case long number: writer.WriteNumberValue(number); break;
                    case float number: writer.WriteNumberValue(number); break;
                    case double number: writer.WriteNumberValue(number); break;
                    case decimal number: writer.WriteNumberValue(number); break;
                    default: throw new NotSupportedException($"An event's parameter {name} is a {value.GetType().Name}.");
                }
            }

            writer.WriteEndObject();
        }));

    static LocalNotification Reminder(JsonElement reminder)
    {
        var rules = JsonMembers.Plain;
        return new(
            rules.TextOrNull(reminder, "Title")!,
            rules.TextOrNull(reminder, "Body")!,
            rules.Find(reminder, "FireTime", out var time) ? Time(time) : default,
            rules.Find(reminder, "Group", out var group) ? JsonMembers.AsTextOrNull(group, "Group")! : "",
            rules.Find(reminder, "Repeat", out var repeat) && repeat.ValueKind != JsonValueKind.Null ? Span(repeat) : null);
    }

    static DateTime Time(JsonElement time) =>
        time.ValueKind == JsonValueKind.String && time.TryGetDateTime(out var value) ? value : throw new JsonException("FireTime is no time.");

    // Days, hours, minutes and seconds as the constant format writes them, and nothing around them.
    static TimeSpan Span(JsonElement repeat)
    {
        var text = repeat.ValueKind == JsonValueKind.String ? repeat.GetString()! : "";
        return text.Length > 0 && (char.IsAsciiDigit(text[0]) || text[0] == '-') && !char.IsWhiteSpace(text[^1])
            && TimeSpan.TryParseExact(text, "c", CultureInfo.InvariantCulture, out var span)
                ? span
                : throw new JsonException("Repeat is no span of time.");
    }

    static byte[] Written(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
            write(writer);
        return buffer.WrittenSpan.ToArray();
    }
}
