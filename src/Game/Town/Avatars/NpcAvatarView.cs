/*
 * Joins a panel avatar's view model to its label, bubble and current figure. The model hands a
 * figure over through AddAvatar, after which animation requests flow to its clip and the clip's
 * endings flow back to the model. The figure's behaviour tree opens and closes the bubble through
 * the blackboard's onSpeak.
 */
using Engine.Binding;
using Game.UI.Clips;
using Game.UI.Widgets;

namespace Game.Town.Avatars;

/// <summary>An avatar on a panel, with its name below and its speech bubble above.</summary>
public sealed class NpcAvatarView : View<NpcAvatarViewModel>
{
    public required UIDialog uiDialog { get; init; }

    public required Label nickname { get; init; }

    /// <summary>Receives the figure.</summary>
    public required Node holder { get; init; }

    public required Button btnClick { get; init; }

    public float offsetY { get; init; }

    public CustomUIMovieClip? movieClip { get; private set; }

    public NpcAvatarBlackboard? avatarBlackboard { get; private set; }

    protected override void OnInitialize()
    {
        Bind(model => model.Nickname, text => nickname.Text = text);
        Bind(model => model.DialogMessage, text => Say(text, Model.DialogDuration));
    }

    protected override void OnModelChanged(NpcAvatarViewModel? previous, NpcAvatarViewModel current)
    {
        // The clip is looked up at each call, so requests reach whichever figure is current and do
        // nothing before the first one arrives.
        current.BindingAnimationState = (state, loop) => movieClip?.SetAnimation(state, loop);
        current.AddAvatar = AddAvatar;
    }

    protected override void OnDestroy()
    {
        if (HasModel)
            Model.BindingAnimationState = null;
        LetGo();
        base.OnDestroy();
    }

    void AddAvatar(Node figure)
    {
        // The old figure must be released before the fields are overwritten, since LetGo finds its
        // clip and blackboard through them.
        LetGo();
        // NpcMove moves the node two levels above the figure, so hanging it in the holder makes
        // the name and bubble stroll along.
        figure.SetParent(holder);
        (movieClip, avatarBlackboard) = (figure.FindBelow<CustomUIMovieClip>(), figure.FindBelow<NpcAvatarBlackboard>());
        movieClip?.OnAnimationOnceDone += OnAnimationCompleted;
        movieClip?.OnAnimationDone += OnOnceAnimationCompleted;
        avatarBlackboard?.onSpeak = OnSpeak;
    }

    void LetGo()
    {
        movieClip?.OnAnimationOnceDone -= OnAnimationCompleted;
        movieClip?.OnAnimationDone -= OnOnceAnimationCompleted;
        avatarBlackboard?.onSpeak = null;
    }

    void OnSpeak(bool speaking)
    {
        // The bubble stays without a time limit because the speaking task closes it; an empty
        // message hides it instead.
        if (speaking && Model.DialogMessage.Value is { Length: > 0 } message)
            Say(message, float.PositiveInfinity);
        else
            uiDialog.Hide();
    }

    void Say(string message, float seconds) => uiDialog.Show(message, seconds, Node, new Vector3(0, offsetY, 0));

    void OnAnimationCompleted(string clip) => Model.OnAnimationDone?.Invoke();

    void OnOnceAnimationCompleted(string clip) => Model.OnOnceAnimationDone?.Invoke();
}
