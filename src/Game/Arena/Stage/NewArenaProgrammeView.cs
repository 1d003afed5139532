namespace Game.Arena.Stage;

/// <summary>The label of one contest of the season.</summary>
public sealed class NewArenaProgrammeView : Component
{
    public int programmeId;

    public int ProgrammeId => programmeId;

    /// <summary>A plate with the contest's icon and name.</summary>
    public static NewArenaProgrammeView Build(int programme) =>
        Ui.Row(Ui.Icon(Programmes.IconOf(programme), 26), Ui.Label(Programmes.NameOf(programme), TextStyle.Small)).Gap(4)
            .On(Theme.Plate(Tone.Plain, 99)).Pad(10, 0).Height(36).Named($"Programme{programme}")
            .Add(new NewArenaProgrammeView { programmeId = programme });

    public void DoShow() => Node.Active = true;

    public void DoHide() => Node.Active = false;
}
