/*
 * Shows one exchange as a pressable card with the time left of its window. Build makes the card,
 * DoStart fetches the schedule and binds the button, and Execute then either starts the countdown
 * or closes the card. Closing is one-way: no method here enables the button or shows the time
 * again.
 */
using Game.Data.Queries.Exchange;

namespace Game.Trade.Exchange;

/// <summary>One exchange on the map: its way in and the time left of its window.</summary>
public sealed class TradingExchangePod : Component
{
    public required int exchangeId { get; init; }
    public required Button btnEnter { get; init; }
    public required Label txtTime { get; init; }

    /// <summary>
    /// Null until DoStart has run; Execute and the countdown both read it.
    /// </summary>
    TradingExchangeScheduleController schedule = null!;

    public Action<int>? onClick { get; set; }

    public static TradingExchangePod Build(int exchangeId, string title)
    {
        var time = Ui.Label("", TextStyle.Strong).Named("Time");
        var face = Ui.Column(Ui.Icon("ui/globe", 96), Ui.Label(title, TextStyle.Heading), Ui.Row(Ui.Icon("ui/clock", 26), time).Gap(4).Centered())
            .Gap(6).Pad(16, 14);
        var button = Ui.Pressable(Ui.Shape(Theme.Card(Tone.Sea), face)).Named($"Exchange{exchangeId}").Size(280, 240);
        return button.Node.Add(new TradingExchangePod { exchangeId = exchangeId, btnEnter = button, txtTime = time });
    }

    public void DoStart()
    {
        schedule = FileManager.Instance.GetDataController<TradingExchangeScheduleController>();
        // The handler looks up onClick at the moment of the click, so the map may set it after
        // DoStart.
        btnEnter.Clicked += () => onClick?.Invoke(exchangeId);
    }

    public void Execute()
    {
        if (schedule.IsActive(exchangeId))
            StartRoutine(ECountdown());
        else
            Close();
    }

    void Close()
    {
        btnEnter.Interactable = false;
        txtTime.Node.Active = false;
    }

    IEnumerator<Wait> ECountdown()
    {
        while (true)
        {
            // Rounded down, so 0.9 seconds left counts as 0 and closes the card in this same pass.
            var seconds = Math.Floor(schedule.GetEndSeconds(exchangeId));
            txtTime.Text = TimeUtils.Instance.ConvertTimeToNormalFormat(seconds);
            if (seconds <= 0)
            {
                Close();
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }
}
