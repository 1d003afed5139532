/*
 * Shows the profile's total decoration score and follows its Update event; the label stays blank
 * until DoStart supplies the service.
 */
using Game.User.Profile;

namespace Game.Town.Hud.Status;

/// <summary>Shows the points that the player's decorations add up to.</summary>
public sealed class EnvScoreViewModel : Component
{
    PlayerProfileService? profile;

    public required Label txtScore { get; init; }

    public static EnvScoreViewModel Build()
    {
        var score = Ui.Label("", TextStyle.SmallOutlined);
        return StatusPill.Build("ui/flower", score).Named("Score").Add(new EnvScoreViewModel { txtScore = score });
    }

    public void DoStart(PlayerProfileService service)
    {
        profile = service;
        profile.Update += Refresh;
        Refresh();
    }

    public void SetScore(int score) => txtScore.Text = score.ToString();

    /// <summary>
    /// The profile is null if DoStart never ran, as when MainPanel starts while the current player
    /// is someone else.
    /// </summary>
    protected override void OnDestroy() => profile?.Update -= Refresh;

    void Refresh() => SetScore(profile!.GetTotalEnvScore());
}
