namespace Game.UI.Buttons;

/// <summary>One tab of a tab group. Its id is its position in the group.</summary>
public sealed class UISelectButtonEntity : Component
{
    public int id;
    public bool active = true;
    public Label? text;

    public int Id { get => id; set => id = value; }
    public bool Active => active;
    public Label? Text => text;
    public Button Button => field ??= Node.Get<Button>();
}
