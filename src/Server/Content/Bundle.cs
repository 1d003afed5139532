using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Server.Content;

/// <summary>A zip of content files. The same files always give the same bytes, so a client downloads it only once.</summary>
sealed partial record Bundle(string FileName, string Label, byte[] Zip)
{
    const string PlanFile = "bundles.json";

    static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public string Sha256 { get; } = Convert.ToHexStringLower(SHA256.HashData(Zip));

    /// <summary>Packs each file into the bundle that names the longest folder above it.</summary>
    public static IReadOnlyList<Bundle> PackAll(string root, IEnumerable<string> files)
    {
        var plan = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(root, PlanFile)), PlanJson.Default.Plan)!;
        var claims = plan.BuiltIn.Append(TableSet.PrivateFolder).Select(folder => (Folder: folder, Bundle: (Planned?)null))
            .Concat(from bundle in plan.Bundles from folder in bundle.Folders select (Folder: folder, Bundle: (Planned?)bundle))
            .OrderByDescending(claim => claim.Folder.Length)
            .ToList();
        var members = files.Where(file => file != PlanFile)
            .ToLookup(file => claims.Find(claim => claim.Folder == "" || file.StartsWith(claim.Folder + "/")).Bundle);

        return plan.Bundles.Where(members.Contains)
            .Select(bundle => new Bundle($"{bundle.Name}.zip", bundle.Label, Pack(root, members[bundle])))
            .ToList();
    }

    static byte[] Pack(string root, IEnumerable<string> files)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var entry = zip.CreateEntry(file, CompressionLevel.Fastest);
                entry.LastWriteTime = EntryTime;
                using var packed = entry.Open();
                packed.Write(File.ReadAllBytes(Path.Combine(root, file)));
            }
        }

        return bytes.ToArray();
    }

    sealed record Plan(string[] BuiltIn, Planned[] Bundles);

    sealed record Planned(string Name, string Label, string[] Folders);

    [JsonSerializable(typeof(Plan))]
    [JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
    sealed partial class PlanJson : JsonSerializerContext;
}
