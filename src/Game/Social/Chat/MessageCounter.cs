namespace Game.Social.Chat;

/// <summary>Counts the views that a list has ever added, against its capacity. It never counts down.</summary>
public sealed class MessageCounter(int maximum)
{
    public int Maximum => maximum;

    public int Count { get; private set; }

    public void Add() => Count++;

    public bool IsFull => Count >= maximum;
}
