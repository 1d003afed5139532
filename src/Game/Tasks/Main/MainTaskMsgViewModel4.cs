using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>The character's closing words once the task is done.</summary>
public sealed class MainTaskMsgViewModel4 : ViewModel
{
    public Bindable<string> Message { get; } = new("", Notify.OnEveryWrite);

    public void SetMessage(string value) => Message.Value = BBCodeConverter.ConvertText(value);
}
