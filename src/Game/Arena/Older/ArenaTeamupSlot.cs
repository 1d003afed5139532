/*
 * Builds one place of the team and switches it between empty and filled. Show and Hide both go
 * through Switch, which turns the fish's parts and the hint on and off in opposition.
 * ArenaTeamUpController writes the fish's ids, name, rank and abilities into the public fields and
 * listens to the button and the drop cell.
 */
using Game.UI.Ranks;
using Game.UI.Slots;

namespace Game.Arena.Older;

/// <summary>A place of the older arena's team: a fish is dragged onto it, and its button sends the fish back.</summary>
public sealed class ArenaTeamupSlot : Component
{
    public int Index;
    /// <summary>
    /// Hide does not reset the two ids, so they describe a fish in the team only while IsActive is
    /// true.
    /// </summary>
    public int FishId;
    public int GoodsId;
    public required FishAbilityComponent abilities;
    public required FishRankComponent rank;
    public required Node container;
    public required Label fishName;
    public required Button btnClose;
    public required DropCell cell;
    /// <summary>
    /// What is seen only when the place is filled, the remove button included, so an empty place
    /// offers nothing to remove.
    /// </summary>
    public required Node[] parts;
    public required Node hint;

    bool active;

    public bool IsActive => active;

    public static ArenaTeamupSlot Build(int index)
    {
        var abilities = FishAbilityComponent.Build(columns: 1);
        var rank = FishRankComponent.Build();
        var container = new Node("Container").Size(0).At(Anchor.Center, 0, 6);
        var name = Ui.Label("", TextStyle.Strong).Named("Name");
        var close = Ui.RoundButton("ui/minus", Tone.Warn, 40).Named("Remove").Pin(Anchor.TopRight, -4, -4);
        var hint = Ui.Column(Ui.Shape(Theme.Plate(Tone.Plain, 99), Ui.Icon("ui/add", 30)).Size(54),
            Ui.Label(new TextId(4711), TextStyle.Caption)).Centered().At(Anchor.Center, 0, 30);
        var stage = Ui.Stack(hint, container, rank.Node.At(Anchor.TopLeft, 8, -8)).Height(140);
        var face = Ui.Column(stage, name, abilities.Node).Gap(6).Pad(10);
        var slot = Ui.Stack(Ui.Shape(Theme.Card(Tone.Sea)).Float(), face, close.Node).Named($"Place{index + 1}").Width(212);
        // The controller accepts a drop only on a cell of this kind.
        slot.With(new DropCell { Kind = DropCellKind.Consume }, out var cell);
        var view = slot.Add(new ArenaTeamupSlot
        {
            Index = index,
            abilities = abilities,
            rank = rank,
            container = container,
            fishName = name,
            btnClose = close,
            cell = cell,
            parts = [abilities.Node, rank.Node, container, name.Node, close.Node],
            hint = hint,
        });
        // Starts the place as empty, with the hint showing.
        view.Hide();
        return view;
    }

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    /// <summary>
    /// Destroys only the first child, which is enough while each new figure is added after a purge.
    /// Hide does not call this, so the old figure waits unseen in the container until the place is
    /// filled again.
    /// </summary>
    public void PurgeContainer()
    {
        if (container.Children.Count > 0)
            container.Children[0].Destroy();
    }

    void Switch(bool on)
    {
        active = on;
        foreach (var part in parts)
            part.Active = on;
        hint.Active = !on;
    }
}
