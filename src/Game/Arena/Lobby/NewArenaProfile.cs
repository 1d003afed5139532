/*
 * Lays out the profile box of the lobby and offers setters for its rank, power and energy. It
 * computes nothing but the bar's fraction: NewArenaProfileController supplies the values and
 * handles the click on the plus button through onBuyEnergy.
 */
using Game.UI.Widgets;

namespace Game.Arena.Lobby;

/// <summary>The player's rank, line-up power and energy, with the button that buys energy.</summary>
public sealed class NewArenaProfile : Component
{
    static readonly TextId RankCaption = new(4720);
    static readonly TextId PowerCaption = new(4714);
    static readonly TextId EnergyCaption = new(4721);

    /// <summary>
    /// Holds one handler, set by assignment, so a second assignment replaces the first.
    /// </summary>
    public Action? onBuyEnergy;
    public required Label rank;
    public required Label dps;
    public required UiLoadingProgress energyBar;
    public required Button btnAddEnergy;

    public static NewArenaProfile Build()
    {
        var rank = Ui.Label("", TextStyle.Heading with { Size = 34 }).Named("Rank");
        var dps = Ui.Label("", TextStyle.Strong).Named("Power");
        var bar = UiLoadingProgress.Build(Tone.Confirm).Named("Energy");
        var add = Ui.RoundButton("ui/plus", Tone.Confirm, 40).Named("AddEnergy");
        var medal = Ui.Stack(Ui.Icon("ui/trophy", 64), rank.At(Anchor.Center, 0, -44)).Size(76, 110);
        var facts = Ui.Column(
                Ui.Label(RankCaption, TextStyle.Caption).Aligned(Anchor.Left),
                Ui.Row(Ui.Icon("ui/shield", 26), Ui.Label(PowerCaption, TextStyle.Caption), dps).Gap(6),
                Ui.Row(Ui.Icon("ui/bolt", 26), Ui.Label(EnergyCaption, TextStyle.Caption)).Gap(6),
                Ui.Row(bar.Node.Grow(), add.Node).Gap(6))
            .Gap(6).Grow();
        // The component keeps references to the very labels, bar and button laid out here, so the
        // setters change the visible row directly.
        return Ui.Row(medal, facts).Named("Profile").On(Theme.Well).Pad(14, 12)
            .Add(new NewArenaProfile { rank = rank, dps = dps, energyBar = bar, btnAddEnergy = add });
    }

    public void SetEnergy(int energy, int max)
    {
        // The bar takes a fraction: energy 2 of 8 gives 0.25. Without the cast the integer
        // division would give 0, and a maximum of zero or less is shown as an empty bar.
        energyBar.SetProgress(max > 0 ? (float)energy / max : 0);
        energyBar.SetMax(max);
        energyBar.SetMessage($"{energy}");
    }

    public void SetRank(string value) => rank.Text = value;

    public void SetDps(string value) => dps.Text = value;

    /// <summary>
    /// The field is read at the moment of the click, so a handler assigned after the start still
    /// works, and a click without one does nothing.
    /// </summary>
    protected override void OnStart() => btnAddEnergy.Clicked += () => onBuyEnergy?.Invoke();
}
