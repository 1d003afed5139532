namespace Game.UI.Clips;

/// <summary>A character in the interface that acts out the state of the slot it stands in.</summary>
public sealed class UiGraphicNpcView : Component
{
    public enum EState
    {
        Done,
        Idle,
        Locked,
        Unlock,
        Working,
    }

    public required CustomUIMovieClip movieClip;

    /// <summary>The skins to choose from.</summary>
    public int[] ids = [];

    public int SlotId;

    /// <summary>Runs when an animation that was played once has ended.</summary>
    public Action? onAnimationDone;

    EState currentState;

    /// <summary>One of the town's people, whose skins are the goods ids of the avatars.</summary>
    public static UiGraphicNpcView Build(params int[] skins)
    {
        var clip = CustomUIMovieClip.Build("figures/visitor", nameof(EState.Idle)).Named("Character");
        return clip.Node.Add(new UiGraphicNpcView { movieClip = clip, ids = skins });
    }

    public void SetSkin(int index) => SetSkinByGoodsId(ids[index]);

    public void SetSkinByGoodsId(int goodsId) => movieClip.ChangeSkin($"{goodsId}");

    public void SetAnimation(EState state, bool loop)
    {
        movieClip.SetAnimation(state.ToString(), loop);
        currentState = state;
    }

    public bool IsLocked() => currentState == EState.Locked;

    protected override void OnStart() => movieClip.OnAnimationOnceDone += OnOnceDone;

    protected override void OnDestroy() => movieClip.OnAnimationOnceDone -= OnOnceDone;

    void OnOnceDone(string name) => onAnimationDone?.Invoke();
}
