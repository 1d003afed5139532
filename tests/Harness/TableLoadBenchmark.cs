using System.Diagnostics;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Game.Data.Loading;

namespace Harness;

/// <summary>Times the load of all tables, padded to a large game's size, against a bare JSON parse of the same files.</summary>
public static class TableLoadBenchmark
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

    /// <summary>The best time of each. Only an optimised build gives a fair figure.</summary>
    public static (TimeSpan Load, TimeSpan BareParse) Measure()
    {
        using var stage = new Stage();
        var tables = TestTables.Real();
        foreach (var name in Padded)
            tables.WithFile(name + ".json", Pad(tables.Read(name + ".json")!));
        var texts = TextContent.Lines(tables.Read("data.txt")!).Select(name => tables.Read(name + ".json")!).ToList();

        return (Best(() => tables.Load()), Best(() => texts.ForEach(text => JsonDocument.Parse(text).Dispose())));
    }

    static string Pad(string text)
    {
        var rows = JsonNode.Parse(text)!.AsArray();
        var padded = new JsonArray();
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

    static TimeSpan Best(Action work) => Enumerable.Range(0, Rounds).Min(_ =>
    {
        GC.Collect();
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start);
    });
}
