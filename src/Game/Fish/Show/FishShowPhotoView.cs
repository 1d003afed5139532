/*
 * Keeps a row of placeholder slots and fills them from the left, one for each ShowImage call.
 * Create and Add append slots, so Clear must come before the slots of a new question; it also
 * sends the fill position back to the start.
 */
using Game.Framework.Repositories;

namespace Game.Fish.Show;

/// <summary>The strip of the answers given so far, with the number of the question.</summary>
public sealed class FishShowPhotoView : Component
{
    const float PopSeconds = .3f;

    readonly List<PhotoSlot> list = [];
    /// <summary>
    /// Index of the next slot to fill, which equals the number filled since the last Clear.
    /// </summary>
    int index_;

    public required Label txtRound { get; init; }

    public required Node content { get; init; }

    public IReadOnlyList<PhotoSlot> Slots => list;

    public void DoFadeIn() => Node.TweenScale(1, PopSeconds).Ease(Engine.Tweens.Ease.OutBack);

    public void DoFadeOut() => Node.TweenScale(0, PopSeconds);

    public void SetRound(string text) => txtRound.Text = text;

    public void Clear()
    {
        foreach (var slot in list.Where(slot => !slot.IsDestroyed))
            slot.Node.Destroy();
        list.Clear();
        index_ = 0;
    }

    public void Create(int size)
    {
        for (var i = 0; i < size; i++)
            Add(PhotoSlot.Build());
    }

    public void Add(PhotoSlot slot)
    {
        slot.Node.SetParent(content);
        list.Add(slot);
    }

    public void Remove(PhotoSlot slot)
    {
        list.Remove(slot);
        slot.Node.Destroy();
    }

    public PhotoSlot? FindByName(string name) => list.Find(slot => slot.Node.Name == name);

    /// <summary>The next place shows the fish touched.</summary>
    public void ShowImage(int goodsId)
    {
        // With every slot filled, or none created, a further fish is ignored.
        if (index_ >= list.Count)
            return;
        list[index_++].icon.Sprite = IconRepository.Instance.GetSprite(IconRepository.GetAdultPath(goodsId));
    }

    /// <summary>
    /// Starts at zero scale, so the strip stays unseen until DoFadeIn.
    /// </summary>
    protected override void OnStart() => Node.Scale = Vector2.Zero;
}
