using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Engine.Services;

/// <summary>
/// Reads the members of JSON objects one by one, by the rules that each kind of text has always been read with. The
/// plain rules match names as they are written and take numbers only as numbers; the web's match names in any case and
/// take a number written as text too, as web services send them. When a name comes twice, the last one counts. A member
/// that must be there and is not, or is of another kind, is a <see cref="JsonException"/>, as is text that is no JSON.
/// </summary>
/// <remarks>
/// Reading a few small texts through the JSON reader and document costs the launch none of the serializer's machinery,
/// which describes every type that it reads with a family of its own.
/// </remarks>
public sealed class JsonMembers
{
    /// <summary>Names as they are written; numbers as numbers.</summary>
    public static readonly JsonMembers Plain = new(web: false);

    /// <summary>Names in any case; numbers as numbers or as text.</summary>
    public static readonly JsonMembers Web = new(web: true);

    readonly bool web;

    JsonMembers(bool web) => this.web = web;

    /// <summary>The one JSON value of a text, with nothing but white space after it.</summary>
    /// <remarks>
    /// The value is read from the text's own UTF-8 into arrays of its own, which the collector takes back once it is
    /// dropped. A document parsed from a text borrows the room for the text's UTF-8 and its index from the class library's
    /// shared pool until it is disposed, and the pool keeps what it is given back with the thread that gave it, for a
    /// minute or more.
    /// </remarks>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static JsonElement Parse(string text) => Parse(Strict.GetBytes(text));

    /// <inheritdoc cref="Parse(string)"/>
    public static JsonElement Parse(ReadOnlyMemory<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8.Span);
        var value = JsonElement.ParseValue(ref reader);
        // Anything but white space after the value is a fault of the reader's own.
        reader.Read();
        return value;
    }

    /// <summary>Refuses half a surrogate pair, as a document's own reading of a text does.</summary>
    static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The value, which must be an object.</summary>
    public static JsonElement Object(JsonElement value, string what) =>
        value.ValueKind == JsonValueKind.Object ? value : throw Wrong(what);

    /// <summary>The member's value, if the object has it.</summary>
    public bool Find(JsonElement owner, string name, out JsonElement value)
    {
        value = default;
        var found = false;
        foreach (var member in owner.EnumerateObject())
        {
            if (web ? member.Name.Equals(name, StringComparison.OrdinalIgnoreCase) : member.NameEquals(name))
            {
                value = member.Value;
                found = true;
            }
        }

        return found;
    }

    /// <summary>The member's value, which the object must have.</summary>
    public JsonElement Member(JsonElement owner, string name) =>
        Find(owner, name, out var value) ? value : throw new JsonException($"The member {name} is missing.");

    /// <summary>A text that must be there and not null.</summary>
    public string Text(JsonElement owner, string name) => AsText(Member(owner, name), name);

    /// <summary>A text that may be left out, but not null.</summary>
    public string Text(JsonElement owner, string name, string fallback) =>
        Find(owner, name, out var value) ? AsText(value, name) : fallback;

    /// <summary>A text that may be left out or null.</summary>
    public string? TextOrNull(JsonElement owner, string name) =>
        Find(owner, name, out var value) ? AsTextOrNull(value, name) : null;

    /// <summary>A number that must be there.</summary>
    public int Int(JsonElement owner, string name) => AsInt(Member(owner, name), name);

    /// <summary>A number that may be left out.</summary>
    public int Int(JsonElement owner, string name, int fallback) => Find(owner, name, out var value) ? AsInt(value, name) : fallback;

    /// <summary>A number that must be there.</summary>
    public long Long(JsonElement owner, string name) => AsLong(Member(owner, name), name);

    public static string AsText(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : throw Wrong(name);

    public static string? AsTextOrNull(JsonElement value, string name) =>
        value.ValueKind == JsonValueKind.Null ? null : AsText(value, name);

    public int AsInt(JsonElement value, string name) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        JsonValueKind.String when web && int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Wrong(name),
    };

    public long AsLong(JsonElement value, string name) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt64(out var number) => number,
        JsonValueKind.String when web && long.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) => number,
        _ => throw Wrong(name),
    };

    static JsonException Wrong(string name) => new($"The member {name} is not of its kind.");
}
