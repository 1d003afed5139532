/*
 * Holds the figures that appear with story lines, keyed by row id and grouped by the script line
 * they belong to. The group is what fills a line's ActorDefList.
 */
using System.Globalization;

namespace Game.Data.Dialogs;

/// <summary>The figures drawn with the lines of the story player.</summary>
[Table(Def.DialogActorObject, "dialog_actor_def")]
public sealed class DialogActorObject : KeyedGroupTable<DialogActorDef>
{
    protected override DialogActorDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DialogActorDef def) => def.Id;

    protected override int GroupOf(DialogActorDef def) => def.DialogScriptId;

    /// <summary>
    /// The invariant culture keeps the point as decimal mark on any device, so "1.5,2" gives 1.5
    /// and 2. A blank piece, as in "1,,2", throws FormatException.
    /// </summary>
    public static float[] ConvertStringToFloatArray(string str) =>
        Array.ConvertAll(str.Split(','), piece => float.Parse(piece, CultureInfo.InvariantCulture));
}

/// <summary>A figure on a story board, standing at the anchor numbered <c>Dummy</c>.</summary>
public sealed class DialogActorDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int DialogScriptId { get; } = row.Ref(Def.DialogScriptObject, "dialog_script_id");
    public int GoodsId { get; } = row.Goods("goods_id");
    public int Dummy { get; } = row.Int("dummy_id");
    public int LoopTimes { get; } = row.Int("loop_times");
    public int Flip { get; } = row.Int("flip");
    /// <summary>
    /// Spaces go before the split, so "a, b" gives "a" and "b". A blank text gives a list with one
    /// empty entry, not an empty list.
    /// </summary>
    public List<string> AnimaSequence { get; } = [.. row.Text("anima_sequence").Replace(" ", "").Split(',')];
    public string SoundFxName { get; } = row.Text("sound_fx_name");
    public string FadeInEffect { get; } = row.Text("fade_in_effect");
    public string Tint { get; } = row.Text("tint");
}
