using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Game.Startup;
using Server;

namespace Game.Tests;

public partial class ArchitectureTests
{
    static readonly Assembly Client = typeof(Launcher).Assembly;

    /// <summary>A player who sends the log of a launch that went wrong sends it to people who read English.</summary>
    [Fact]
    public void The_log_is_written_in_English()
    {
        var wide = new System.Text.RegularExpressions.Regex(@"(Log\.(Info|Warning|Error)|Exception)\(.*[\u3040-\u30ff\u4e00-\u9fff]");
        var lines = Directory.EnumerateFiles(Path.Combine(Repository.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => File.ReadLines(file).Where(line => wide.IsMatch(line)).Select(line => $"{file}: {line.Trim()}"));

        Assert.Empty(lines);
    }

    [Fact]
    public void The_arrows_point_one_way()
    {
        Assert.DoesNotContain(References(Client), name => name is "Server" or "SkiaSharp" or "SDL3-CS");
        Assert.DoesNotContain(References(typeof(App).Assembly), name => name is "Game" or "Common" or "Server" or "SDL3-CS");
        Assert.DoesNotContain(References(typeof(LocalServer).Assembly), name => name is "Game" or "Engine");

        static IEnumerable<string?> References(Assembly assembly) => assembly.GetReferencedAssemblies().Select(each => each.Name);
    }

    /// <summary>A plain static would leak from one launch into the next, and between the games of parallel tests.</summary>
    [Fact]
    public void The_client_keeps_class_wide_state_only_per_launch()
    {
        var shared =
            from type in Client.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<')
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where !field.IsLiteral && (!field.IsInitOnly || IsEmptyCollection(field))
            select $"{type.FullName}.{field.Name}";

        Assert.Empty(shared);

        // A collection that starts empty is there to be filled.
        static bool IsEmptyCollection(FieldInfo field) =>
            field.FieldType.Namespace == "System.Collections.Generic" && !field.FieldType.IsInterface
            && (field.DeclaringType!.ContainsGenericParameters || (field.GetValue(null) is IEnumerable items && !items.Cast<object>().Any()));
    }

    /// <summary>
    /// Every extension, action and record code is written once, in Common/Wire, and both sides name it from there. Tests
    /// may spell codes, since they check what goes over the wire.
    /// </summary>
    [Fact]
    public void Wire_codes_are_named_where_they_are_used()
    {
        var source = Path.Combine(Repository.Root, "src");
        var spelled =
            from file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories)
            where Path.GetDirectoryName(file) != Path.Combine(source, "Common", "Wire")
            from line in File.ReadLines(file).Select((text, index) => (Text: text, Number: index + 1))
            where SpelledCode().IsMatch(line.Text)
            select $"{Path.GetRelativePath(source, file)}:{line.Number}: {line.Text.Trim()}";
        Assert.Empty(spelled);

        // Naming a constant of the wrong extension is as easy a slip as spelling one.
        var actionsOf = typeof(SocialExtension).Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(SocialExtension).Namespace && type.Name.EndsWith("Extension"))
            .ToDictionary(
                type => (string)type.GetField("Code")!.GetValue(null)!,
                type => type.GetFields().Where(field => field.Name != "Code").Select(field => field.GetValue(null)).ToHashSet());
        var strays =
            from type in typeof(LocalServer).Assembly.GetTypes()
            from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            from attribute in method.GetCustomAttributes().Where(each => each.GetType().Name == "CommandAttribute")
            let code = ((string Extension, string Action))attribute.GetType().GetProperty("Code")!.GetValue(attribute)!
            where !(actionsOf.TryGetValue(code.Extension, out var actions) && actions.Contains(code.Action))
            select $"{type.Name}.{method.Name}: {code.Extension}/{code.Action}";
        Assert.Empty(strays);
    }

    /// <summary>A string literal where a command's or a record's attribute, a handler or a request takes a code.</summary>
    [GeneratedRegex(@"\[(Command|RecordKey)\(\s*""|\[Command\([^,]+,\s*"""
        + @"|(AddActionListener|ProtoCmd\.Create|SimulatedFeature)\(\s*""|(AddActionListener|ProtoCmd\.Create)\([^,()]+,\s*""")]
    private static partial Regex SpelledCode();
}
