/*
 * Reads the interface dialogs, keyed by id. A dialog holds no wording of its own, only references
 * to a text and a title in two different tables, plus a number for its layout.
 */
using Game.Data.Texts;

namespace Game.Data.Dialogs;

/// <summary>The catalogue of interface dialogs.</summary>
[Table(Def.DialogObject, "dialog_def")]
public sealed class DialogObject : KeyedTable<DialogDef>
{
    protected override DialogDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DialogDef def) => def.Id;

    /// <summary>
    /// Logs the id that was asked for, so a wrong dialog number can be traced.
    /// </summary>
    protected override void OnMissing(int key) => Log.Error($"can't found key {key}");
}

/// <summary>A dialog: its two texts and its layout.</summary>
public sealed class DialogDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int TextId { get; } = row.Ref(Def.TextObject, "text_id");
    public int TitleId { get; } = row.Ref(Def.TitleTextDefObject, "title_text_id");
    public int ViewType { get; } = row.Int("view_type");
}
