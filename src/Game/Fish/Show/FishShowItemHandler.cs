namespace Game.Fish.Show;

/// <summary>The one modifier that the server deals a show: black fish, or a bomb that must not be touched.</summary>
public sealed class FishShowItemHandler(FishShowHandler handler)
{
    public enum EItem
    {
        Item1 = 1,
        Item2 = 2,
        Item3 = 3,
    }

    readonly Dictionary<EItem, Action> itemDict = [];

    /// <summary>The tint of every fish of the show but one just touched.</summary>
    public Color OriginalColor { get; private set; } = Constants.HungryColor;

    public void Init()
    {
        handler.FishShowBombHandler.Node.Active = false;
        itemDict[EItem.Item1] = AttachItem1;
        itemDict[EItem.Item2] = AttachItem2;
    }

    public void Execute()
    {
        if (itemDict.TryGetValue((EItem)handler.FishShowMain.ItemGoodsId, out var attach))
            attach();
    }

    public void Reset()
    {
    }

    public void AttachItem1()
    {
        foreach (var fish in handler.FishHashSet)
            fish.Node.Add(new FishShowChangeColor());
        OriginalColor = FishShowChangeColor.Black;
    }

    public void AttachItem2()
    {
        var bombs = handler.FishShowBombHandler;
        bombs.Node.Active = true;
        bombs.onBomb = () => handler.GameEnd(false, -1);
    }
}
