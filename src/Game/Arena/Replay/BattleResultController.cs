/*
 * Drives a result panel in steps: Init fills the names and hides the rows, DoUpdate fills and
 * reveals the row of one contest, and DoShow or EShow brings up the panel with its tween and
 * sound. Init has to come before the first DoUpdate, as it would hide rows already revealed. The
 * derived controllers add the clip that the rival's figure plays.
 */
using Game.Framework.Repositories;
using Game.Framework.Sound;
using Game.Town.Avatars;

namespace Game.Arena.Replay;

/// <summary>Prepares a result panel when the replay starts, and shows it with one row for each contest at the end.</summary>
public abstract class BattleResultController(BattleResultPanel view, float duration, IconRepository repository) : IBattleResult
{
    const float AvatarTimeScale = .5f;

    /// <summary>How the rival's figure takes the outcome.</summary>
    protected abstract string OpponentClip { get; }

    public void Init(string alphaNickname, string betaNickname)
    {
        view.DoHideSlots();
        view.SetAlphaNickname(alphaNickname);
        view.SetBetaNickname(betaNickname);
    }

    public void DoShow(Component host)
    {
        view.DoShow();
        view.DoPlay();
        SoundProvider.Existing?.PlaySound(view.SoundName);
    }

    /// <summary>As <see cref="DoShow"/>, after the panel's delay.</summary>
    public IEnumerator<Wait> EShow(Component host)
    {
        yield return Wait.Seconds(duration);
        DoShow(host);
    }

    public void DoHide()
    {
    }

    public void DoUpdate(BattleTurnDef turn)
    {
        if (view.Find(turn.ConditionalId) is not { } row)
        {
            Log.Warning($"No result row for contest {turn.ConditionalId}");
            return;
        }

        var controller = new BattleTeamInfoPropertyController(row);
        controller.DoUpdate(turn.AlphaTeam, turn.BetaTeam);
        // The row controller's constructor has just hidden the row, so it has to be shown again
        // here.
        controller.DoShow();
    }

    /// <summary>
    /// An icon without an Image gives a null sprite, which the panel's SetAvatar accepts.
    /// </summary>
    public void SetAvatar(int goodsId) =>
        view.SetAvatar(repository.Clone(goodsId, instance: false).Get<Image>()?.Sprite);

    public void SetAvatarPlaceHolder(int goodsId)
    {
        // An id of zero or less leaves the rival's place as it is.
        if (goodsId <= 0)
            return;
        var avatar = repository.CloneSkeletonUI(goodsId, instance: true);
        if (avatar.FindBelow<NpcAvatarBlackboard>() is { } blackboard)
        {
            blackboard.Type = NpcAvatarBlackboard.EType.Idle;
            blackboard.Animation.SetAnimation(OpponentClip, loop: true, AvatarTimeScale);
        }

        view.AttachAvatar(avatar);
    }
}
