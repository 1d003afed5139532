using Game.Framework.Localisation;

namespace Game.UI.Currency;

/// <summary>One currency of a bar. A rise counts up after a pause, in which the coins fly there; a fall shows at once.</summary>
public sealed class CurrencyEntityComponent : Component
{
    /// <summary>In the order of their goods ids.</summary>
    public enum EType
    {
        Coin,
        Diamond,
        Shell,
        Friend,
        Silver,
        Arena,
        Coupon,
    }

    const float Delay = .8f;
    const float Duration = 1;

    public required EType type;
    public required Label txtCount;

    /// <summary>Plays while it counts.</summary>
    public required TweenPlayer animation;

    Routine? counting;
    int shown;

    // The amount that is shown, or being counted up to.
    int count;

    public int GoodsId => GoodsConverter.GOLD + (int)type;

    /// <summary>Where flying icons land.</summary>
    public Node Icon => animation.Node;

    /// <summary>Named after its type, such as "Coin".</summary>
    public static CurrencyEntityComponent Build(EType type, Button? button = null)
    {
        var count = Ui.Label("0", TextStyle.Strong with { Color = Color.White }).Named("Count");
        var bounce = new TweenPlayer(node => node.TweenScale(1.22f, Duration / 8).From(1).BackAndForth(8));
        return CurrencyPill.Build(CurrencyPill.IconOf(GoodsConverter.GOLD + (int)type).With(bounce), count, button)
            .Named($"{type}")
            .Add(new CurrencyEntityComponent { type = type, txtCount = count, animation = bounce });
    }

    public void SetCount(int value)
    {
        StopCounting();
        Write(count = value);
    }

    public void CalculatorRevenue(int value)
    {
        // The wallet is announced far more often than this currency changes.
        if (value == count && counting is { IsRunning: true })
            return;

        if (value <= shown || value < count)
        {
            SetCount(value);
            return;
        }

        StopCounting();
        count = value;
        counting = StartRoutine(EUpdate(shown, value));
    }

    protected override void OnDisable() => SetCount(count);

    IEnumerator<Wait> EUpdate(int before, int after)
    {
        yield return Wait.Seconds(Delay);
        animation.Restart();
        for (var elapsed = 0f; elapsed <= Duration; elapsed += Time.Delta)
        {
            Write((int)double.Lerp(before, after, elapsed / Duration));
            yield return Wait.NextFrame;
        }

        Write(after);
        animation.Complete();
    }

    void StopCounting()
    {
        counting?.Stop();
        if (animation.IsPlaying)
            animation.Complete();
    }

    void Write(int value) => txtCount.Text = LocalizationUtils.FormatNumber(shown = value);
}
