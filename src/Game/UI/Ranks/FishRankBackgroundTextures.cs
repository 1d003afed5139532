namespace Game.UI.Ranks;

/// <summary>The ground of a fish button in its rank's colour. A button that cannot be clicked is the chosen one.</summary>
public sealed class FishRankBackgroundTextures : Component
{
    /// <summary>The usual pictures by rank, then the chosen ones by rank.</summary>
    public required Sprite[] rankBackground;

    public required Image body;
    public required Button btnClick;
    public Action? OnClick;

    int? rankIndex;

    /// <summary>Makes a button of a slot's face, of which <paramref name="ground"/> is a part.</summary>
    public static FishRankBackgroundTextures Build(Node face, Image ground)
    {
        var button = Ui.Pressable(face);
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return button.Node.Add(
            new FishRankBackgroundTextures
            {
                rankBackground = [.. RankArt.Cards, .. RankArt.ChosenCards],
                body = ground,
                btnClick = button
            });
    }

    public void SetRank(int index)
    {
        rankIndex = index;
        Refresh();
    }

    protected override void OnStart() => btnClick.Clicked += () => OnClick?.Invoke();

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (rankIndex is not { } index)
            return;

        var picture = rankBackground[btnClick.Interactable ? index : index + rankBackground.Length / 2];
        if (body.Sprite != picture)
            body.Sprite = picture;
    }
}
