using Game.Data.Dialogs;
using Game.Data.Texts;
using Game.Framework.Repositories;
using Values = System.Collections.Generic.IReadOnlyList<string>;

namespace Game.UI.Bubbles;

/// <summary>Short messages that float up over everything, one after another, and vanish by themselves.</summary>
public sealed class BubbleMessageHandler : Component
{
    public enum Def
    {
        PopMessage1,
    }

    /// <summary>One queued bubble: a plain object, since a queue over a structure is a family of types with code of its own.</summary>
    /// <param name="goodsId">The goods whose icon stands before the message; 0 for none.</param>
    sealed class PopObject(string message, int goodsId)
    {
        public string Message { get; } = message;

        public int GoodsId { get; } = goodsId;
    }

    // Made for the first bubble, which a town at rest may never show.
    Queue<PopObject>? queue;
    float waited;

    /// <summary>The least seconds between two bubbles.</summary>
    public float interval { get; init; } = .2f;

    public required SceneObjectsRepository repository { get; init; }

    public static BubbleMessageHandler Build(SceneObjectsRepository repository) =>
        new Node("Bubbles").Add(new BubbleMessageHandler { repository = repository });

    public void Show() => Node.Active = true;

    public void Create(int id, params Values? list) => Create(goodsId: 0, id, list);

    public void Create(TextId txtDef, params Values? list) => Create(goodsId: 0, txtDef.Id, list);

    public void Create(int goodsId, TextId txtDef, params Values? list) => Create(goodsId, txtDef.Id, list);

    /// <summary>Queues a text with its slots filled, behind the icon of a goods.</summary>
    public void Create(int goodsId, int txtId, params Values? replaceArray)
    {
        Show();
        if (FileManager.Instance.Get<TextObject>().GetById(txtId) is { } text)
            (queue ??= new()).Enqueue(new(BBCodeConverter.GetTextFromTextObject(text.TxtContent, replaceArray), goodsId));
    }

    /// <summary>Queues the text of a dialog so many times.</summary>
    public void Create(int dialogId, Values? list, int loopCount)
    {
        var textId = FileManager.Instance.Get<DialogObject>().Get(dialogId).TextId;
        for (var count = 0; count < loopCount; count++)
            Create(textId, list);
    }

    protected override void OnUpdate()
    {
        if (queue is not { Count: > 0 } || (waited += Time.Delta) < interval)
            return;
        waited = 0;
        EShow(queue.Dequeue());
    }

    void EShow(PopObject pop)
    {
        IPopEntity bubble = repository.Clone(nameof(Def.PopMessage1)).Get<PopMessageEntity>();
        bubble.Node.SetParent(Node);
        bubble.SetText(pop.Message);
        bubble.SetVisible(pop.GoodsId > 0);
        if (pop.GoodsId > 0)
            bubble.SetIcon(IconRepository.Instance.GetSprite(pop.GoodsId));
        bubble.Run();

        Node.RebuildLayout();
        foreach (var older in Node.Children.Where(child => child != bubble.Node))
            older.Get<PopMessageEntity>().MakeRoom(bubble.Node.Box.Size.Y);
    }
}
