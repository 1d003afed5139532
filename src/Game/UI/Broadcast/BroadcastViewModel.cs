using Engine.Binding;
using Game.Framework.Sound;

namespace Game.UI.Broadcast;

/// <summary>The marquee's lines, which play one at a time in the order of their arrival.</summary>
public sealed class BroadcastViewModel : ViewModel
{
    readonly Queue<BroadcastTaskModel> queue = [];

    public BroadcastViewModel() => onCompleted = OnCompleted;

    public bool Running { get; private set; }

    /// <summary>Whether the picture shows.</summary>
    public Bindable<bool> VisibleHandler { get; } = new(Notify.OnEveryWrite);

    public Bindable<int> GoodsId { get; } = new();
    public Bindable<string> Content { get; } = new("");
    public Bindable<bool> Visible { get; } = new(Notify.OnEveryWrite);

    /// <summary>Set by the view, which answers with <see cref="onCompleted"/> when the line has crossed.</summary>
    public Action? onPlay { get; set; }

    public Action onCompleted { get; }

    /// <summary>
    /// Whether the strip may show now: while it may not, the line that runs is hidden and the next ones wait. None lets
    /// it show at all times.
    /// </summary>
    public Func<bool>? CanPlay { get; set; }

    public void Add(BroadcastTaskModel model)
    {
        queue.Enqueue(model);
        Update();
    }

    public void Update()
    {
        if (!Running && IsRevealed && queue.Count > 0 && (CanPlay is null || CanPlay()) && queue.TryDequeue(out var next))
            Play(next);
    }

    public bool IsDone() => !Running && queue.Count == 0;

    public void PlaySound(SoundProvider.ESound sound) => SoundProvider.Existing?.PlaySound(sound);

    public void OnCompleted()
    {
        Running = false;

        // The strip leaves with its last line; an empty strip would stay over the town for nothing.
        if (IsDone())
            Visible.Value = false;
    }

    protected override void OnInitialize() => Visible.Value = false;

    void Play(BroadcastTaskModel line)
    {
        Running = true;
        var hasPicture = line.GoodsId > GoodsConverter.BaseGoodsNumber;
        VisibleHandler.Value = line.ShowHolder && hasPicture;
        if (hasPicture)
            GoodsId.Value = line.GoodsId;
        Content.Value = line.Content;
        Visible.Value = true;
        onPlay?.Invoke();
    }
}
