namespace Game.UI.FlyRewards;

/// <summary>A button for trying out the flights: it sends a batch of icons to the experience bar and one to the bag.</summary>
public sealed class FlyDummyTest : Component
{
    const int SampleGoods = 902000001;
    const int Amount = 1000;

    public required Button btn { get; init; }

    public required FlyDummyEmitter emitter { get; init; }

    protected override void OnStart() => btn.Clicked += () =>
    {
        emitter.Create(GoodsConverter.Exp, Amount);
        emitter.Create(SampleGoods, Amount);
    };
}
