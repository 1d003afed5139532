/*
 * Opens as a popup with three donation cards and a count of the donations made. Setup runs once
 * from OnStart and gives each card its table row, while SetCount and PlayEmitter are called later
 * to show the count and a reward. Cards are held from index 0 but table ids and slot ids start at
 * 1, and the methods convert between the two.
 */
using Game.Data.Guilds;

namespace Game.Social.Guilds;

/// <summary>The donation panel: one slot for each kind of donation, and how many of today's three the player has made.</summary>
public sealed class GuildDonateView : Component
{
    /// <summary>
    /// Serves both as the number of cards built and as the total in the count label, so changing it
    /// changes both.
    /// </summary>
    public const int Max = 3;

    static readonly TextId Title = new(4905);
    static readonly TextId CountCaption = new(4912);

    public required Button btnBack;
    public required IReadOnlyList<GuildDonateSlotView> guildDonateSlotViews;
    public required Label txtPrice;

    public static GuildDonateView Build()
    {
        var slots = Enumerable.Range(1, Max).Select(GuildDonateSlotView.Build).ToList();
        var count = Ui.Label("", TextStyle.Heading).Verbatim().Named("Count");
        var content = Ui.Column(
            Ui.Row(Ui.Label(CountCaption, TextStyle.Caption), count).Gap(8).Centered(),
            Ui.Row(slots.Select(slot => slot.Node)).Gap(Theme.WideGap).Centered().Grow());
        var window = Ui.Window(Title, content).Sized(1000, 450);
        return Ui.Canvas(Depth.Popup, window).Named("GuildDonateView").With(new PopIn()).Node.Add(new GuildDonateView
        {
            btnBack = window.Close,
            guildDonateSlotViews = slots,
            txtPrice = count,
        });
    }

    /// <summary>Opens the panel.</summary>
    public void Play() => Node.Active = true;

    /// <summary>Closes the panel.</summary>
    public void PlayBackwards() => Node.Active = false;

    public void Setup()
    {
        var table = FileManager.Instance.Get<GuildDonateObject>();
        for (var i = 0; i < guildDonateSlotViews.Count; i++)
        {
            // Card 0 needs id 1, card 1 id 2 and card 2 id 3. A gap in the table stops the setup
            // with the missing id in the message.
            if (!table.ContainsKey(i + 1))
                throw new KeyNotFoundException($"GuildDonateObject not found by id {i + 1}");
            guildDonateSlotViews[i].UpdateInfo(table.Get(i + 1));
        }
    }

    public void SetCount(int count) => txtPrice.Text = $"{count} / {Max}";

    /// <summary>
    /// Slot ids start at 1, so slot 3 plays on the card at index 2. The other index picks the
    /// reward cell within that card.
    /// </summary>
    public void PlayEmitter(int index, int slotId, int goodsId, int count) => guildDonateSlotViews[slotId - 1].Play(index, goodsId, count);

    protected override void OnStart()
    {
        btnBack.Clicked += PlayBackwards;
        Setup();
    }
}
