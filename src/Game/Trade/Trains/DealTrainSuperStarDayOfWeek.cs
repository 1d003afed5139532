/*
 * Shows the heroes of one schedule group in a popup, one to a placeholder, with the time until the
 * group ends. Build assembles the window; DoStart then fills the placeholders once, hides the
 * window and starts a routine that refreshes the end time each second. DoShow and DoHide just move
 * the window and switch its canvas, so the figures are kept between openings. DrawEndTime works on
 * the schedule and group that DoStart stores, so it cannot run before it.
 */
using Engine.Figures;
using Game.Data.Queries.Species;
using Game.Data.Queries.Trains;
using Game.Framework.Repositories;

namespace Game.Trade.Trains;

/// <summary>The window of this week's super stars: the heroes who add to a train's score, and when they change.</summary>
public sealed class DealTrainSuperStarDayOfWeek : Component
{
    const string Idle = "Idle";

    static readonly TextId EndsIn = new(5289);

    public required Label txtEndTime { get; init; }
    public required IReadOnlyList<DealTrainSuperStarPlaceholder> placeholders { get; init; }
    public required Button btnClose { get; init; }
    public required Canvas canvas { get; init; }
    public int descR { get; init; } = 5291;
    public int descSr { get; init; } = 5292;
    public int descSsr { get; init; } = 5293;

    TrainDealHeroScheduleController schedule = null!;
    int groupId;
    double remainingSeconds;
    string lastEndTime = "";

    public static DealTrainSuperStarDayOfWeek Build(int places)
    {
        var end = Ui.Label("", TextStyle.Caption).Named("EndsIn");
        var stars = Enumerable.Range(0, places).Select(DealTrainSuperStarPlaceholder.Build).ToList();
        var window = Ui.Window(new TextId(5288), Ui.Column(Ui.Row(stars.Select(star => star.Node)).Gap(12).Centered(), end).Gap(10));
        var canvas = Ui.Canvas(Depth.Popup, window.Node).Named("SuperStars");
        return canvas.Node.Add(new DealTrainSuperStarDayOfWeek
        {
            txtEndTime = end,
            placeholders = stars,
            btnClose = window.Close,
            canvas = canvas,
        });
    }

    public void DoStart(FishDataController fishData, TrainDealHeroScheduleController heroSchedule, IconRepository icons)
    {
        // Hooked up ahead of the early return, so the button answers even when the group has no
        // schedule. The handler is added, not assigned, so call DoStart once per window.
        btnClose.Clicked += DoHide;
        schedule = heroSchedule;
        groupId = heroSchedule.GetGroupId();
        if (!heroSchedule.ContainsByGroupId(groupId))
            return;

        var rows = heroSchedule.GetByGroupId(groupId);
        // Stops at the shorter of the two lists: with three places, five rows fill three and two
        // rows leave the last one empty.
        for (var i = 0; i < rows.Count && i < placeholders.Count; i++)
        {
            var figure = icons.CloneSkeletonUI(rows[i].GoodsId, instance: true);
            figure.SetParent(placeholders[i].mount);
            (figure.Scale, figure.LocalPosition) = (Vector2.One, Vector3.Zero);
            figure.Find<Figure>()?.Play(Idle, loop: true);
            // One end time serves the whole group, taken from its first row, so it is drawn once.
            if (i == 0)
                DrawEndTime();
            var rank = fishData.GetByGoodsId(rows[i].GoodsId).RankId;
            // Rank 1 takes descR, rank 2 descSr and any other rank descSsr, so rank 3 shows text
            // 5293 by default.
            var text = FileManager.Instance.GetTextFromTextObject(rank == 1 ? descR : rank == 2 ? descSr : descSsr);
            placeholders[i].txtDesc.Text = BBCodeConverter.ConvertText(text);
        }

        DoHide();
        StartRoutine(ETimer());
    }

    public void DoShow()
    {
        Node.LocalPosition = Vector3.Zero;
        canvas.Enabled = true;
    }

    public void DoHide()
    {
        Node.LocalPosition = Constants.HidePosition;
        canvas.Enabled = false;
    }

    void DrawEndTime()
    {
        var first = schedule.GetByGroupId(groupId)[0];
        remainingSeconds = Math.Floor(first.Schedule.GetEndSeconds());
        var text = BBCodeConverter.ReplaceText(EndsIn, TimeUtils.Instance.ConvertTimeToOnlyMMDDHHMM(remainingSeconds));
        if (text == lastEndTime)
            return;
        txtEndTime.Text = lastEndTime = text;
    }

    IEnumerator<Wait> ETimer()
    {
        while (true)
        {
            // Waits first because DoStart has already drawn the time.
            yield return Wait.Seconds(1);
            DrawEndTime();
        }
    }
}
