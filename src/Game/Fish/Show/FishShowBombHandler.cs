namespace Game.Fish.Show;

/// <summary>The bombs of a show with the bomb modifier: touching one loses the show.</summary>
public sealed class FishShowBombHandler : Component
{
    public Action? onBomb { get; set; }

    public required IReadOnlyList<FishShowBomb> bombs { get; init; }

    protected override void OnStart()
    {
        foreach (var bomb in bombs)
            bomb.onGameOver = () => onBomb?.Invoke();
    }
}
