/*
 * Turns task data into board nodes. Each NewMessage method clones a board from the repository,
 * attaches a new view model to its view, writes the values into that model and returns the node,
 * which the caller still has to place. Create chooses among them by kind and returns null where
 * the kind does not fit the number of models. The picture board alone is finished later, when its
 * content has loaded.
 */
using Game.Data.Tasks;
using Game.Framework.Content;
using Game.Framework.Repositories;

namespace Game.Tasks.Main;

/// <summary>Makes the message boards of a story task's conversation, which the description view stacks up.</summary>
public static class MainTaskMessage
{
    /// <summary>The kinds of board; each is found in the scene's repository under its name.</summary>
    public enum Message
    {
        /// <summary>
        /// The names matter more than the numbers: nameof of each kind is the key passed to Clone,
        /// so a renamed kind needs a board registered under the new name.
        /// </summary>
        Message1 = 0,
        Message2 = 1,
        Message3 = 2,
        Message4 = 3,
        Message5 = 4,
        Message6 = 5,
    }

    /// <summary>What a board shows: a line or a condition, who speaks it, and the progress that goes into it.</summary>
    public readonly record struct MessageModel(string Message, int NpcGoodsId, string ProcessInfo = "", bool IsImage = false, string ImagePath = "");

    /// <summary>None for a kind that is not made from one model. A picture always makes a picture board.</summary>
    public static Node? Create(
        int taskId, TaskRewardObject rewards, Message kind, SceneObjectsRepository repository, MessageModel model, ContentBridge? contentBridge = null) =>
        (model.IsImage ? Message.Message6 : kind) switch
        {
            Message.Message6 => NewMessage6(repository, model.NpcGoodsId, model.ImagePath, contentBridge ?? ContentBridge.Existing),
            Message.Message2 => NewMessage2(taskId, rewards, repository, model),
            Message.Message1 => NewMessage1(repository, model),
            _ => null,
        };

    /// <summary>
    /// Message3 is the one kind that takes two models, so any other gives null.
    /// </summary>
    public static Node? Create(
        int taskId, TaskRewardObject rewards, Message kind, SceneObjectsRepository repository, MessageModel first, MessageModel second) =>
        kind == Message.Message3 ? NewMessage3(taskId, rewards, repository, first, second) : null;

    public static Node NewMessage1(SceneObjectsRepository repository, MessageModel model)
    {
        var board = repository.Clone(nameof(Message.Message1));
        var viewModel = new MainTaskMsgViewModel1();
        Bind(board.Get<MainTaskMessageBoard1>(), viewModel);
        viewModel.SetMessage(model.Message);
        viewModel.NpcGoodsId.Value = model.NpcGoodsId;
        return board;
    }

    /// <summary>
    /// The model gets the task id and the reward table as well, because this board shows rewards
    /// beside the condition.
    /// </summary>
    public static Node NewMessage2(int taskId, TaskRewardObject rewards, SceneObjectsRepository repository, MessageModel model)
    {
        var board = repository.Clone(nameof(Message.Message2));
        var viewModel = new MainTaskMsgViewModel2(rewards, taskId);
        // The view is attached and revealed before the values are written, so its bindings and
        // reward callback are in place to receive them.
        Bind(board.Get<MainTaskMessageBoard2>(), viewModel).Reveal();
        viewModel.SetMessage(model.Message, model.ProcessInfo);
        viewModel.NpcGoodsId.Value = model.NpcGoodsId;
        return board;
    }

    /// <summary>
    /// The first model fills the upper condition and the second the lower, each with its own
    /// progress text.
    /// </summary>
    public static Node NewMessage3(
        int taskId, TaskRewardObject rewards, SceneObjectsRepository repository, MessageModel first, MessageModel second)
    {
        var board = repository.Clone(nameof(Message.Message3));
        var viewModel = new MainTaskMsgViewModel3(rewards, taskId);
        Bind(board.Get<MainTaskMessageBoard3>(), viewModel).Reveal();
        viewModel.SetMessage1(first.Message, first.ProcessInfo);
        viewModel.NpcGoodsId1.Value = first.NpcGoodsId;
        viewModel.SetMessage2(second.Message, second.ProcessInfo);
        viewModel.NpcGoodsId2.Value = second.NpcGoodsId;
        return board;
    }

    /// <summary>
    /// This board has no portrait, so it needs only the text and no character.
    /// </summary>
    public static Node NewMessage4(SceneObjectsRepository repository, string text)
    {
        var board = repository.Clone(nameof(Message.Message4));
        var viewModel = new MainTaskMsgViewModel4();
        Bind(board.Get<MainTaskMessageBoard4>(), viewModel);
        viewModel.SetMessage(text);
        return board;
    }

    /// <summary>
    /// The model is returned with the board so that the caller can set what a click does;
    /// TaskCompleted hangs the claim on it.
    /// </summary>
    public static (Node Board, MainTaskMsgViewModel5 Model) NewMessage5(SceneObjectsRepository repository, int npcGoodsId)
    {
        var board = repository.Clone(nameof(Message.Message5));
        var viewModel = new MainTaskMsgViewModel5();
        Bind(board.Get<MainTaskMessageBoard5>(), viewModel);
        viewModel.NpcGoodsId.Value = npcGoodsId;
        return (board, viewModel);
    }

    /// <summary>The picture comes when the content has loaded it; a board gone by then lets it go.</summary>
    public static Node NewMessage6(SceneObjectsRepository repository, int npcGoodsId, string imagePath, ContentBridge? contentBridge)
    {
        var board = repository.Clone(nameof(Message.Message6));
        var viewModel = new MainTaskMsgViewModel6();
        var view = Bind(board.Get<MainTaskMessageBoard6>(), viewModel);
        viewModel.NpcGoodsId.Value = npcGoodsId;
        // The board is returned at once and the picture follows. Without a bridge nothing is
        // requested and the board stays without one. An imagePath of "a" asks for BannerPath
        // followed by "a.prefab".
        contentBridge?.InstanceAsync($"{MainTaskMsgViewModel6.BannerPath}{imagePath}.prefab", loaded =>
        {
            // A failed load leaves the board as it is, and there is nothing to release.
            if (loaded is null)
                return;
            // Choosing another task meanwhile destroys the boards, so the view is checked before
            // its model is written.
            if (!view.IsDestroyed)
                viewModel.BannerName.Value = loaded.Find<Image>()?.Sprite;
            // The release stands outside the check, so the loaded node is given back whether or
            // not the board still exists. It comes last because the sprite is read from that node.
            contentBridge.Release(loaded);
        });
        return board;
    }

    /// <summary>
    /// Returns the view so that a caller can chain Reveal or, as NewMessage6 does, keep it for a
    /// later check.
    /// </summary>
    static TView Bind<TView, TModel>(TView view, TModel model) where TView : Engine.Binding.View<TModel> where TModel : Engine.Binding.ViewModel
    {
        view.Model = model;
        return view;
    }
}
