using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Desktop.Tests;

/// <summary>The game's own code stays of a kind that the release's image can hold, so that a launch does not compile it.</summary>
public sealed class ImageCodeTests
{
    static readonly string[] Own = ["Tidehaven", "Common", "Engine", "Game", "Marks", "Server"];

    [Fact]
    public void The_game_s_code_uses_nothing_that_leaves_it_to_the_JIT()
    {
        // The compiler builds no code that takes a 128-bit integer by value, since how one is passed has changed between
        // versions of the runtime; and the runtime sets aside what it built of a logarithm of two, which it built for
        // processors without the instruction that counts leading zeros, on those that have it. Either left every
        // lookup of a pack, and every buffer lent, to the JIT at each launch.
        (string Space, string Type, string? Member)[] leftToTheJit =
        [
            ("System", "Int128", null),
            ("System", "UInt128", null),
            ("System.Numerics", "BitOperations", "Log2"),
        ];

        var found = new List<string>();
        foreach (var name in Own)
        {
            using var pe = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, name + ".dll")));
            var reader = pe.GetMetadataReader();
            foreach (var (space, type, member) in leftToTheJit)
            {
                var references = reader.TypeReferences.Where(handle => reader.GetTypeReference(handle) is var reference
                    && reader.GetString(reference.Namespace) == space && reader.GetString(reference.Name) == type).ToHashSet();
                if (member is null)
                    found.AddRange(references.Select(_ => $"{name}: {space}.{type}"));
                else
                    found.AddRange(reader.MemberReferences.Select(reader.GetMemberReference)
                        .Where(reference => reference.Parent.Kind == HandleKind.TypeReference && references.Contains((TypeReferenceHandle)reference.Parent)
                            && reader.GetString(reference.Name) == member)
                        .Select(_ => $"{name}: {space}.{type}.{member}"));
            }
        }

        Assert.Empty(found.Distinct());
    }
}
