namespace Game.Town.Hud.Status;

/// <summary>The look of the small figures under the player panel.</summary>
static class StatusPill
{
    public static Node Build(string icon, Label value) => Ui.Stack(
            Ui.Shape(Theme.Pill, value).Margin(new Insets(12, 3, 0, 3)).Pad(new Insets(22, 0, 10, 2)),
            Ui.Icon(icon, 34).At(Anchor.Left))
        .Size(96, 34);
}
