/*
 * Checks that the Marked class finds marked methods and types just as reflection does. The tests
 * on the game's assembly build two sequences, one by reflection in metadata token order and one
 * from Marked, and compare them element by element, so order counts too. Another test binds each
 * found builder to a delegate. The private enums, attribute and Bearer class below are samples
 * whose mark arguments cover the kinds of value that have to be read back from metadata.
 */
using System.Reflection;
using Engine.Core;
using Game.Startup;
using Marks;

namespace Game.Tests.Framework;

public sealed class MarkedMethodsTests
{
    static readonly Assembly Client = typeof(Launcher).Assembly;

    [Fact]
    public void The_game_s_builders_are_found_with_their_marks_as_reflection_finds_them()
    {
        // The sort comes before the marks are expanded, so several marks on one method stay
        // together in the order reflection gives them. DeclaredOnly keeps an inherited method from
        // being listed again under each derived type.
        var reflected =
            from type in Client.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            orderby method.MetadataToken
            from mark in method.GetCustomAttributes<BuilderAttribute>(inherit: false)
            select (method, mark.GetType(), mark.Address, method.IsStatic);

        var found = Marked.MarkedMethods<BuilderAttribute>(Client)
            .Select(method => (method.Resolve(), method.Mark.GetType(), ((BuilderAttribute)method.Mark).Address, method.IsStatic))
            .ToList();

        Assert.Equal(reflected, found);
        // Two empty sequences would also be equal, so the count shows that the comparison above
        // had something to compare.
        Assert.True(found.Count > 150, $"only {found.Count} builders were found");
    }

    // A builder is looked up only when it first builds, so one of the wrong shape would fail only then.
    [Fact]
    public void Every_builder_of_the_game_is_static_and_of_the_shape_that_its_mark_asks_for()
    {
        // CreateDelegate throws when the signature does not fit, so the loop needs no assertion on
        // the shape. A method that returns a class derived from Node still binds, because delegate
        // return types are covariant.
        foreach (var method in Marked.MarkedMethods<BuilderAttribute>(Client))
        {
            var resolved = method.Resolve();
            Assert.True(resolved.IsStatic, $"{resolved.DeclaringType!.Name}.{resolved.Name}");
            // A template family is built from a string and may answer null; any other builder
            // takes nothing and returns a node.
            if (method.Mark is TemplateFamilyAttribute)
                resolved.CreateDelegate<Func<string, Template?>>();
            else
                resolved.CreateDelegate<Func<Node>>();
        }
    }

    [Fact]
    public void Marks_are_made_from_the_arguments_that_the_metadata_holds()
    {
        var found = Marked.MarkedMethods<Given>(typeof(MarkedMethodsTests).Assembly);

        var reflected =
            from method in typeof(Bearer).GetMethods(BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly)
            orderby method.MetadataToken
            from mark in method.GetCustomAttributes<Given>(inherit: false)
            select (method, mark.Value, mark.Text, mark.Number, mark.Flag, method.IsStatic);
        // The tuples compare boxed values with Equals, which is true only for the same type.
        // Small.High must therefore come back as a Small, and a bare byte of 200 would fail.
        Assert.Equal(reflected, found.Select(method =>
        {
            var mark = (Given)method.Mark;
            return (method.Resolve(), mark.Value, mark.Text, mark.Number, mark.Flag, method.IsStatic);
        }));
        // Several bears two marks and the other five methods one each, which makes seven.
        Assert.Equal(7, found.Count);
    }

    /// <summary>The registries know a class by these marks alone until it is asked for, so they must be those of reflection.</summary>
    [Fact]
    public void The_game_s_tables_controllers_and_services_are_found_with_their_marks_as_reflection_finds_them()
    {
        // Asking for the base attribute also yields marks of derived classes, such as
        // TableAttribute for the Def key.
        static IEnumerable<(Type, string)> Reflected<TKey>() =>
            from type in Client.GetTypes()
            orderby type.MetadataToken
            from mark in type.GetCustomAttributes<Game.Data.RegistrationAttribute<TKey>>(inherit: false)
            select (type, Described(mark));

        static IEnumerable<(Type, string)> Found<TKey>() =>
            Marked.MarkedTypes<Game.Data.RegistrationAttribute<TKey>>(Client).Select(marked => (marked.Resolve(), Described(marked.Mark)));

        Assert.Equal(Reflected<Game.Data.FileManager.Def>(), Found<Game.Data.FileManager.Def>());
        Assert.Equal(Reflected<Game.Data.Queries.DataControllerManager.EController>(), Found<Game.Data.Queries.DataControllerManager.EController>());
        Assert.Equal(Reflected<Game.Data.Queries.DataManager.EManager>(), Found<Game.Data.Queries.DataManager.EManager>());
        // These two samples pin the described text itself: a table that wraps integers, and a
        // controller with the further argument 2. A slip in Described that struck both sides alike
        // would pass the comparisons above.
        Assert.Contains(Found<Game.Data.FileManager.Def>(), found => found.Item2.EndsWith("def_world_travel_map True"));
        Assert.Contains(Found<Game.Data.Queries.DataControllerManager.EController>(), found => found.Item2 == "MergePuzzleController2 2");
    }

    /// <summary>A mark's key, its file and whether it wraps integers, or the further arguments of its class.</summary>
    static string Described(Attribute mark) => mark switch
    {
        Game.Data.TableAttribute table => $"{table.Key} {table.FileName} {table.WrapsIntegers}",
        Game.Data.RegistrationAttribute<Game.Data.Queries.DataControllerManager.EController> controller =>
            $"{controller.Key} {string.Join(",", controller.Arguments)}".TrimEnd(),
        Game.Data.RegistrationAttribute<Game.Data.Queries.DataManager.EManager> service => $"{service.Key}",
        _ => throw new ArgumentException(mark.GetType().Name),
    };

    /// <summary>Its length takes two bytes, both of them in use.</summary>
    const string LongText =
        "a long text, which takes more than two hundred and fifty-five bytes to write, so that its length is written in two "
        + "bytes, both of which count: the first holds the length's high bits, the second its low ones, and a reader that "
        + "took only one of them, or added them up, would read a text of the wrong length and every argument after it wrong.";

    /// <summary>
    /// The value 200 lies above 127, so reading the byte as signed would give -56.
    /// </summary>
    enum Small : byte
    {
        Low = 1,
        High = 200,
    }

    /// <summary>
    /// The value lies below the int minimum of -2,147,483,648, so reading four bytes instead of
    /// eight would lose part of it.
    /// </summary>
    enum Wide : long
    {
        Far = -5_000_000_000,
    }

    /// <summary>
    /// Because value is an object, the metadata has to record the argument's type beside it.
    /// Omitted optional arguments are filled in where the mark is written, so all four are stored
    /// each time.
    /// </summary>
    [AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
    sealed class Given(object? value, string? text = null, int number = 0, bool flag = false) : Attribute
    {
        public object? Value => value;

        public string? Text => text;

        public int Number => number;

        public bool Flag => flag;
    }

    sealed class Bearer
    {
        /// <summary>
        /// The one instance method here, so that IsStatic is seen to be false as well as true.
        /// </summary>
        [Given(true)]
        public void Instance()
        {
        }

        /// <summary>
        /// DayOfWeek is an enum from another assembly, and the text has three characters but six
        /// bytes in UTF-8. The second mark passes a null text and an enum stored in one byte.
        /// </summary>
        [Given(DayOfWeek.Friday, "é 海", -7, true)]
        [Given(Small.High, null)]
        public static void Several()
        {
        }

        [Given(LongText)]
        public static void Long()
        {
        }

        [Given(Wide.Far)]
        public static void Far()
        {
        }

        [Given(12, "", int.MinValue)]
        public static void Plain()
        {
        }

        [Given(null)]
        public static void Nothing()
        {
        }
    }
}
