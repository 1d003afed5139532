using System.Text;
using Engine.Binding;
using Game.Framework.Repositories;
using Game.Framework.Sound;
using Game.Social.Chat;
using Game.Tasks.Tutorial;
using Game.Town.Root;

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

    BroadcastView()
    {
        line = Ui.Row(icon, content).Named("Line").At(Anchor.Left).Float();
        var track = Ui.Stack(line).Size(TrackWidth, 44).With(new Mask());
        strip = Ui.Row(Ui.Icon("ui/megaphone", 38), track)
            .With(new Shape(Theme.Pill), new PopIn()).Pad(new Insets(14, 2, 22, 2));
        strip.At(Anchor.Top, 0, -104);
        canvas = Ui.Canvas(Depth.Marquee, strip.Named("Marquee")).Named("BroadcastCanvas");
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
        Bind(model => model.Content, text => content.Text = OnOneLine(text));
        Bind(model => model.Visible, _ => Show());
    }

    protected override void OnModelChanged(BroadcastViewModel? previous, BroadcastViewModel current)
    {
        current.onPlay = Play;
        // In the edit mode its banner, which says how the mode ends, stands where the strip would run, and so does the
        // chat's panel with its tabs while it is open.
        current.CanPlay = () => GameRoom.IsOnTop && !NoviceChapterController.IsPlaying
            && GameRoom.Existing?.IsBuildingEditorMode() != true && ChatBridge.Existing?.IsOpen != true;
    }

    /// <summary>
    /// The strip belongs to the town: a screen over it hides the line that runs, and the next ones wait. So does a story
    /// chapter, whose lines the strip would cover.
    /// </summary>
    protected override void OnUpdate() => Show();

    void Show()
    {
        if (canvas.Enabled != (Model.Visible.Value && (Model.CanPlay is null || Model.CanPlay())))
            canvas.Enabled = !canvas.Enabled;
    }

    /// <summary>
    /// The text with each end of a line (CR, LF, CR LF, NEL, LS, FF, PS) as a space, as the class library's replacement
    /// of line endings gives it. That one looks for them with a search that the JIT compiles at the first line that the
    /// strip runs, some seconds into the town, and whose working memory the runtime then keeps for seconds more.
    /// </summary>
    static string OnOneLine(string text)
    {
        var line = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            var character = text[i];
            if (character == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                i++;
            line.Append(character is '\r' or '\n' or '\f' or '\u0085' or '\u2028' or '\u2029' ? ' ' : character);
        }

        return line.ToString();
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
