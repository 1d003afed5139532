namespace Game.UI.Slots;

/// <summary>A fish button that a list keeps.</summary>
public interface IBtnFishAdultSlot : IHasNode
{
    /// <summary>The id of the fish's record.</summary>
    int Id { get; set; }

    int GoodsId { get; set; }

    void SetStar(int star);

    void SetLevel(int level);

    /// <summary>Shows it as the chosen one, which cannot be clicked.</summary>
    void Select();

    void SetEnableClick(bool value);
}
