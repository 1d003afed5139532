namespace Game.UI.Motion;

/// <summary>Turns a card over.</summary>
public sealed class UIFlipCard : Component
{
    public required Node front;
    public required Node back;

    /// <summary>Seconds for each half of the turn.</summary>
    public float speed = .18f;

    /// <summary>The turn starts from the back.</summary>
    public bool defaultBack;

    public Action? OnCallback;

    /// <summary>A card that lies face down.</summary>
    public static UIFlipCard Build(Node front, Node back) =>
        Ui.Stack(back, front.Inactive()).Named("Card").Add(new UIFlipCard { front = front, back = back, defaultBack = true });

    public void PlayFlipAnimaiton()
    {
        ShowFace(!defaultBack);
        Tween.Sequence(Node)
            .Then(Tween.Value(0, 90, speed, Turn, Node))
            .Call(() => ShowFace(defaultBack))
            .Then(Tween.Value(90, 0, speed, Turn, Node))
            .OnComplete(() => OnCallback?.Invoke());
    }

    void ShowFace(bool showFront) => (front.Active, back.Active) = (showFront, !showFront);

    void Turn(float degrees) => Node.Scale = Node.Scale with { X = Node.Scale.Y * MathF.Cos(float.DegreesToRadians(degrees)) };
}
