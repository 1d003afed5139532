using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using Game.Framework.UserRepositories;

namespace Game.Framework.Saves;

/// <summary>
/// The text of a record's file: a JSON object whose first member, <c>$type</c>, names the record's kind, then the
/// record's public fields and settable properties under their own names, those of the most derived class first, the
/// properties of each class before its fields. A model in a list that names kinds of its own starts with its kind too.
/// Members that the text leaves out keep the values that the record's constructor gave them; members that the record
/// lacks are passed over.
/// </summary>
/// <remarks>
/// Records are walked member by member through reflection, with the runtime's JSON reader and writer. A contract of the
/// serializer for each kind of record loads some ten types of its own, and their code, at every launch, for a handful of
/// small files that are read once.
/// </remarks>
public sealed class SaveText
{
    const string KindName = "$type";

    /// <summary>The shapes of the classes met in one record, each a <see cref="Shape"/>.</summary>
    /// <remarks>Held as objects: the runtime has this kind of table already, where one over shapes would be new.</remarks>
    readonly Dictionary<Type, object> shapes = [];

    SaveText()
    {
    }

    /// <exception cref="NotSupportedException">The record is of a kind that <see cref="SaveGame"/> does not name.</exception>
    public static byte[] Write(SaveGame record)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
            new SaveText().WriteValue(writer, typeof(SaveGame), record);
        return stream.ToArray();
    }

    /// <summary>Null when the text holds only a null.</summary>
    /// <exception cref="JsonException">The text is not JSON, names no kind of record or holds a value of the wrong kind.</exception>
    /// <exception cref="NotSupportedException">The text names no kind of record.</exception>
    public static SaveGame? Read(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text);
        if (!reader.Read())
            throw new JsonException("The file holds no JSON.");
        var record = (SaveGame?)new SaveText().ReadValue(ref reader, typeof(SaveGame));
        if (reader.Read())
            throw new JsonException("The file holds more than one value.");
        return record;
    }

    void WriteValue(Utf8JsonWriter writer, Type type, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int number:
                writer.WriteNumberValue(number);
                break;
            case float number:
                writer.WriteNumberValue(number);
                break;
            case double number:
                writer.WriteNumberValue(number);
                break;
            case Enum:
                writer.WriteNumberValue(Convert.ToInt32(value, null));
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case IList items:
                writer.WriteStartArray();
                var element = ElementOf(type);
                foreach (var item in items)
                    WriteValue(writer, element, item);
                writer.WriteEndArray();
                break;
            default:
                WriteObject(writer, ShapeOf(type), value);
                break;
        }
    }

    void WriteObject(Utf8JsonWriter writer, Shape declared, object value)
    {
        writer.WriteStartObject();
        var shape = declared;
        if (value.GetType() != declared.Type && declared.Kinds.Length > 0)
        {
            var kind = declared.KindOf(value.GetType()) ??
                       throw new NotSupportedException($"{declared.Type.Name} names no kind {value.GetType().Name}.");
            writer.WriteString(KindName, kind.Name);
            shape = ShapeOf(kind.Type);
        }

        foreach (var member in shape.Members)
        {
            writer.WritePropertyName(member.Name);
            WriteValue(writer, member.Type, member.Get(value));
        }

        writer.WriteEndObject();
    }

    object? ReadValue(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return type.IsValueType ? throw Wrong(type) : null;
        if (type == typeof(bool))
            return reader.TokenType is JsonTokenType.True or JsonTokenType.False ? reader.GetBoolean() : throw Wrong(type);
        if (type == typeof(string))
            return reader.TokenType == JsonTokenType.String ? reader.GetString() : throw Wrong(type);
        if (type == typeof(int) || type.IsEnum)
        {
            if (reader.TokenType != JsonTokenType.Number || !reader.TryGetInt32(out var number))
                throw Wrong(type);
            return type.IsEnum ? Enum.ToObject(type, number) : number;
        }

        if (type == typeof(float))
            return reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out var single) ? single : throw Wrong(type);
        if (type == typeof(double))
            return reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out var number) ? number : throw Wrong(type);
        if (type == typeof(string[]) || IsList(type))
            return ReadList(ref reader, type);
        return reader.TokenType == JsonTokenType.StartObject ? ReadObject(ref reader, ShapeOf(type)) : throw Wrong(type);
    }

    IList ReadList(ref Utf8JsonReader reader, Type type)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw Wrong(type);
        var element = ElementOf(type);
        var items = type.IsArray ? new List<string?>() : (IList)Activator.CreateInstance(type)!;
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(ReadValue(ref reader, element));
        return type.IsArray ? ((List<string?>)items).ToArray() : items;
    }

    object ReadObject(ref Utf8JsonReader reader, Shape declared)
    {
        var shape = declared;
        reader.Read();
        if (declared.Kinds.Length > 0 && reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(KindName))
        {
            reader.Read();
            var name = reader.TokenType == JsonTokenType.String ? reader.GetString() : throw Wrong(typeof(string));
            var kind = declared.KindNamed(name) ?? throw new JsonException($"{declared.Type.Name} has no kind {name}.");
            shape = ShapeOf(kind.Type);
            reader.Read();
        }

        if (shape.Type.IsAbstract)
            throw new NotSupportedException($"The text names no kind of {shape.Type.Name}.");

        // A class made with arguments gets its members once they are all read, the others at once.
        var arguments = shape.Parameters is { } parameters ? new object?[parameters.Length] : null;
        var read = arguments is null ? shape.Create(null) : null;
        // Pairs of a member and its value, in the order read.
        List<object?>? later = null;
        for (; reader.TokenType != JsonTokenType.EndObject; reader.Read())
        {
            if (declared.Kinds.Length > 0 && reader.ValueTextEquals(KindName))
                throw new JsonException($"{KindName} must come first.");
            var member = shape.Find(ref reader);
            reader.Read();
            if (member is not { CanSet: true })
                reader.Skip();
            else if (read is not null)
                member.Set(read, ReadValue(ref reader, member.Type));
            else if (member.Parameter >= 0)
                arguments![member.Parameter] = ReadValue(ref reader, member.Type);
            else
            {
                (later ??= []).Add(member);
                later.Add(ReadValue(ref reader, member.Type));
            }
        }

        read ??= shape.Create(arguments);
        for (var i = 0; i < later?.Count; i += 2)
            ((Member)later[i]!).Set(read, later[i + 1]);
        return read;
    }

    static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    static Type ElementOf(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];

    static JsonException Wrong(Type type) => new($"The text holds no {type.Name} where one is due.");

    Shape ShapeOf(Type type)
    {
        if (shapes.TryGetValue(type, out var known))
            return (Shape)known;
        var shape = new Shape(type);
        shapes[type] = shape;
        return shape;
    }

    /// <summary>How a class is written: its members in order, how it is made and the kinds that it names.</summary>
    sealed class Shape
    {
        public Shape(Type type)
        {
            Type = type;
            var members = new Member[8];
            var count = 0;
            for (var level = type; level is not null && level != typeof(object); level = level.BaseType)
            {
                const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
                foreach (var property in level.GetProperties(Declared))
                {
                    var included = property.IsDefined(typeof(JsonIncludeAttribute));
                    if (property.GetIndexParameters().Length == 0 && !Ignored(property)
                        && (included || property.GetMethod?.IsPublic == true && property.SetMethod?.IsPublic == true))
                        Add(ref members, ref count, new(property, property.PropertyType));
                }

                foreach (var field in level.GetFields(Declared))
                {
                    if (!Ignored(field) && (field.IsPublic || field.IsDefined(typeof(JsonIncludeAttribute))))
                        Add(ref members, ref count, new(field, field.FieldType));
                }
            }

            Array.Resize(ref members, count);
            Members = members;
            foreach (var member in Members)
                CheckKind(member.Type);
            Kinds = KindsOf(type);

            if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) is not null)
                return;
            constructor = type.GetConstructors() is [var only] ? only : throw new NotSupportedException($"{type.Name} has no one way to be made.");
            Parameters = constructor.GetParameters();
            foreach (var member in Members)
            {
                for (var i = 0; i < Parameters.Length; i++)
                {
                    if (string.Equals(Parameters[i].Name, member.Name, StringComparison.OrdinalIgnoreCase))
                        member.Parameter = i;
                }
            }
        }

        readonly ConstructorInfo? constructor;

        public Type Type { get; }

        public Member[] Members { get; }

        public Kind[] Kinds { get; }

        /// <summary>Of a class made with arguments, what they are.</summary>
        public ParameterInfo[]? Parameters { get; }

        public Kind? KindOf(Type type)
        {
            foreach (var kind in Kinds)
            {
                if (kind.Type == type)
                    return kind;
            }

            return null;
        }

        public Kind? KindNamed(string? name)
        {
            foreach (var kind in Kinds)
            {
                if (kind.Name == name)
                    return kind;
            }

            return null;
        }

        static void Add(ref Member[] members, ref int count, Member member)
        {
            if (count == members.Length)
                Array.Resize(ref members, count * 2);
            members[count++] = member;
        }

        /// <summary>The member under the name that the reader stands on, if any.</summary>
        public Member? Find(ref Utf8JsonReader reader)
        {
            foreach (var member in Members)
            {
                if (reader.ValueTextEquals(member.Name))
                    return member;
            }

            return null;
        }

        /// <summary>A parameter that the text leaves out gets its default.</summary>
        public object Create(object?[]? arguments)
        {
            if (constructor is null)
                return Activator.CreateInstance(Type)!;
            for (var i = 0; i < arguments!.Length; i++)
                arguments[i] ??= Parameters![i].HasDefaultValue ? Parameters[i].DefaultValue
                    : Parameters[i].ParameterType.IsValueType ? Activator.CreateInstance(Parameters[i].ParameterType) : null;
            return constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }

        static bool Ignored(MemberInfo member) => member.IsDefined(typeof(JsonIgnoreAttribute));

        /// <summary>A member of a kind that this text does not know would be written wrong, so it fails at once.</summary>
        static void CheckKind(Type type)
        {
            if (type.IsEnum && Enum.GetUnderlyingType(type) != typeof(int)
                || type.IsValueType && !type.IsEnum && type != typeof(bool) && type != typeof(int) && type != typeof(float) && type != typeof(double)
                || type.IsArray && type != typeof(string[])
                || type.IsGenericType && !IsList(type)
                || type.IsInterface)
                throw new NotSupportedException($"A record cannot hold a {type.Name}.");
        }
    }

    /// <summary>A field or a property, under its own name.</summary>
    sealed class Member(MemberInfo member, Type type)
    {
        public string Name => member.Name;

        public Type Type => type;

        /// <summary>A read-only field is written but never read.</summary>
        public bool CanSet => member is not FieldInfo { IsInitOnly: true };

        /// <summary>Of a class made with arguments, the argument that this member is given as, or -1.</summary>
        public int Parameter { get; set; } = -1;

        public object? Get(object record) => member is FieldInfo field ? field.GetValue(record) : ((PropertyInfo)member).GetValue(record);

        public void Set(object record, object? value)
        {
            if (member is FieldInfo field)
                field.SetValue(record, value);
            else
                ((PropertyInfo)member).SetValue(record, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
    }

    /// <summary>The kinds that a class names, as its <see cref="JsonDerivedTypeAttribute"/>s name them.</summary>
    /// <remarks>
    /// Listed here as well: the runtime reads a type that an attribute names by its name, and its reader of type names,
    /// some thirty methods, would otherwise come to each launch for these two lists alone.
    /// </remarks>
    internal static Kind[] KindsOf(Type type) =>
        type == typeof(SaveGame) ? RecordKinds
        : type == typeof(UserRecordModelBase) ? [new("Building", typeof(UserBuildingRecordModel)), new("Goods", typeof(UserGoodsRecordModel))]
        : NoKinds;

    static readonly Kind[] RecordKinds =
    [
        new(nameof(SVPlayerInfo), typeof(SVPlayerInfo)),
        new(nameof(SVGameSetting), typeof(SVGameSetting)),
        new(nameof(SvGuideRecordHandler), typeof(SvGuideRecordHandler)),
        new(nameof(SvRookieRecord), typeof(SvRookieRecord)),
        new(nameof(SvRetentionHandler), typeof(SvRetentionHandler)),
        new(nameof(SvDailyEventRecord), typeof(SvDailyEventRecord)),
        new(nameof(SvPendingPurchases), typeof(SvPendingPurchases)),
        new(nameof(SVVisitorHandler), typeof(SVVisitorHandler)),
        new(nameof(UserBuildingRepository), typeof(UserBuildingRepository)),
        new(nameof(UserGoodsRepository), typeof(UserGoodsRepository)),
    ];

    // Made where a class without kinds asks: an empty list of its own class would be a type more at each launch.
    static readonly Kind[] NoKinds = new Kind[0];

    /// <summary>A kind that a class names, and the name that the text gives it.</summary>
    internal sealed class Kind(string name, Type type)
    {
        public string Name => name;

        public Type Type => type;
    }
}
