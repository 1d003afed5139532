namespace Game.UI.FlyRewards;

/// <summary>One flying icon.</summary>
public sealed class FlyDummyComponent : Component
{
    /// <summary>Longer than any flight: it only clears away an icon whose flight was cut short.</summary>
    const float LifeCycle = 2;

    /// <summary>The emission that this icon belongs to.</summary>
    public int Id { get; private set; }

    /// <summary>What it adds to the counter.</summary>
    public int AddValue { get; private set; }

    /// <summary>Seconds of the flight to the counter.</summary>
    public float Duration { get; init; } = .5f;

    public FlyDummyHolder Holder { get; private set; } = null!;

    public FlyDummyEmitter DummyEmitter { get; private set; } = null!;

    public static FlyDummyComponent Build() =>
        Ui.Icon(size: 52).Named("FlyingIcon").At(Anchor.Center).Node.Add(new FlyDummyComponent());

    public void SetSprite(Sprite picture) => Node.Get<Image>().Sprite = picture;

    public FlyDummyComponent Play(int id, int addValue, FlyDummyHolder holder, FlyDummyEmitter emitter)
    {
        (Id, AddValue, Holder, DummyEmitter) = (id, addValue, holder, emitter);
        After(LifeCycle, Node.Destroy);
        return this;
    }
}
