/*
 * Supplies the winning panel's title, sound and messages to the shared layout; messages 4752 and
 * 4753 take the player's name, 4754 the rival's.
 */
namespace Game.Arena.Replay;

/// <summary>The panel of a won battle.</summary>
public sealed class BattleWinnerView : BattleResultPanel
{
    static readonly TextId Title = new(4750);

    protected override (TextId A, TextId B, TextId Other) Messages => (new(4752), new(4753), new(4754));

    public static BattleWinnerView Build() => Build(new BattleWinnerView { soundName = "SE_ArenaWin" }, Title, Tone.Gold);
}
