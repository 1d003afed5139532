/*
 * Lays out the player panel and binds each of its parts to one value of PlayerViewModel. The model
 * pushes changes through the bindings, while the view passes every frame back to it, which drives
 * the experience bar.
 */
using Engine.Binding;
using Game.Framework.Repositories;

namespace Game.Town.Hud.Status;

/// <summary>The player panel: a portrait with a level star, and a plate with the name and the experience bar.</summary>
public sealed class PlayerView : View<PlayerViewModel>
{
    public required Image imgIcon { get; init; }
    public required Label txtNickname { get; init; }
    public required Label txtLevel { get; init; }
    public required Slider exp { get; init; }
    public required Label txtExp { get; init; }

    public static PlayerView Build()
    {
        var icon = Ui.Image().Named("Avatar");
        var nickname = Ui.Label().Verbatim().Aligned(Anchor.Left).Height(30).Named("Nickname");
        nickname.Ellipsizes = true;
        var level = Ui.Label("", TextStyle.Small).Named("Level").Size(26, 24).At(Anchor.Center, 0, -2);
        var progress = Ui.Label("", TextStyle.Small with { Size = 14 }).Named("Exp");
        var bar = Ui.Gauge(Tone.Gold, progress).Height(20);

        // The plate starts at 304 - 250 = 54 and so runs under the portrait, which is 88 wide. Its
        // left padding of 52 puts the name and bar at 106, clear of the portrait; change these
        // sizes together.
        return Ui.Stack(
                Ui.Column(nickname, bar).Gap(2).On(Theme.Bubble).Pad(new Insets(52, 4, 14, 8)).Size(250, 68).At(Anchor.Right),
                Ui.Shape(Theme.Plate(Tone.Sea, 99), icon).Pad(4).Size(88).At(Anchor.Left),
                Ui.Icon("ui/star", 52).Holding(level).At(Anchor.BottomLeft, 50, -12))
            .Named("Player").Size(304, 88)
            .Add(new PlayerView { imgIcon = icon, txtNickname = nickname, txtLevel = level, exp = bar, txtExp = progress });
    }

    protected override void OnInitialize()
    {
        Bind(model => model.PlayerIcon, avatar => imgIcon.Sprite = IconRepository.Instance.GetSprite(avatar));
        Bind(model => model.Nickname, text => txtNickname.Text = text);
        Bind(model => model.Level, text => txtLevel.Text = text);
        Bind(model => model.ExpPercent, share => exp.Value = share);
        Bind(model => model.ExpValue, text => txtExp.Text = text);
    }

    /// <summary>
    /// The model's OnUpdate is null until its Init has run, so earlier frames do nothing.
    /// </summary>
    protected override void OnUpdate() => Model.OnUpdate?.Invoke();
}
