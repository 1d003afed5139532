namespace Game.UI.FlyRewards;

/// <summary>One flying icon.</summary>
public sealed class FlyDummyComponent : Component
{
    /// <summary>The emission that this icon belongs to.</summary>
    public int Id { get; set; }

    /// <summary>What it adds to the counter.</summary>
    public int AddValue { get; set; }

    /// <summary>Seconds of the flight to the counter.</summary>
    public float Duration { get; init; } = .5f;

    /// <summary>Longer than any flight: it only clears away an icon whose flight was cut short.</summary>
    public float lifeCycle { get; init; } = 2;

    public Node Target { get; private set; } = null!;

    public FlyDummyHolder Holder { get; private set; } = null!;

    public FlyDummyEmitter DummyEmitter { get; private set; } = null!;

    public static FlyDummyComponent Build() =>
        Ui.Icon(size: 52).Named("FlyingIcon").At(Anchor.Center).Node.Add(new FlyDummyComponent());

    public void SetSprite(Sprite picture) => Node.Get<Image>().Sprite = picture;

    public void Play(Node target, FlyDummyHolder holder, FlyDummyEmitter emitter)
    {
        (Target, Holder, DummyEmitter) = (target, holder, emitter);
        After(lifeCycle, Node.Destroy);
    }
}
