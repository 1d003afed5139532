/*
 * Drives one tray of capsules for its view model, whose delegates it fills when the model is set.
 * The machine first dresses each capsule through OnUpdate, then has ShowAll bring them into view,
 * and at the end turns them through OnChangeState, which passes their start and finish events
 * back.
 */
using Game.Framework.Sound;
using Engine.Binding;

namespace Game.Heroes.Gacha;

/// <summary>Shows the capsules of its tray one after another, and tells each one when to play.</summary>
public sealed class GashaMachineView : View<GashaMachineViewModel>
{
    public required IReadOnlyList<GashaBallView> ballViews { get; init; }
    public float interval { get; set; }

    public static GashaMachineView Build(string name, int balls, int columns, float size, float interval)
    {
        var views = Enumerable.Range(0, balls).Select(index => GashaBallView.Build(index, size)).ToList();
        var tray = Ui.Grid(columns, views.Select(view => view.Node)).Gap(Theme.WideGap).Named("Tray");
        return new Node(name, tray).Add(new GashaMachineView { ballViews = views, interval = interval });
    }

    protected override void OnCreate()
    {
        Model = new GashaMachineViewModel();
        Reveal();
    }

    protected override void OnInitialize() => Bind(model => model.Interval, value => interval = value);

    protected override void OnModelChanged(GashaMachineViewModel? previous, GashaMachineViewModel current)
    {
        // Fill reads this limit, so the indexes it gives to OnUpdate stay within ballViews.
        current.Capacity = ballViews.Count;
        current.OnUpdate = OnUpdate;
        current.OnChangeState = OnChangeState;
        current.OnVisible = value => Node.Active = value;
        current.OnShowAll = () => StartRoutine(ShowAll());
    }

    public void OnUpdate(int rank, GashaBallViewModel.EGashaSkin skin, int index, int goodsId, int count, int cell)
    {
        var ball = ballViews[index].Model;
        ball.Id = index;
        ball.SetSkin(skin);
        // Rank 1 becomes 0 and rank 3 becomes 2; at rank 0 the capsule's rank is left as it is.
        if (rank >= 1)
            ball.SetRank(rank - 1);
        ball.UpdateReward(goodsId, count, cell);
    }

    public void OnChangeState(int index, string state, bool loop)
    {
        var ball = ballViews[index].Model;
        ball.Play(state, loop);
        // The handler captures the state just started, and each call replaces the report of the
        // one before.
        ball.OnFinish = () => Model.OnGashaFinish?.Invoke(state);
        ball.OnStartState = (id, name) => Model.OnStartState?.Invoke(id, name);
    }

    IEnumerator<Wait> ShowAll()
    {
        // The pause also follows the last capsule: ten at 0.2 seconds take about two seconds
        // before Done, which starts the opening.
        foreach (var ball in ballViews)
        {
            ball.Model.SetVisible(true);
            yield return Wait.Seconds(interval);
            SoundProvider.Existing?.PlaySound(SoundProvider.ESound.SE_GachaOpenUp);
        }

        Model.Done?.Invoke();
        Model.OnShowSkip?.Invoke();
    }
}
