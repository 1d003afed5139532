using System.Net.Sockets;
using System.Text;

namespace Game.Net.Transport;

/// <summary>Watches a plain text connection once a second, and closes it when the peer says "Close".</summary>
public sealed class SocketClient(TcpClient connection) : Component
{
    const string CloseCommand = "Close";

    protected override void OnStart() => StartRoutine(Poll());

    protected override void OnDestroy() => connection.Close();

    IEnumerator<Wait> Poll()
    {
        while (connection.Connected && ReadAvailable() != CloseCommand)
            yield return Wait.Seconds(1);
        connection.Close();
    }

    string ReadAvailable()
    {
        if (connection.Available == 0)
            return "";
        var bytes = new byte[connection.Available];
        connection.GetStream().ReadExactly(bytes);
        return Encoding.ASCII.GetString(bytes);
    }
}
