using Game.Arena.Battle.Paths;

namespace Game.Arena.Battle.Views;

/// <summary>The places of both sides' fish, both teams and the skip button.</summary>
public sealed class BattleMainView : Component
{
    public Action? onSkip;
    public required List<Node> alphaDummy;
    public required List<Node> betaDummy;
    public required BattleTeamInfo alphaTeamInfo;
    public required BattleTeamInfo bateTeamInfo;
    public required BattleAudienceController audienceController;
    public required AudiencePaths audiencePaths;
    public required Button btnSkip;

    public BattleTeamInfo AlphaTeamInfo => alphaTeamInfo;
    public BattleTeamInfo BateTeamInfo => bateTeamInfo;
    public BattleAudienceController AudienceController => audienceController;
    public AudiencePaths AudiencePaths => audiencePaths;

    public Node GetAlphaDummy(int index) => alphaDummy[index];

    public Node GetBetaDummy(int index) => betaDummy[index];

    /// <summary>Takes each place's fish off the stage.</summary>
    public void ClearAlpha() => Clear(alphaDummy);

    public void ClearBeta() => Clear(betaDummy);

    protected override void OnStart() => btnSkip.Clicked += () => onSkip?.Invoke();

    protected override void OnDestroy()
    {
        ClearAlpha();
        ClearBeta();
    }

    static void Clear(List<Node> places)
    {
        foreach (var place in places)
        {
            // A figure that is already going, this frame, is not counted again.
            place.Children.FirstOrDefault(child => !child.IsDoomed)?.Destroy();
        }
    }
}
