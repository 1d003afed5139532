using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Desktop.Tests;

/// <summary>The bodies of the game's methods, laid out again with those that a launch runs first.</summary>
public sealed class IlLayoutTests
{
    [Fact]
    public void The_methods_named_come_first_in_their_order_and_every_method_keeps_its_own_body()
    {
        var path = Path.Combine(Path.GetTempPath(), $"bodies-{Guid.NewGuid():N}.dll");
        File.Copy(typeof(Engine.Core.Node).Assembly.Location, path);
        try
        {
            var before = Bodies(path);
            // The last three bodies of the file, named last first: each must move.
            var first = before.OrderByDescending(body => body.Value.Rva).Take(3).Select(body => body.Key).ToList();

            Assert.Contains("The bodies of the 3 methods that a launch runs come first", IlLayout.Apply(path, first));

            var after = Bodies(path);
            var start = before.Values.Min(body => body.Rva);
            var placed = first.Select(method => after[method].Rva).ToList();
            Assert.Equal(start, placed[0]);
            Assert.True(placed[0] < placed[1] && placed[1] < placed[2], "The methods named keep their order.");
            // Only the smallest bodies may fill the bytes that align a large one among them.
            Assert.All(after.Values.Where(body => !placed.Contains(body.Rva) && body.Bytes.Length > 3), body => Assert.True(body.Rva > placed[2]));
            foreach (var (method, body) in before)
                Assert.Equal(body.Bytes, after[method].Bytes);

            // Laid out once, it is in order, and nothing is written again.
            var written = File.GetLastWriteTimeUtc(path);
            Assert.Contains("already", IlLayout.Apply(path, first));
            Assert.Equal(written, File.GetLastWriteTimeUtc(path));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Each method's body, whole, with where it lies.</summary>
    static Dictionary<MethodDefinitionHandle, (int Rva, byte[] Bytes)> Bodies(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var reader = pe.GetMetadataReader();
        var bodies = new Dictionary<MethodDefinitionHandle, (int, byte[])>();
        foreach (var handle in reader.MethodDefinitions)
        {
            var rva = reader.GetMethodDefinition(handle).RelativeVirtualAddress;
            if (rva == 0)
                continue;
            var body = pe.GetMethodBody(rva);
            bodies[handle] = (rva, pe.GetSectionData(rva).GetContent(0, body.Size).ToArray());
        }

        return bodies;
    }
}
