using Game.UI.Visibility;

namespace Game.Fish.Aquarium.Guild;

/// <summary>The guild aquarium's bar: back to the guild, and the way to put the player's own fish in or take them out.</summary>
public sealed class AquariumGuildPanel : Component
{
    static readonly TextId BackCaption = new(6961);
    static readonly TextId MoveInCaption = new(6962);

    public required Button btnBack { get; init; }
    public required Button btnMoveIn { get; init; }
    public required AquariumGuildFishSelect guildFishSelect { get; init; }

    /// <summary>Leaves the aquarium; the guild handler sets it.</summary>
    public Action? OnExit { get; set; }

    /// <summary>The guild's window, hidden while its aquarium is shown.</summary>
    CustomCanvasGroup? _guildCanvasGroup;

    public static AquariumGuildPanel Build(AquariumGuildFishSelect select)
    {
        var back = Ui.Button(Ui.Row(Ui.Icon("ui/back", 30), Ui.Label(BackCaption, TextStyle.Outlined)).Gap(6), Tone.Sea).Named("Back");
        var moveIn = Ui.Button(Ui.Row(Ui.Icon("ui/fish", 30), Ui.Label(MoveInCaption, TextStyle.Outlined)).Gap(6), Tone.Confirm)
            .Named("MoveIn");
        var bar = Ui.Row(back, moveIn).Gap(Theme.Gap).Named("GuildBar").At(Anchor.BottomLeft, 16, 14);
        return bar.Add(new AquariumGuildPanel { btnBack = back, btnMoveIn = moveIn, guildFishSelect = select });
    }

    /// <summary>Back to the guild's window, shown again as it was.</summary>
    public void OnBack()
    {
        OnExit?.Invoke();
        LoadingSceneManager.Instance.UnloadScene(EScene.AquariumScene);
        _guildCanvasGroup?.Show();
        _guildCanvasGroup = null;
    }

    public void OnMoveIn() => guildFishSelect.Show();

    /// <summary>Hides the guild's window behind the aquarium, when the aquarium was entered from it.</summary>
    /// <remarks>
    /// An entry may come twice, as when the reply to an entry the player left before it came arrives with the next
    /// one's: the window it finds hidden then is still the one to show again.
    /// </remarks>
    public void HideGuild()
    {
        _guildCanvasGroup ??= Scenes.FindByTag(nameof(GameTags.CustomCanvasGroup), includeInactive: true)?.Find<CustomCanvasGroup>();
        _guildCanvasGroup?.Hide();
    }

    protected override void OnStart()
    {
        btnBack.Clicked += OnBack;
        btnMoveIn.Clicked += OnMoveIn;
    }
}
