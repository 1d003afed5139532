/*
 * Compares Marked.Types and Marked.Methods with reflection, first on the game's assembly for each
 * attribute listed, then on this test assembly, where the expected finds are written out. Find
 * calls the generic methods with an attribute type known only at run time. The nested classes at
 * the end are the samples for the second test: marked directly, by a derived mark, by another
 * attribute, or only through a base class.
 */
using System.Reflection;
using Game.Data;
using Game.Data.Queries;
using Game.Startup;
using Game.User.Records;
using Game.User.Registries;
using Marks;

namespace Game.Tests.Framework;

public sealed class MarkedTests
{
    static readonly Assembly Client = typeof(Launcher).Assembly;

    [Theory]
    [InlineData(typeof(RecordKeyAttribute))]
    [InlineData(typeof(RegistrationAttribute<FileManager.Def>))]
    [InlineData(typeof(RegistrationAttribute<DataManager.EManager>))]
    [InlineData(typeof(RegistrationAttribute<DataControllerManager.EController>))]
    [InlineData(typeof(PlayerControllerAttribute))]
    [InlineData(typeof(PlayerServiceAttribute))]
    [InlineData(typeof(BuilderAttribute))]
    public void The_game_registers_what_reflection_finds_marked(Type attribute)
    {
        var types = Find(nameof(Marked.Types), attribute, Client).Cast<Type>();
        var methods = Find(nameof(Marked.Methods), attribute, Client).Cast<MethodInfo>();

        // Both sides are compared in the order of GetTypes. IsDefined answers yes or no, so a type
        // with several marks of the kind is expected once.
        Assert.Equal(
            Client.GetTypes().Where(type => type.IsDefined(attribute, inherit: false)),
            types);
        Assert.Equal(
            from type in Client.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where method.IsDefined(attribute, inherit: false)
            select method,
            methods);
        // An attribute may mark types or methods, so either list may be empty but not both.
        Assert.NotEmpty(types.Concat<MemberInfo>(methods));
    }

    [Fact]
    public void Only_what_bears_the_mark_itself_or_a_kind_of_it_is_found()
    {
        var own = typeof(MarkedTests).Assembly;

        // Red is found through RedMark, which derives from Mark, and Inner although its outer
        // class bears only Other. Heir is absent, and Box comes back as the open generic type.
        Assert.Equal([typeof(Plain), typeof(Red), typeof(Box<>), typeof(Outer.Inner)], Marked.Types<Mark>(own));
        Assert.Equal([typeof(Red)], Marked.Types<RedMark>(own));
        Assert.Equal(
            [typeof(Plain).GetMethod(nameof(Plain.Make))!, typeof(Red).GetMethod(nameof(Red.Paint))!],
            Marked.Methods<Mark>(own));
    }

    /// <summary>
    /// The cast to a sequence of objects works by covariance, since the elements are reference
    /// types. GetMethod by name alone needs the name to have a single public overload.
    /// </summary>
    static IEnumerable<object> Find(string kind, Type attribute, Assembly assembly) =>
        (IEnumerable<object>)typeof(Marked).GetMethod(kind)!.MakeGenericMethod(attribute).Invoke(null, [assembly])!;

    /// <summary>
    /// Inherited is set, so reflection that follows inheritance would report the mark on Heir; its
    /// absence from the expected list thus means something.
    /// </summary>
    [AttributeUsage(AttributeTargets.All, Inherited = true)]
    class Mark : Attribute;

    sealed class RedMark : Mark;

    sealed class Other : Attribute;

    [Mark]
    class Plain
    {
        [Mark]
        public static void Make()
        {
        }

        [Other]
        public static void Ignore()
        {
        }
    }

    // Marks are read where they are written, as the game's own marks say they must be.
    sealed class Heir : Plain;

    [RedMark]
    sealed class Red
    {
        [RedMark]
        public void Paint()
        {
        }
    }

    [Mark]
    sealed class Box<T>;

    [Other]
    static class Outer
    {
        [Mark]
        public sealed class Inner;
    }
}
