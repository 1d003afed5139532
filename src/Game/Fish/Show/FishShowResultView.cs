namespace Game.Fish.Show;

/// <summary>One of a few words of praise, drawn at random each time the win panel shows.</summary>
public sealed class FishShowResultView : Component
{
    public required IReadOnlyList<Node> resultView { get; init; }

    /// <summary>Any of them may be drawn, the last included.</summary>
    public void OnShow()
    {
        var drawn = Rng.Range(0, resultView.Count);
        for (var i = 0; i < resultView.Count; i++)
            resultView[i].Active = i == drawn;
        resultView[drawn].Scale = Vector2.One;
    }

    protected override void OnEnable() => OnShow();
}
