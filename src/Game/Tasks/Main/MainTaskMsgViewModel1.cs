using Engine.Binding;

namespace Game.Tasks.Main;

/// <summary>A line of a character, which may wait behind the dots of someone about to speak.</summary>
public sealed class MainTaskMsgViewModel1 : ViewModel
{
    public Bindable<int> NpcGoodsId { get; } = new(Notify.OnEveryWrite);

    public Bindable<string> Message { get; } = new("", Notify.OnEveryWrite);

    public Bindable<bool> DoPendingSpeak { get; } = new(Notify.OnEveryWrite);

    public void SetMessage(string value)
    {
        DoPendingSpeak.Value = false;
        Message.Value = BBCodeConverter.ConvertText(value);
    }

    public void SetDoPendingSpeak(bool value) => DoPendingSpeak.Value = value;
}
