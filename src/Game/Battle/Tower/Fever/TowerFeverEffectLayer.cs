namespace Game.Battle.Tower.Fever;

/// <summary>The glow at the edge of the stage during a fever, in three strengths.</summary>
public sealed class TowerFeverEffectLayer : Component
{
    public required List<Node> gos;

    public void Hide()
    {
        foreach (var go in gos)
            go.Active = false;
    }

    public void Play(int rank)
    {
        Hide();
        if (rank >= 1 && rank <= gos.Count)
            gos[rank - 1].Active = true;
    }

    protected override void OnStart() => Hide();
}
