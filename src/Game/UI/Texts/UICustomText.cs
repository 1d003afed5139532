using Game.Data.Texts;

namespace Game.UI.Texts;

/// <summary>Fills its node's label from a text table once the tables are there, so it can be built before they load.</summary>
public sealed class UICustomText : Component
{
    public enum ELangType
    {
        Normal,
        Large,
        Event,
    }

    bool filled;

    public ELangType langType { get; init; }

    /// <summary>Holds over <see cref="TextId"/> when above 0. With neither, the label stays as it is.</summary>
    public int manualTextId { get; init; }

    public TextId TextId { get; init; }

    /// <summary>Follows every table text, like the colon of a caption.</summary>
    public string symbolTextField { get; init; } = "";

    public Label Message => Node.Get<Label>();

    public static UICustomText Build(TextId text = default, TextStyle? style = null) =>
        Ui.Label("", style).Node.Add(new UICustomText { TextId = text });

    public static string ConvertNewLine(string text) => text.Replace(@"\n", "\n").Replace(@"\", "").Replace("[n]", "\n");

    public int GetId() => manualTextId > 0 ? manualTextId : TextId.Id;

    public TextObject GetCurrentTextObject() => FileManager.Instance.GetORMObjectByName<TextObject>(langType switch
    {
        ELangType.Large => Def.TextLargeObject,
        ELangType.Event => Def.EventTextObject,
        _ => Def.TextObject,
    });

    public string GetText(int id)
    {
        var table = GetCurrentTextObject();
        if (table.ContainsKey(id))
            return table.GetById(id)!.TxtContent + symbolTextField;
        Log.Error($"UICustomText: Not found text by id:{id}");
        return "";
    }

    public void Text(IReadOnlyList<string> list) => Text(new TextId(GetId()), list);

    public void Text(TextId textId, IReadOnlyList<string> list) =>
        Text(BBCodeConverter.GetTextFromTextObject(GetText(textId.Id), list));

    public void Text(string value) => SetText(ConvertNewLine(value));

    public void SetText(string value)
    {
        // What a screen wrote while the label was still inactive must not be replaced by the first fill.
        filled = true;
        Message.Text = value;
    }

    protected override void OnCreate()
    {
        if (FileManager.Instance.Active)
            Fill();
        else
            FileManager.Instance.OnDone += Fill;
    }

    protected override void OnDestroy()
    {
        if (FileManager.Exists)
            FileManager.Instance.OnDone -= Fill;
    }

    void Fill()
    {
        FileManager.Instance.OnDone -= Fill;
        if (!filled && GetId() > 0)
            Text(GetText(GetId()));
    }
}
