using System.Text.RegularExpressions;

/// <summary>How the JIT names the primitive types among a generic type's arguments.</summary>
static partial class PrimitiveNames
{
    /// <summary>The type's name with each primitive argument ("System.Int32") named as the JIT names it ("int").</summary>
    public static string OfArguments(string type) =>
        PrimitiveArgument().Replace(type, match => Primitive(match.Groups[1].Value) ?? match.Value);

    static string? Primitive(string name) => name switch
    {
        "Boolean" => "bool",
        "Char" => "char",
        "SByte" => "sbyte",
        "Byte" => "byte",
        "Int16" => "short",
        "UInt16" => "ushort",
        "Int32" => "int",
        "UInt32" => "uint",
        "Int64" => "long",
        "UInt64" => "ulong",
        "Single" => "float",
        "Double" => "double",
        "IntPtr" => "nint",
        "UIntPtr" => "nuint",
        _ => null,
    };

    [GeneratedRegex(@"(?<=[\[,])System\.(\w+)(?=[\],])")]
    private static partial Regex PrimitiveArgument();
}
