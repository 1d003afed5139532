using Game.Net.Dispatch;
using static Common.Wire.EventsExtension;

namespace Game.Events;

/// <summary>
/// Applies every reply and push of the game events to the player's records. The event screens send, and then follow
/// the records that change.
/// </summary>
public sealed class GameEventMain : ExtensionBase
{
    public override EScene GetScene() => EScene.None;

    protected override void InitExtension()
    {
        AddActionListener(Code, FirstDeposit, OnUpdate);
        AddActionListener(Code, EventSignInGift, OnUpdate);
        AddActionListener(Code, DoUpdate, OnUpdate);
    }

    protected override void DoStart()
    {
    }

    static void OnUpdate(ProtoCmd cmd) => Player.Instance.GetPlayerBank().Update(cmd);
}
