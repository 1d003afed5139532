/*
 * Builds the whole settings scene in one pass: the parts first, then the SettingMainView that
 * refers to them, then the language and graphics pages, and last the SettingMain that joins the
 * three. Switch, Tile and LanguagePicker make the repeated parts. Nothing is wired to a click here
 * except what the components do for themselves; the views and SettingMain do that when they are
 * created and started.
 */
using Game.Framework.Configuration;
using Game.Startup.Graphics;
using Game.UI.Buttons;
using Game.UI.SceneParts;
using static Game.Framework.Localisation.LangEntity;

namespace Game.Startup.Settings;

/// <summary>Builds the settings: switches on the left, the other screens on the right, web pages along the foot.</summary>
static class SettingScreen
{
    static readonly TextId Title = new(2911);
    static readonly TextId Music = new(3200);
    static readonly TextId Effects = new(3201);
    static readonly TextId Notifications = new(3202);
    static readonly TextId FrameRate = new(3203);
    static readonly TextId Animation = new(3204);
    static readonly TextId Language = new(3205);
    /// <summary>
    /// The same text as the title of the gift code screen, so a change of wording shows in both.
    /// </summary>
    static readonly TextId GiftCode = new(3207);
    /// <summary>
    /// Shared with the recovery pages, which use it as a title and a row caption.
    /// </summary>
    static readonly TextId RecoveryCode = new(3208);
    static readonly TextId LogOut = new(3209);
    static readonly TextId DeleteAccount = new(3210);
    static readonly TextId Help = new(3211);
    static readonly TextId Website = new(3212);
    static readonly TextId Terms = new(3213);
    static readonly TextId Privacy = new(3214);
    static readonly TextId Version = new(3215);
    static readonly TextId LogOutQuestion = new(3216);

    [Scene(EScene.SettingScene)]
    static Node Build()
    {
        // Each call returns the whole row for the layout and hands out the toggle inside it, which
        // the view needs below.
        var switches = Ui.Column(
            Switch("Music", "ui/music", Music, out var music),
            Switch("Effects", "ui/speaker", Effects, out var effects),
            Switch("Notifications", "ui/bell", Notifications, out var notifications),
            Switch("FrameRate", "ui/bolt", FrameRate, out var frameRate),
            Switch("Animation", "ui/pinwheel", Animation, out var animation));

        var language = Tile("ui/globe", Language, Tone.Sea).Named("Language");
        var graphics = Tile("ui/picture", QualityController.Title, Tone.Sea).Named("Graphics");
        var redeem = Tile("ui/gift", GiftCode, Tone.Gold).Named("GiftCode");
        var recovery = Tile("ui/key", RecoveryCode, Tone.Gold).Named("RecoveryCode");
        var logOut = Tile("ui/door", LogOut, Tone.Plain).Named("LogOut");
        var delete = Tile("ui/bin", DeleteAccount, Tone.Warn).Named("DeleteAccount");
        // Six tiles in two columns make three rows.
        var tiles = Ui.Grid(columns: 2, language, graphics, redeem, recovery, logOut, delete);

        // The addresses are read once, while the scene is built, and each button keeps its own as
        // a string.
        var agent = GameConfig.Instance.Deployment.AgentGameSetting;
        // Starts inactive; SettingMain turns it on in DoStart.
        var help = SocialMediaButton.Build("ui/question", Help, agent.GetContactServiceUrl()).Named("Help").Inactive();
        // Left without text here; SettingMainView binds it to the model's version. The caption
        // before it in the foot is a separate label.
        var version = Ui.Label(style: TextStyle.Caption).Named("Version");
        var foot = Ui.Row(
            help,
            SocialMediaButton.Build("ui/fish", Website, agent.GetCurrentStoreUrl()).Named("Website"),
            SocialMediaButton.Build("ui/book", Terms, agent.GetAgentServiceUrl()).Named("Terms"),
            SocialMediaButton.Build("ui/shield", Privacy, agent.GetTransparencyUrl()).Named("Privacy"),
            Ui.Spacer(),
            Ui.Label(Version, TextStyle.Caption),
            version);

        // Takes its place in the column, though SettingMainView hides it as it initialises.
        var resolution = GameResolutionView.Build();
        var page = Ui.Column(Ui.Row(switches.Grow(), tiles.Width(430)).Gap(Theme.WideGap), resolution, foot).Gap(Theme.WideGap);
        var frame = FeatureFrame.Build(EScene.SettingScene, Title, page).Sized(940);
        // The view sits on the frame's window and gets the very controls laid out above. The
        // toggles share one type, as do the tiles, so a mix-up between two of them would compile
        // and show only in use.
        var view = frame.Window.Named("Settings").Node.Add(new SettingMainView
        {
            bgm = music,
            soundFx = effects,
            notification = notifications,
            fpsBest = frameRate,
            anima = animation,
            btnLanguage = language,
            btnRedeemCode = redeem,
            btnRecoveryCode = recovery,
            btnLogout = logOut,
            btnDeleteAccount = delete,
            txtVersion = version,
            resolutionView = resolution,
            sceneSetting = frame.Settings,
            logoutQuestion = LogOutQuestion,
            saveOnLogout = true,
        });

        // Both pages are made with the scene and held by its frame, so opening one only shows it
        // and loads nothing.
        var (languages, quality) = (LanguagePicker(), QualityController.Build());
        // SettingMain goes on last because it requires both views, the graphics page and two
        // controls from above.
        return frame.Holding(languages, quality).With(new SettingMain
        {
            mainView = view,
            languageView = languages,
            qualityController = quality,
            btnQuality = graphics,
            helpButton = help,
        });
    }

    /// <summary>
    /// The icon has a fixed size and the toggle grows into the rest of the row. The toggle is built
    /// with its caption but without a state, which comes from the model's binding.
    /// </summary>
    static Node Switch(string name, string icon, string caption, out UISliderToggle toggle)
    {
        toggle = UISliderToggle.Build(caption);
        return Ui.Row(Ui.Icon(icon, 44), toggle.Grow()).Gap(14).Named(name).On(Theme.Well).Pad(16, 0).Height(68);
    }

    /// <summary>
    /// The tone only colours the card; what a tile does is decided by whoever wires the returned
    /// button.
    /// </summary>
    static Button Tile(string icon, string caption, Tone tone) =>
        Ui.Pressable(Ui.Shape(Theme.Card(tone), Ui.Column(Ui.Icon(icon, 60), Ui.Label(caption)).Gap(4).Centered()).Pad(8))
            .Height(120);

    static SettingLanguageView LanguagePicker()
    {
        // The names are fixed strings, not TextIds, so that players can find their own language
        // whichever one is in use. A new language needs one more entry here, and the view picks it
        // up from the array.
        SettingLanguageButton[] buttons =
        [
            SettingLanguageButton.Build(LanguageType.En, "English"),
            SettingLanguageButton.Build(LanguageType.Jp, "日本語"),
            SettingLanguageButton.Build(LanguageType.Tw, "繁體中文"),
            SettingLanguageButton.Build(LanguageType.Cn, "简体中文"),
        ];
        // The grid takes the buttons' nodes, while the view below keeps the components for their
        // language and tick.
        var grid = Ui.Grid(columns: 2, buttons.Select(button => button.Node)).Gap(Theme.WideGap);
        var window = Ui.Window(Language, grid).Sized(600);
        return window.Named("Languages").Node.Add(new SettingLanguageView { buttons = buttons, btnClose = window.Close });
    }
}
