using System.Reflection;
using Server.Web;

namespace Server.Tests.Commands;

public sealed class MarkedTests
{
    static readonly Assembly Own = typeof(LocalServer).Assembly;

    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>The marks are read from the metadata; reflection over every type finds the same methods and marks.</summary>
    [Theory]
    [InlineData(typeof(CommandAttribute))]
    [InlineData(typeof(EndpointAttribute))]
    [InlineData(typeof(OnAttribute))]
    public void The_server_registers_what_reflection_finds_marked(Type attribute)
    {
        var found = (IEnumerable<object>)typeof(MarkedTests).GetMethod(nameof(Found), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(attribute).Invoke(null, [])!;

        var expected =
            from type in Own.GetTypes()
            from method in type.GetMethods(Declared)
            from mark in method.GetCustomAttributes(attribute, inherit: false)
            orderby method.MetadataToken
            select (object)((Attribute)mark, method);
        Assert.Equal(expected, found);
        Assert.NotEmpty(found);
    }

    /// <summary>
    /// Each kind of event is heard by the methods whose second parameter takes it, in the order of their types' names and
    /// then of the methods in their type, though the listeners are told apart by their signatures alone.
    /// </summary>
    [Fact]
    public void Every_event_is_heard_by_its_listeners_in_order()
    {
        var marked =
            (from type in Own.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
             from method in type.GetMethods(Declared).OrderBy(method => method.MetadataToken)
             where method.IsDefined(typeof(OnAttribute), inherit: false)
             select method).ToList();
        var events = marked.Select(method => method.GetParameters()[1].ParameterType).Distinct().ToList();
        Assert.True(events.Count > 5);

        foreach (var happened in events)
        {
            var all = (Delegate[])typeof(Listeners<>).MakeGenericType(happened)
                .GetField("All", BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!;
            Assert.Equal(
                marked.Where(method => method.GetParameters()[1].ParameterType == happened),
                all.Select(listener => listener.Method));
        }
    }

    static IEnumerable<object> Found<T>() where T : Attribute =>
        Marked.Unresolved<T>().Select(each => (object)(each.Mark, each.Resolve()));
}
