using Game.Data.Queries.Catalogue;
using Game.Data.Queries.Species;
using Game.Framework.Repositories;
using Game.Net.Lobby;
using Game.UI.Slots;
using Game.UI.Widgets;
using Game.User.Fish;
using Game.User.Profile;
using Game.User.Teams;
using Game.User.Town;

namespace Game.Arena.TeamUp;

/// <summary>
/// The line-up editor that screens embed: the player picks fish from the list into the six positions of a line-up and
/// sends them back. Closing saves the changed line-ups; the embedding screen hands the reply to <see cref="UpdateTeamUp"/>.
/// </summary>
public sealed class TeamUpMain : Component
{
    const float ListHeight = FishCard.Side + 40;

    static readonly TextId TeamCaption = new(4710);
    static readonly TextId Done = new(4712);
    static readonly TextId Edit = new(4713);
    static readonly TextId Power = new(4714);

    public Action? Closed;
    public Action? EnterEdit;
    public required Button btnClose;
    public required Button btnTeamEditor;
    public required TeamUpRoom teamRoom;
    public required Node panel;
    public required Label txtTeamName;
    public int teamUpId = 1;

    TeamUpInspector? _inspector;
    PlayerNewTeamUpController? _playerNewTeamUpController;

    public bool IsDirty => _inspector?.IsDirty() == true;

    /// <summary>The editor, with as many line-up tabs as <paramref name="tabs"/>.</summary>
    public static TeamUpMain Build(int teamUpId, int tabs = 3)
    {
        var lineUps = UISelectGroup.Build(Enumerable.Range(1, tabs).Select(team => BBCodeConverter.ReplaceText(TeamCaption, $"{team}"))).Named("Teams");
        var dps = Ui.Label("", TextStyle.Strong).Named("Power");
        var power = Ui.Row(Ui.Icon("ui/shield", 30), Ui.Label(Power, TextStyle.Caption), dps).Gap(6)
            .On(Theme.Well).Pad(14, 0).Height(44);
        var close = Ui.Button(Done, Tone.Confirm).Named("Done");
        var edit = Ui.Button(Edit, Tone.Sea).Named("Edit");
        edit.Node.Active = false;

        var positions = TeamUpController.Build();
        var filter = TeamUpFilter.Build();
        var content = Ui.Row().Named("Fish").Gap(12);
        var scroll = Ui.Scroll(content, Axis.Horizontal).Named("List").Height(ListHeight);
        var members = TeamUpMembers.Build(scroll.Node, content);
        var body = Ui.Column(positions.Node, Ui.Tabbed(filter.Node, scroll.Node)).Gap(Theme.Gap).Named("Room");
        var room = body.Add(new TeamUpRoom
        {
            maxTeam = tabs,
            tab = lineUps,
            teamMembers = positions,
            members = members,
            filter = filter,
            teamDps = dps,
        });

        // The line-up tabs' feet reach below the heading: the positions stand clear of them.
        // Out of editing the tabs would stand on no page, so the line-up's name stands there as a heading.
        var name = Ui.Label("", TextStyle.Heading).Named("TeamName");
        name.Node.Active = false;
        var heading = Ui.Row(lineUps.Node, name, Ui.Spacer(), power, edit.Node, close.Node).Gap(Theme.Gap).Margin(new Insets(Bottom: 6));
        return Ui.Column(heading, body).Gap(Theme.Gap).Named("TeamUp")
            .Add(new TeamUpMain
            {
                btnClose = close,
                btnTeamEditor = edit,
                teamRoom = room,
                panel = body,
                txtTeamName = name,
                teamUpId = teamUpId,
            });
    }

    /// <summary>Takes the reply to the save, which brings the line-ups as the server keeps them.</summary>
    public void UpdateTeamUp(ProtoCmd cmd)
    {
        Player.Instance.GetPlayerBank().Update(cmd);
        _inspector?.Clear();
    }

    public void SetEditMode(bool on)
    {
        panel.Scale = on ? Vector2.One : Vector2.Zero;
        btnClose.Node.Active = on;
        btnTeamEditor.Node.Active = !on;
        teamRoom.tab.Node.Active = on;
        txtTeamName.Node.Active = !on;
        txtTeamName.Text = BBCodeConverter.ReplaceText(TeamCaption, $"{teamRoom.tab.GetCurrentIndex() + 1}");
    }

    public void OnExit()
    {
        if (_inspector!.IsDirty())
        {
            WorldMapSender.SendTeamUpUpdate(Player.Instance.NinId, _playerNewTeamUpController!, _inspector);
            return;
        }

        Closed?.Invoke();
    }

    protected override void OnStart()
    {
        btnClose.Clicked += OnExit;
        btnTeamEditor.Clicked += () => EnterEdit?.Invoke();

        var player = Player.Instance;
        _playerNewTeamUpController = player.GetController<PlayerNewTeamUpController>();
        var fishData = FileManager.Instance.GetDataController<FishDataController>();
        var fish = player.GetController<PlayerFishController>();
        var settings = player.GetController<PlayerSettingController>();
        var goods = FileManager.Instance.GetDataController<GoodsController>();
        var bonus = player.GetService<PlayerDecoBonusService>();
        _inspector = new TeamUpInspector();
        teamRoom.Init(teamUpId, _inspector, IconRepository.Instance, settings, fish, fishData, _playerNewTeamUpController, goods, bonus);
        teamRoom.DoStart();
    }
}
