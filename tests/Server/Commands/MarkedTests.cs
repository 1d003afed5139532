using System.Reflection;
using Server.Web;

namespace Server.Tests.Commands;

public sealed class MarkedTests
{
    static readonly Assembly Own = typeof(LocalServer).Assembly;

    /// <summary>
    /// The marks are read from the metadata; reflection over every type finds the same methods and marks, in the same
    /// order, which decides the order in which listeners hear an event.
    /// </summary>
    [Theory]
    [InlineData(typeof(CommandAttribute))]
    [InlineData(typeof(EndpointAttribute))]
    [InlineData(typeof(OnAttribute))]
    public void The_server_registers_what_reflection_finds_marked(Type attribute)
    {
        var found = (IEnumerable<object>)typeof(MarkedTests).GetMethod(nameof(Found), BindingFlags.Static | BindingFlags.NonPublic)!
            .MakeGenericMethod(attribute).Invoke(null, [])!;

        var expected =
            from type in Own.GetTypes().OrderBy(type => type.FullName, StringComparer.Ordinal)
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly).OrderBy(method => method.MetadataToken)
            from mark in method.GetCustomAttributes(attribute, inherit: false)
            select (object)((Attribute)mark, method);
        Assert.Equal(expected, found);
        Assert.NotEmpty(found);
    }

    static IEnumerable<object> Found<T>() where T : Attribute =>
        Marked.With<T>().Select(each => (object)((Attribute)each.Mark, each.Method));
}
