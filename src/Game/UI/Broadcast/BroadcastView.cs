using Engine.Binding;
using Game.Framework.Repositories;
using Game.Framework.Sound;

namespace Game.UI.Broadcast;

/// <summary>The strip across which the marquee's lines run.</summary>
public sealed class BroadcastView : View<BroadcastViewModel>
{
    const float TrackWidth = 520;
    const float PixelsPerSecond = 170;
    const SoundProvider.ESound Chime = SoundProvider.ESound.SE_RoomShotFin;

    readonly Image icon = Ui.Icon(size: 40);
    readonly Label content = Ui.Label("", TextStyle.Strong with { Color = Color.White }).Named("Content");
    readonly Node line;
    readonly Node strip;
    readonly Canvas canvas;
    bool isOverTown;

    BroadcastView()
    {
        line = Ui.Row(icon, content).Named("Line").At(Anchor.Left).Float();
        var track = Ui.Stack(line).Size(TrackWidth, 44).With(new Mask());
        strip = Ui.Row(Ui.Icon("ui/megaphone", 38), track)
            .With(new Shape(Theme.Pill), new PopIn()).Pad(new Insets(14, 2, 22, 2));
        canvas = Ui.Canvas(Depth.Marquee, strip.Named("Marquee")).Named("BroadcastCanvas");
        Place(overTown: true);
    }

    public static BroadcastView Build()
    {
        var view = new BroadcastView();
        return view.canvas.Node.Add(view);
    }

    protected override void OnInitialize()
    {
        Bind(model => model.VisibleHandler, visible => icon.Node.Active = visible);
        Bind(model => model.GoodsId, ShowIcon);
        Bind(model => model.Content, text => content.Text = text.ReplaceLineEndings(" "));
        Bind(model => model.Visible, visible => canvas.Enabled = visible);
    }

    protected override void OnModelChanged(BroadcastViewModel? previous, BroadcastViewModel current) => current.onPlay = Play;

    protected override void OnUpdate()
    {
        var overTown = Scenes.Loaded is [.., { Name: nameof(EScene.FarmScene) }];
        if (overTown != isOverTown)
            Place(overTown);
    }

    /// <summary>A feature's window leaves only the bottom of the screen free.</summary>
    void Place(bool overTown)
    {
        isOverTown = overTown;
        strip.At(overTown ? Anchor.Top : Anchor.Bottom, 0, overTown ? -104 : 4);
    }

    void ShowIcon(int goodsId) => icon.Sprite = IconRepository.Instance.CloneChat(goodsId, instance: false).Get<Image>().Sprite;

    void Play()
    {
        var width = line.Box.Measure(float.PositiveInfinity).X;
        line.MovedTo(TrackWidth, 0).TweenLocalX(-width, (TrackWidth + width) / PixelsPerSecond)
            .Ease(Ease.Linear).OnComplete(DoCompleted);
        Model.PlaySound(Chime);
    }

    void DoCompleted() => Model.onCompleted();
}
