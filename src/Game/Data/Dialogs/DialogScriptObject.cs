namespace Game.Data.Dialogs;

/// <summary>The lines of the story player.</summary>
[Table(Def.DialogScriptObject, "dialog_script_def")]
public sealed class DialogScriptObject : KeyedTable<DialogScriptObjectDef>
{
    protected override DialogScriptObjectDef RowOf(TableRow row) => new(row);

    protected override int KeyOf(DialogScriptObjectDef def) => def.Id;
}

/// <summary>One line of a story chapter: who says what, on which page, and how it is played.</summary>
public sealed class DialogScriptObjectDef(TableRow row)
{
    public int Id { get; } = row.Int("id");
    public int Level { get; } = row.Int("level");
    public int ChapterId { get; } = row.Int("chapter_id");
    public int ViewId { get; } = row.Int("view_id");
    public int PanelId { get; } = row.Int("panel_id");
    public int Speaker { get; } = row.Goods("speaker");
    public bool Join { get; } = row.Int("join") == 1;
    public string SoundFx { get; } = row.Text("sound_fx");
    public string Content { get; } = row.Localised("content");
    public bool CanFastForward { get; } = row.Int("fast_forward") == 1;
    public int Frame { get; } = row.Int("frame");
    public string FadeInEffect { get; } = row.Text("fade_in_effect");
    public string GuideName { get; } = row.Text("guide_name");
    public int TriggerId { get; } = row.Int("trigger_id");
    public int ScriptId { get; } = row.Int("script_id");
    public int Weight { get; } = row.Int("weight");
    public string Bgm { get; } = row.Has("bgm") ? row.Text("bgm") : "";

    /// <summary>The figures drawn with this line, attached by the dialog script service.</summary>
    public List<DialogActorDef> ActorDefList { get; internal set; } = [];
}
