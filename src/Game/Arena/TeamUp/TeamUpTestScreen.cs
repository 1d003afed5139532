using Game.Net.Dispatch;
using Game.UI.SceneParts;

namespace Game.Arena.TeamUp;

/// <summary>
/// The line-up editor by itself, over the town, as the screens that embed it use it. Nothing in the game leads here:
/// load <see cref="Address"/> additively.
/// </summary>
public sealed class TeamUpTestScreen : ExtensionBase
{
    public const string Address = "TeamUpTestScene";

    static readonly TextId Title = new(4715);

    public required TeamUpMain teamUp { get; init; }

    public override EScene GetScene() => EScene.None;

    [Scene(Address)]
    static Node Build()
    {
        var teamUp = TeamUpMain.Build(teamUpId: 1);
        var frame = FeatureFrame.Build(EScene.None, Title, teamUp.Node).Sized(1200, 640);
        frame.OnClose = teamUp.OnExit;
        return frame.Node.Named(Address).With(new TeamUpTestScreen { teamUp = teamUp });
    }

    protected override void InitExtension() =>
        AddActionListener(WorldMapExtension.Code, WorldMapExtension.TeamUp, OnUpdateTeamUp);

    protected override void DoStart() => teamUp.Closed = () => Scenes.Unload(Node.Scene!);

    // Saving was the player's way out, so the editor closes once the line-ups are kept.
    void OnUpdateTeamUp(ProtoCmd reply)
    {
        teamUp.UpdateTeamUp(reply);
        teamUp.OnExit();
    }
}
