using Engine.Binding;

namespace Game.Heroes.Gacha;

/// <summary>The three moving parts of the capsule machine: the machine itself in the middle and the two coral towers.</summary>
public sealed class GashaAnimationViewModel : ViewModel
{
    public const int Mid = 0;
    public const int Right = 1;
    public const int Left = 2;

    public enum EState
    {
        Show = 0,
        Hit = 1,
        End = 2,
        Hit_2 = 3,
    }

    public enum ESkin
    {
        GachaGold = 0,
        GachaGreen = 1,
        GachaRainbow = 2,
        GachaRed = 3,
    }

    /// <summary>The health left, as a whole number; nothing shows it.</summary>
    public Bindable<int> BallCount { get; } = new();

    public Action<int, string, bool>? OnChangeState { get; set; }
    public Action<ESkin>? OnChangeSkin { get; set; }
    public Action<bool>? OnVisible { get; set; }
    public Action<int, string>? OnOnceDone { get; set; }
    public Action<int, string>? OnLoopDone { get; set; }

    public void ChangeState(int index, string state, bool loop) => OnChangeState?.Invoke(index, state, loop);

    public void SetBallAmount(int count) => BallCount.Value = count;

    public void SetMidSkin(ESkin skin) => OnChangeSkin?.Invoke(skin);

    public void SetVisible(bool value) => OnVisible?.Invoke(value);
}
