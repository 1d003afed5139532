/*
 * Builds and runs the pop-up list of a wheel's prizes. Build creates the board inactive, around a
 * button that the caller supplies. DoStart then adds one row for each prize and connects the open
 * and close buttons, after which Open and Close only animate and toggle the board.
 */
using Game.Data.Catalogue;
using Game.Data.Events;
using Game.Data.Species;
using Game.Framework.Repositories;

namespace Game.Events.Spin.Handler;

/// <summary>The board of every prize of the wheel, with its count and its chance.</summary>
public sealed class SpinLottoBoardHandler : Component
{
    static readonly TextId Title = new(4165);

    public required Node content { get; init; }
    public required Button btnOpen { get; init; }
    public required Button btnClose { get; init; }
    public required Node board { get; init; }

    public static SpinLottoBoardHandler Build(Button open)
    {
        var list = Ui.Column().Named("Prizes").Gap(6);
        var close = Ui.RoundButton("ui/close", Tone.Warn).Named("Close").Pin(Anchor.TopRight, -10, -10);
        var panel = Ui.Stack(
            Ui.Column(Ui.Label(Title, TextStyle.Heading), Ui.Scroll(list).Grow()).Gap(8).Pad(20),
            close).On(Theme.Panel).Named("Board").Size(520, 470).At(Anchor.Center);
        var board = new Node("PrizeBoard", new Node("Blocker").With(new HitArea()), panel).Inactive();
        return board.Add(new SpinLottoBoardHandler { content = list, btnOpen = open, btnClose = close, board = board });
    }

    /// <summary>Lists the prizes in the order the wheel holds them.</summary>
    public void DoStart(IEnumerable<EventSpinRewardDef> prizes)
    {
        // Call this once for each board: rows are added without clearing old ones, and a second
        // call would also attach the click handlers again.
        foreach (var prize in prizes)
            content.Holding(Row(prize));
        btnOpen.Clicked += Open;
        btnClose.Clicked += Close;
    }

    void Open()
    {
        board.Active = true;
        // The board is shrunk before the tween, so each opening grows from 85% to full size.
        board.Scale = new Vector2(.85f);
        board.TweenScale(1, .25f).Ease(Ease.OutBack);
    }

    /// <summary>
    /// The board is switched off only when the shrink ends; doing it at once would hide the
    /// animation.
    /// </summary>
    void Close() => board.TweenScale(.85f, .12f).OnComplete(() => board.Active = false);

    static Node Row(EventSpinRewardDef prize)
    {
        var name = GoodsManager.Instance.GetGoodsDefByGoodsId(prize.GoodsId).StrName;
        // Only fish have a star rank. RankId 1 gives 0 and shows no star, while RankId 3 gives 2
        // and the label prints ★3.
        var rank = GoodsConverter.IsFish(prize.GoodsId) ? FishManager.Instance.GetFishDef(prize.GoodsId).RankId - 1 : 0;
        // The probability is a fraction: 0.125 is shown as 12.50%.
        return Ui.Row(
            Ui.Image().Set(node => node.Get<Image>().Sprite = IconRepository.Instance.GetSprite(prize.GoodsId)).Size(44),
            Ui.Label(name, TextStyle.Strong).Aligned(Anchor.Left).Grow(),
            rank > 0 ? Ui.Label($"★{rank + 1}", TextStyle.Caption) : null,
            Ui.Label($"×{prize.GoodsCount}", TextStyle.Strong).Width(80),
            Ui.Label($"{prize.ReallyProbability * 100:0.00}%", TextStyle.Caption).Named("Chance").Width(90))
            .Named($"Prize{prize.SlotId}").Gap(10).On(Theme.Well).Pad(12, 4).Height(54);
    }
}
