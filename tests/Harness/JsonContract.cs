using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Harness;

/// <summary>
/// JSON as the build describes it against JSON as reflection made it of the same types and options. Each pair is what
/// the two gave, written out again by reflection, or the kind of failure; a contract keeps its bytes when they agree.
/// </summary>
public static class JsonContract
{
    public static JsonSerializerOptions Reflected(JsonSerializerOptions options) =>
        new(options) { TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static (string Before, string After) Read<T>(string json, JsonTypeInfo<T> described, JsonSerializerOptions before)
    {
        var reflected = Reflected(before);
        return (
            Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(json, reflected), reflected)),
            Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize(json, described), reflected)));
    }

    /// <summary>As <see cref="Read{T}(string, JsonTypeInfo{T}, JsonSerializerOptions)"/>, for a type read by hand.</summary>
    public static (string Before, string After) Read<T>(string json, Func<string, T?> read, JsonSerializerOptions before)
    {
        var reflected = Reflected(before);
        return (
            Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize<T>(json, reflected), reflected)),
            Outcome(() => JsonSerializer.Serialize(Plainly(() => read(json)), reflected)));
    }

    /// <summary>The value, or a failure of the reader's or of the document's as the serializer names it.</summary>
    static T Plainly<T>(Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException failure) when (failure.GetType() != typeof(JsonException))
        {
            throw new JsonException(failure.Message, failure);
        }
    }

    public static (string Before, string After) Written<T>(T value, JsonTypeInfo<T> described, JsonSerializerOptions before) =>
        (Outcome(() => JsonSerializer.Serialize(value, Reflected(before))), Outcome(() => JsonSerializer.Serialize(value, described)));

    /// <summary>
    /// Every object that the context can read, from text that holds only the members that it must have: each member left
    /// out must keep the value that its type starts it with, as reflection kept it.
    /// </summary>
    public static IEnumerable<(Type Type, string Before, string After)> LeftOut(JsonSerializerContext context)
    {
        var reflected = Reflected(context.Options);
        foreach (var type in Described(context).Where(type => context.GetTypeInfo(type)!.Kind == JsonTypeInfoKind.Object))
        {
            var text = Least(type, reflected);
            yield return (
                type,
                Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize(text, type, reflected), type, reflected)),
                Outcome(() => JsonSerializer.Serialize(JsonSerializer.Deserialize(text, context.GetTypeInfo(type)!), type, reflected)));
        }
    }

    /// <summary>As <see cref="LeftOut(JsonSerializerContext)"/>, for a type read by hand.</summary>
    public static (string Before, string After) LeftOut<T>(Func<string, T?> read, JsonSerializerOptions options) =>
        Read(Least(typeof(T), Reflected(options)), read, options);

    /// <summary>The shortest text of a value of the type: its required members only, each as little as it can be.</summary>
    static string Least(Type type, JsonSerializerOptions options)
    {
        var info = options.GetTypeInfo(type);
        return info.Kind switch
        {
            JsonTypeInfoKind.Object when !type.IsAbstract => $"{{{string.Join(",",
                info.Properties.Where(member => member.IsRequired)
                    .Select(member => $"{JsonSerializer.Serialize(member.Name, options)}:{Least(member.PropertyType, options)}"))}}}",
            JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary => "{}",
            JsonTypeInfoKind.Enumerable => "[]",
            _ when type == typeof(string) => "\"\"",
            _ when type.IsValueType && Nullable.GetUnderlyingType(type) is null && type != typeof(JsonElement) =>
                JsonSerializer.Serialize(Activator.CreateInstance(type), type, options),
            _ => "null",
        };
    }

    /// <summary>The types that the context names, and all that they hold or may be.</summary>
    static HashSet<Type> Described(JsonSerializerContext context)
    {
        var seen = new HashSet<Type>();
        var waiting = new Stack<Type>(context.GetType().GetCustomAttributesData()
            .Where(attribute => attribute.AttributeType == typeof(JsonSerializableAttribute))
            .Select(attribute => (Type)attribute.ConstructorArguments[0].Value!));
        while (waiting.TryPop(out var type))
        {
            if (!seen.Add(type) || context.GetTypeInfo(type) is not { } info)
                continue;
            foreach (var held in info.Properties.Select(property => property.PropertyType)
                .Concat(info.PolymorphismOptions?.DerivedTypes.Select(derived => derived.DerivedType) ?? [])
                .Append(info.ElementType)
                .Append(info.KeyType))
            {
                if (held is not null)
                    waiting.Push(held);
            }
        }

        return seen;
    }

    static string Outcome(Func<string> run)
    {
        try
        {
            return run();
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or InvalidOperationException)
        {
            return failure.GetType().Name;
        }
    }
}
