/*
 * Pads ten tables to 5,000 rows each, 50,000 in all, then times the game's loading of the tables
 * against JsonDocument parsing the same texts. The padding comes before the texts are read, so
 * both rivals work on the enlarged tables.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Bench.Figures;

/// <summary>Times the load of all tables, padded to a large game's size, against a bare JSON parse of the same files.</summary>
static class TableLoad
{
    const int RowsEach = 5000;
    const int Rounds = 30;

    /// <summary>A prime, so that shifted ids do not meet the real ones.</summary>
    const int IdShift = 100003;

    static readonly string[] Padded =
    [
        "text_def", "goods_def", "build_def", "store_def", "default_build",
        "fish_skill", "fish_skill_desc", "fish_completed_reward", "factory_item_def", "level_up_def",
    ];

    static readonly JsonSerializerOptions AsWritten = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static IEnumerable<Result> Measure()
    {
        using var stage = new Stage();
        var tables = TestTables.Real();
        foreach (var name in Padded)
            tables.WithFile(name + ".json", Pad(tables.Read(name + ".json")!));
        var names = tables.Read("data.txt")!.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // ToList reads the texts beforehand, which keeps reading out of the bare parse's time.
        var texts = names.Select(name => tables.Read(name + ".json")!).ToList();

        Func<double>[] rivals =
        [
            () => Time(() => tables.ReadAll().Load()),
            () => Time(() => texts.ForEach(text => JsonDocument.Parse(text).Dispose())),
        ];
        // The first pass is thrown away, so one-off costs such as JIT compilation stay out of the
        // medians.
        Samples.InTurns(Rounds, rivals);
        var times = Samples.InTurns(Rounds, rivals);
        yield return Result.Ratio("loading 50,000 rows / bare JSON parse", times[0].Median, times[1].Median, "ms", budget: 3);
    }

    static string Pad(string text)
    {
        var rows = JsonNode.Parse(text)!.AsArray();
        var padded = new JsonArray();
        // Repeats the rows in turn, raising the ids by one shift per full pass: with 2,000 rows, i
        // = 4500 copies row 500 and adds 2 * 100003. A longer table is cut to 5,000 rows, and an
        // empty one throws on the division.
        for (var i = 0; i < RowsEach; i++)
        {
            var row = rows[i % rows.Count]!.DeepClone();
            foreach (var key in (string[])["id", "goods_id"])
            {
                if (row[key] is { } id)
                    row[key] = (int)id + i / rows.Count * IdShift;
            }

            padded.Add(row);
        }

        return padded.ToJsonString(AsWritten);
    }

    static double Time(Action work)
    {
        // Collects the previous run's garbage first, so that it is not charged to this one.
        GC.Collect();
        return Timing.Elapsed(work);
    }
}
