/*
 * Steps a capsule through its animations and tells the view what to show through callbacks. Play
 * starts a state, and each finished animation comes back through OnAnimationDone to
 * DoAnimationDone, which uses _sequenceId to choose the next step or to reveal the reward and
 * finish.
 */
using Game.Framework.Sound;
using Engine.Binding;

namespace Game.Heroes.Gacha;

/// <summary>One capsule: it idles, idles once more, opens and then shows its goods.</summary>
public sealed class GashaBallViewModel : ViewModel
{
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Show = "Show";
    public const int CellLimit = 10;

    public static readonly IReadOnlyList<string> AnimationSequence = [Idle, Open];

    public enum EGashaSkin
    {
        GachaGold = 0,
        GachaGreen = 1,
        GachaRed = 2,
    }

    /// <summary>
    /// Index of the next step in AnimationSequence; OnHide sets it back to 0 so that the capsule
    /// can run again.
    /// </summary>
    int _sequenceId;

    /// <summary>The rank background shown; the first is never switched on by a write, as only changes are told.</summary>
    public Bindable<int> Rank { get; } = new();

    public int Id { get; set; }

    public Action<string, bool>? OnChangeState { get; set; }
    public Action<int, int, int>? OnUpdateReward { get; set; }
    public Action<bool>? OnVisible { get; set; }
    public Action<EGashaSkin>? OnChangeSkin { get; set; }
    public Action? OnRewardItem { get; set; }
    public Action<string>? OnAnimationDone { get; set; }
    public Action? OnFinish { get; set; }
    public Action<int, string>? OnStartState { get; set; }

    protected override void OnInitialize() => OnAnimationDone = DoAnimationDone;

    protected override void OnHide() => _sequenceId = 0;

    public void SetRank(int rank) => Rank.Value = rank;

    public void SetSkin(EGashaSkin skin) => OnChangeSkin?.Invoke(skin);

    public void Play(string state, bool loop) => OnChangeState?.Invoke(state, loop);

    public void SetVisible(bool value) => OnVisible?.Invoke(value);

    public void UpdateReward(int goodsId, int count, int cell) => OnUpdateReward?.Invoke(goodsId, count, cell);

    /// <summary>
    /// Counts up to and including 10 give red whatever the rank; from 11 on, rank 3 gives gold,
    /// rank 2 green and the others red.
    /// </summary>
    public static EGashaSkin ConvertRankToSkin(int rank, int count) => count <= CellLimit
        ? EGashaSkin.GachaRed
        : rank switch { 3 => EGashaSkin.GachaGold, 2 => EGashaSkin.GachaGreen, _ => EGashaSkin.GachaRed };

    /// <summary>
    /// After a first Idle ends, step 0 plays Idle again, step 1 plays Open with its sound, and the
    /// end of Open, at step 2, reveals the reward. The end of Show returns early and uses up no
    /// step.
    /// </summary>
    public void DoAnimationDone(string name)
    {
        if (name == Show)
            return;

        if (_sequenceId < AnimationSequence.Count)
        {
            var next = AnimationSequence[_sequenceId];
            // A finished Open is never followed by another animation, though its step is still
            // reported and counted.
            if (name != Open)
            {
                OnChangeState?.Invoke(next, false);
                if (next == Open)
                    SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaOpen);
            }

            OnStartState?.Invoke(Id, next);
        }
        else
        {
            OnRewardItem?.Invoke();
            OnFinish?.Invoke();
        }

        _sequenceId++;
    }
}
