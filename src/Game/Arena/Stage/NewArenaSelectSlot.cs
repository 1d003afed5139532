/*
 * Draws one competitor as a clickable card and reports the id it holds when clicked. Build makes
 * the card, DoStart blanks the texts and wires the button once, and the selector handler then
 * fills, purges and refills the same card for each new draw. What a click does depends on onClick,
 * which is replaced with each refill.
 */
namespace Game.Arena.Stage;

/// <summary>A competitor of the list: their figure, name, rank and line-up power. A click compares the two line-ups.</summary>
public sealed class NewArenaSelectSlot : Component
{
    /// <summary>
    /// Marks a slot that holds nobody. It is below 1, so code that tests for an id above 0 rejects
    /// it.
    /// </summary>
    public const int Empty = -1;
    const float FigureScale = 2.4f;

    public int NinId = Empty;
    public Action<int>? onClick;
    public required Button btn;
    public required Node holder;
    public required Label nickname;
    public required Label rank;
    public required Label dps;

    public static NewArenaSelectSlot Build(int index)
    {
        var holder = new Node("Holder").Size(0).At(Anchor.Bottom, 0, 24).Scaled(FigureScale);
        var stage = Ui.Stack(Ui.Shape(Theme.Meadow).Float(), holder).Named("Stage").Height(190);
        var nickname = Ui.Label("", TextStyle.Strong).Named("Nickname");
        var rank = Ui.Label("", TextStyle.Outlined).Named("Rank");
        var dps = Ui.Label("", TextStyle.Strong).Named("Power");
        var badge = Ui.Shape(Theme.Plate(Tone.Gold, 99), Ui.Row(Ui.Label("#", TextStyle.Outlined), rank).Gap(0)).Pad(12, 0)
            .Height(40).Pin(Anchor.TopLeft, 34, -6);
        var face = Ui.Stack(
            Ui.Column(stage, nickname, Ui.Row(Ui.Icon("ui/shield", 28), dps).Gap(6).Centered()).Gap(8).Pad(12),
            badge);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Competitor{index}").Size(250, 300);
        return button.Node.Add(new NewArenaSelectSlot { btn = button, holder = holder, nickname = nickname, rank = rank, dps = dps });
    }

    public void DoStart()
    {
        nickname.Text = rank.Text = dps.Text = "";
        // The lambda reads onClick and NinId at the moment of the click, so refilling the slot
        // needs no new subscription. With onClick null, as after a purge, the click does nothing.
        btn.Clicked += () => onClick?.Invoke(NinId);
    }

    public void SetNickname(string value) => nickname.Text = value;

    public void SetRank(string value) => rank.Text = value;

    public void SetDps(string value) => dps.Text = value;

    public void Detach()
    {
        // Only the first child is removed, which suffices as long as Detach is called before each
        // Attach and the holder never has more than one figure.
        if (holder.Children.Count > 0)
            holder.Children[0].Destroy();
    }

    public void Attach(Node figure)
    {
        figure.SetParent(holder);
        // The figure is centred on the holder at scale one, leaving the enlargement to the
        // holder's own FigureScale.
        figure.LocalPosition = Vector3.Zero;
        figure.Scale = Vector2.One;
    }
}
