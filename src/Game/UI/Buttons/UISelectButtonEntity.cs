namespace Game.UI.Buttons;

/// <summary>One tab of a tab group. Its id is its position in the group.</summary>
public sealed class UISelectButtonEntity : Component
{
    public int id;
    public bool active = true;
    public Label? text;

    /// <summary>The two looks of the tab, of which one shows.</summary>
    public (Node Chosen, Node Other)? faces;

    public int Id { get => id; set => id = value; }
    public bool Active => active;
    public Label? Text => text;
    public Button Button => field ??= Node.Get<Button>();

    public static UISelectButtonEntity Build(string caption, int id) => WithFaces(id, chosen => Ui.TabFace(caption, chosen));

    /// <param name="face">Builds the look of the tab when it is chosen, or when it is not.</param>
    public static UISelectButtonEntity WithFaces(int id, Func<bool, Node> face)
    {
        var (chosen, other) = (face(true).Inactive(), face(false));
        var button = Ui.Pressable(Ui.Stack(other, chosen)).Named($"Tab{id}");
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(new UISelectButtonEntity { id = id, text = other.FindBelow<Label>(), faces = (chosen, other) });
    }

    protected override void OnLateUpdate()
    {
        if (faces is var (chosen, other))
            (chosen.Active, other.Active) = (!Button.Interactable, Button.Interactable);
    }
}
