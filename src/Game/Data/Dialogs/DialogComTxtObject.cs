namespace Game.Data.Dialogs;

/// <summary>Short texts for the parts of a dialog, by type.</summary>
[Table(Def.DialogCmpTxt, "dialog_cmp_txt")]
public sealed class DialogComTxtObject : GroupedTable<DialogCmpTxt>
{
    protected override DialogCmpTxt RowOf(TableRow row) => new(row);

    protected override int GroupOf(DialogCmpTxt def) => def.TypeId;
}

/// <summary>One short text of a dialog part.</summary>
public sealed class DialogCmpTxt(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Order { get; } = row.Int("order");
    public string StrName { get; } = row.Localised("str_name");
    public int TypeId { get; } = row.Int("type_id");
}
