using Engine.Binding;

namespace Game.Heroes.Gacha;

/// <summary>A tray of capsules, one for each goods of the draw.</summary>
public sealed class GashaMachineViewModel : ViewModel
{
    /// <summary>The pause between two capsules coming into view.</summary>
    public Bindable<float> Interval { get; } = new();

    /// <summary>How many capsules the tray holds.</summary>
    public int Capacity { get; set; }

    public Action<bool>? OnVisible { get; set; }
    public Action<int, GashaBallViewModel.EGashaSkin, int, int, int, int>? OnUpdate { get; set; }
    public Action<int, string, bool>? OnChangeState { get; set; }
    public Action? OnShowAll { get; set; }
    public Action? Done { get; set; }
    public Action? OnShowSkip { get; set; }
    public Action<string>? OnGashaFinish { get; set; }
    public Action<int, string>? OnStartState { get; set; }

    protected override void OnReveal() => OnVisible?.Invoke(false);

    public void SetVisible(bool value) => OnVisible?.Invoke(value);
}
