using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using Game.Startup;
using Server;

namespace Game.Tests;

public class ArchitectureTests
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
}
