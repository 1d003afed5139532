/*
 * Pairs a portrait with a framed banner and opens that banner in a popup window owned by the
 * caller. Build assembles the nodes and hands them to the view, OnInitialize keeps both images in
 * step with the model, and a click reads the sprite shown at that moment.
 */
using Engine.Binding;
using Game.UI.Display;

namespace Game.Tasks.Main;

/// <summary>A picture of the story beside its character's portrait; a tap shows it large.</summary>
public sealed class MainTaskMessageBoard6 : View<MainTaskMsgViewModel6>
{
    public required Image npcImage { get; init; }

    public required Image imgBanner { get; init; }

    public required Button btn { get; init; }

    public required UIPopupWindow popupWindow { get; init; }

    /// <param name="popup">The screen's own window for a picture shown large.</param>
    public static Node Build(UIPopupWindow popup)
    {
        var portrait = MainTaskPortrait.Build(out var face);
        var banner = Ui.Image().Named("Banner");
        // The frame has a fixed size, so the picture fills it and may be cropped at the edges.
        banner.Fit = ImageFit.Cover;
        var frame = Ui.Stack(banner.Node, Ui.Icon("ui/search", 30).Pin(Anchor.BottomRight, -22, 22).Node)
            .On(Theme.Bubble).Pad(8).Size(368, 236);
        var button = Ui.Pressable(frame).Named("Picture");
        button.Node.Get<ButtonFace>().GreysWhenOff = false;
        return Ui.Row(portrait, button.Node).Gap(10).Named("Message6")
            .Add(new MainTaskMessageBoard6 { npcImage = face, imgBanner = banner, btn = button, popupWindow = popup }).Node;
    }

    protected override void OnInitialize()
    {
        Bind(model => model.NpcGoodsId, goodsId => npcImage.Sprite = MainTaskPortrait.Of(goodsId, fallback: false));
        Bind(model => model.BannerName, picture => imgBanner.Sprite = picture);
    }

    protected override void OnStart() => btn.Clicked += () =>
    {
        // BannerName starts as null, so a tap before a picture is set opens nothing.
        if (imgBanner.Sprite is { } picture)
            popupWindow.DoShow(picture);
    };
}
