/*
 * Builds a card for each theme and a single panel that the cards share. The panel has to be built
 * first, because BuildPage passes it on to each card's BuildingHyperLink. Cards and posters both
 * draw their picture with Banner, at different sizes. The theme's tab id links them: a card hands
 * it to the panel, which shows a copy of the poster marked with the same id.
 */
using Game.Framework.Repositories;

namespace Game.Town.Store.Themes;

/// <summary>Builds the store's page of themes, and the panel that presents one of them.</summary>
static class ThemesScreen
{
    static readonly TextId Title = new(2801);
    static readonly TextId Browse = new(2816);
    static readonly TextId Collected = new(2817);

    public static Node BuildPage(BuildingDecoThemeController panel) =>
        Ui.Well(Ui.Grid(columns: 2, DecoTheme.All.Select(theme => Card(theme, panel))).Gap(12)).Pad(14).Named("Themes");

    public static BuildingDecoThemeController BuildPanel()
    {
        // The posters are built once, under an inactive node, and serve only as models for copies.
        // A theme without a poster here would make FindAndClone throw when its card opens the
        // panel.
        var banners = new Node("Banners").Holding(DecoTheme.All.Select(theme => new Template(() => Poster(theme)).Build()))
            .Inactive();
        // SetTheme destroys all children of this node before it adds a banner, so put nothing
        // lasting in it.
        var holder = Ui.Stack().Named("Banner");
        var browse = Ui.Button(Browse, Tone.Confirm).Named("Browse").MinSize(220).At(Anchor.Center);
        var window = Ui.Window(Title, Ui.Column(holder.Grow(), browse, banners)).Sized(780, 480);

        return window.Named("ThemePanel").Node.Add(new BuildingDecoThemeController
        {
            btnClose = window.Close,
            btnFilter = browse,
            dummy = holder,
            buildingRepositoryController = new BuildingRepositoryController(banners),
        });
    }

    static Node Card(DecoTheme theme, BuildingDecoThemeController panel)
    {
        // The label sits inside the gauge and is also the card's progressValue; it stays empty
        // until SetProgress writes a text such as "3/4".
        var count = Ui.Label("", TextStyle.Small).Named("Collected");
        var gauge = Ui.Gauge(theme.Tone, count);
        var about = Ui.RoundButton("ui/info", Tone.Sea, 40).Named("About").At(Anchor.TopRight, -8, -8);
        var browse = Ui.Button(Browse, Tone.Confirm).Named("Browse").Height(50);
        var footer = Ui.Row(Ui.Label(Collected, TextStyle.Caption), gauge.Grow(), browse).Pad(6, 0);

        return Ui.Column(Ui.Stack(Banner(theme, showpieceSize: 96), about).Height(144), footer).Gap(8)
            .Named(theme.Name).On(Theme.Card(theme.Tone)).Pad(10)
            .With(new BuildingHyperLink
            {
                id = theme.TabId,
                area = theme.Area,
                btn = browse,
                btnDesc = about,
                decoThemeController = panel,
                progress = gauge,
                progressValue = count,
            });
    }

    static Node Poster(DecoTheme theme) =>
        Ui.Column(Banner(theme, showpieceSize: 160).Height(250), Ui.Label(theme.Blurb, TextStyle.Body).Grow())
            .With(new BuildingBannerView(theme.TabId));

    static Node Banner(DecoTheme theme, float showpieceSize)
    {
        var sky = new ShapeStyle(Theme.ColorOf(theme.Tone).Lighter(.35f), Theme.ColorOf(theme.Tone).Lighter(.85f), 12);
        // The ground grows with the showpieces: 43.2 high for a size of 96, and 72 for 160. As
        // they stand 10 above the lower edge, their feet are on the ground in both sizes.
        var ground = Ui.Shape(new ShapeStyle(theme.Ground.Lighter(.2f), theme.Ground.Darker(.05f), 0))
            .Height(showpieceSize * .45f).Along(Anchor.Bottom);
        var showpieces = theme.Showpieces.Select(IconRepository.Instance.GetSprite)
            .Select(picture => new Node("Showpiece").With(new Image(picture)).Size(showpieceSize));

        // The ground has square corners, so the mask cuts it to the sky's rounding.
        return Ui.Shape(
                sky,
                ground,
                Ui.Row(showpieces).Gap(4).At(Anchor.Bottom, 0, 10),
                Ui.Label(theme.Title, TextStyle.Title with { Size = 26 }).At(Anchor.TopLeft, 14, -4))
            .With(new Mask { Radius = sky.Radius });
    }
}
