namespace Game.Arena.Replay;

/// <summary>The panel of a lost battle, on which the player's picture is greyed.</summary>
public sealed class BattleLoserView : BattleResultPanel
{
    static readonly TextId Title = new(4751);

    public Color color = new(.5f, .5f, .5f, 1);

    protected override (TextId A, TextId B, TextId Other) Messages => (new(4755), new(4756), new(4757));

    public static BattleLoserView Build() => Build(new BattleLoserView { soundName = "SE_ArenaLose" }, Title, Tone.Plain);

    public override void SetAvatar(Sprite? picture)
    {
        base.SetAvatar(picture);
        iconAvatar.Color = color;
    }
}
