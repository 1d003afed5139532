/*
 * Builds a small library with Mono.Cecil, lets Shedding.Unmark rewrite it, and compares the
 * methods' flags and IL before and after. Write produces the file and Read takes a snapshot of it
 * through System.Reflection.Metadata, so the check does not rely on the library that wrote the
 * input. A second run over the result covers the case with nothing to remove.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using Mono.Cecil;
using ModuleDefinition = Mono.Cecil.ModuleDefinition;
using TypeDefinition = Mono.Cecil.TypeDefinition;
using MethodDefinition = Mono.Cecil.MethodDefinition;
using Mono.Cecil.Cil;
using MethodAttributes = Mono.Cecil.MethodAttributes;
using MethodImplAttributes = System.Reflection.MethodImplAttributes;
using TypeAttributes = Mono.Cecil.TypeAttributes;

namespace Desktop.Tests;

/// <summary>The libraries, written again without the mark that kept their methods out of the image.</summary>
public sealed class UnmarkingTests
{
    [Fact]
    public void Only_the_mark_for_full_optimisation_goes_and_the_methods_keep_their_other_flags_and_code()
    {
        var folder = Directory.CreateTempSubdirectory("unmark-").FullName;
        var path = Path.Combine(folder, "Library.dll");
        try
        {
            Write(path);
            var before = Read(path);
            Assert.Equal(MethodImplAttributes.AggressiveOptimization, before["Marked"].Flags);
            Assert.Equal(MethodImplAttributes.AggressiveOptimization | MethodImplAttributes.NoInlining, before["MarkedNotInlined"].Flags);

            // The result is the number of methods that lost the mark: Marked and MarkedNotInlined,
            // but not Plain.
            Assert.Equal(2, Shedding.Unmark(path));

            var after = Read(path);
            // IL is the zero value, so this requires that no flag at all is left, while the next
            // line requires NoInlining alone to survive.
            Assert.Equal(MethodImplAttributes.IL, after["Marked"].Flags);
            Assert.Equal(MethodImplAttributes.NoInlining, after["MarkedNotInlined"].Flags);
            Assert.Equal(before["Plain"], after["Plain"]);
            Assert.All(before, method => Assert.Equal(method.Value.Code, after[method.Key].Code));

            // A library without marks is left as it is.
            var written = File.GetLastWriteTimeUtc(path);
            // The second run must return 0 and also leave the write time alone, so rewriting
            // identical content would fail.
            Assert.Equal(0, Shedding.Unmark(path));
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A library of three static methods that each return a number of their own.</summary>
    static void Write(string path)
    {
        using var module = ModuleDefinition.CreateModule("Library", new ModuleParameters { Kind = ModuleKind.Dll });
        var type = new TypeDefinition("Library", "Numbers", TypeAttributes.Public | TypeAttributes.Abstract | TypeAttributes.Sealed,
            module.TypeSystem.Object);
        module.Types.Add(type);
        var number = 0;
        foreach (var (name, aggressive, noInlining) in new[] { ("Marked", true, false), ("MarkedNotInlined", true, true), ("Plain", false, false) })
        {
            var method = new MethodDefinition(name, MethodAttributes.Public | MethodAttributes.Static, module.TypeSystem.Int32)
            {
                AggressiveOptimization = aggressive,
                NoInlining = noInlining,
            };
            var il = method.Body.GetILProcessor();
            // The bodies return 1, 2 and 3, so they differ, and a body attached to the wrong
            // method would show up in the comparison of code.
            il.Emit(OpCodes.Ldc_I4, ++number);
            il.Emit(OpCodes.Ret);
            type.Methods.Add(method);
        }

        module.Write(path);
    }

    /// <summary>
    /// Maps a method's name to its flags and its IL as hexadecimal text; text compares by content
    /// inside the tuple, where a byte array would compare by reference. Names must be unique, or
    /// ToDictionary throws.
    /// </summary>
    static Dictionary<string, (MethodImplAttributes Flags, string Code)> Read(string path)
    {
        // Reading the whole file into memory first leaves no handle open on it when it is
        // rewritten or deleted.
        using var pe = new PEReader(new MemoryStream(File.ReadAllBytes(path)));
        var metadata = pe.GetMetadataReader();
        return metadata.MethodDefinitions.Select(metadata.GetMethodDefinition).ToDictionary(
            method => metadata.GetString(method.Name),
            method => (method.ImplAttributes, Convert.ToHexString(pe.GetMethodBody(method.RelativeVirtualAddress).GetILBytes()!)));
    }
}
