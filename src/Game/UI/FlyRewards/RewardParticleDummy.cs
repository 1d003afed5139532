/*
 * Builds the template of an icon beside a count, which RewardParticle clones and fills in for each
 * queued label.
 */
namespace Game.UI.FlyRewards;

/// <summary>The look of a rising label.</summary>
public sealed class RewardParticleDummy : Component
{
    public Image Icon { get; } = Ui.Icon(size: 48);

    public Label TxtCount { get; } = Ui.Label("", TextStyle.Outlined with { Size = 28 }).Named("Count");

    public static Node Build()
    {
        var label = new RewardParticleDummy();
        // The component must sit on this node: RewardParticle fetches it with Get to set the
        // sprite and text.
        return Ui.Row(label.Icon, label.TxtCount).Named(RewardParticle.Entity).Gap(4).Pin(Anchor.Center).With(label);
    }
}
