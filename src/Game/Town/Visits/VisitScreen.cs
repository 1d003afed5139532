/*
 * Builds the visit display from the host's panel, a banner and two docks, then hands the parts
 * that need wiring to a VisitInterface on the same node. The button clicks are connected there,
 * not here.
 */
using Game.Town.Hud;
using Game.Town.Hud.Status;

namespace Game.Town.Visits;

/// <summary>Lays out the heads-up display of a visit.</summary>
static class VisitScreen
{
    static TextId Visiting => new(2940);
    static TextId GoHome => new(2941);

    /// <summary>It stays inactive until a visit begins.</summary>
    public static VisitInterface Build()
    {
        var host = PlayerView.Build();
        var work = VisitWorkView.Build();
        var back = Ui.HudButton("ui/build", GoHome, Tone.Gold).Named("Back");
        var floor = HudScreen.BuildFloorSwitch(out var floorLabel);
        // Null where the stall feature doesn't exist; the dock gets that null too, and
        // VisitInterface then skips the click handler.
        var stall = HudFeatures.Stall.Exists ? HudFeatures.Stall.BuildButton() : null;
        var banner = Ui.Shape(Theme.Plate(Tone.Violet, 22), Ui.Label(Visiting, TextStyle.Outlined)).Pad(28, 0).Height(44);

        return Ui.Stack(host.At(Anchor.TopLeft), banner.At(Anchor.Top, 0, -8), HudScreen.Dock(Anchor.BottomLeft, back, floor),
                HudScreen.Dock(Anchor.BottomRight, stall, work))
            .Named("Visit").Pad(HudScreen.Margin).Inactive()
            .Add(new VisitInterface
            {
                playerView = host,
                VisitWorkView = work,
                btnBack = back,
                btnFloor = floor,
                TxtFloor = floorLabel,
                btnSelfStall = stall,
            });
    }
}
