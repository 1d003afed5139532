/*
 * Copies the game's content to a temporary folder, adds 1,000 kinds of goods there, and starts a
 * town whose player owns one of each. The figure is the longest of the 180 frames after the bag is
 * pressed. The repository's own content is only read, and the copy is deleted even when the
 * measurement throws.
 */
using System.Text.Json.Nodes;
using Engine.Controls;
using Engine.Widgets;

namespace Bench.Figures;

/// <summary>The first opening of a warehouse that holds more kinds of goods than the game has.</summary>
static class Warehouse
{
    const int Kinds = 1000;
    const int Driftwood = 701000001;
    const int FirstKind = 701001000;
    const int FrameCount = 180;

    public static IEnumerable<Result> Measure()
    {
        var content = Directory.CreateTempSubdirectory("bench-");
        try
        {
            CopyContent(content.FullName);
            AddKinds(content.FullName);
            // An array rather than a yield, so the measurement is finished and the game disposed
            // before the folder is deleted.
            return [new Result("longest frame opening 1,000 kinds, no pixels", LongestFrame(content.FullName), Budget: 33, "ms")];
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    static double LongestFrame(string content)
    {
        using var game = Journey.InTown(
            player => Enumerable.Range(FirstKind, Kinds).ToList().ForEach(goodsId => player.Give(goodsId, 1)),
            options => options with { ContentFolder = content });
        var frames = Frames.WithoutPixels(game.Stage).WarmUp(seconds: 1);

        game.PressAt(game.Reach("Hud/Bag"));
        // Released before the timed frames begin, so that the opening falls among them.
        Input.Queue.Release();
        // The 100th percentile is the maximum: a single slow frame decides the figure.
        var longest = Samples.InTurns(FrameCount, frames.TimeOne)[0].Percentile(100);
        // Checked after timing; a missing grid fails the pattern as a short one does, so a
        // warehouse that never opened yields no figure.
        return game.Find("Warehouse").FindBelow<VirtualGrid>() is { Count: >= Kinds }
            ? longest
            : throw game.Failure("The warehouse does not list every kind.");
    }

    static void CopyContent(string target)
    {
        foreach (var file in Directory.EnumerateFiles(Repository.Content, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(Repository.Content, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>Each has a row and a picture of its own.</summary>
    static void AddKinds(string content)
    {
        var table = Path.Combine(content, "tables", "goods_def.json");
        var rows = JsonNode.Parse(File.ReadAllText(table))!.AsArray();
        // Single throws unless exactly one row has this id, so the model must stay unique in the
        // table.
        var model = rows.Single(row => (int)row!["goods_id"]! == Driftwood)!;
        var icon = Directory.GetFiles(Path.Combine(content, "art", "Goods"), $"{Driftwood}.svg", SearchOption.AllDirectories)[0];
        foreach (var goodsId in Enumerable.Range(FirstKind, Kinds))
        {
            // A JsonNode can have only one parent, so each new row has to be a clone.
            var row = model.DeepClone();
            row["goods_id"] = goodsId;
            rows.Add(row);
            // File.Copy does not overwrite, so the new ids, 701001000 to 701001999, must have no
            // picture in this folder yet.
            File.Copy(icon, Path.Combine(Path.GetDirectoryName(icon)!, $"{goodsId}.svg"));
        }

        File.WriteAllText(table, rows.ToJsonString());
    }
}
