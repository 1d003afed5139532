namespace Game.Net.Dispatch;

/// <summary>Something that takes the commands of certain extension codes.</summary>
public interface IExtension
{
    bool CanExecute(string extension);
    void OnReceiveMessage(ProtoCmd cmd);
}
