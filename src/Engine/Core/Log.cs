using Microsoft.Extensions.Logging;

namespace Engine.Core;

/// <summary>The developer's log. Information and warnings can be switched off; errors always get through.</summary>
public static class Log
{
    static readonly PerLaunch IsOff = new();

    public static bool Enabled
    {
        get => IsOff.Value is not true;
        set => IsOff.Value = !value;
    }

    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message, Exception? cause = null) => Write(LogLevel.Error, message, cause);

    /// <summary>Runs a callback so that its failure is logged, with the node it belongs to, and the frame goes on.</summary>
    public static void Guard(Action? callback, Node? owner = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Fault(fault, owner);
        }
    }

    public static void Guard<T>(Action<T>? callback, T argument, Node? owner = null)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception fault)
        {
            Fault(fault, owner);
        }
    }

    public static void Fault(Exception fault, Node? owner) =>
        Error(owner is null ? fault.Message : $"{owner.Path}: {fault.Message}", fault);

    static void Write(LogLevel level, string message, Exception? cause = null)
    {
        if (level >= LogLevel.Error || Enabled)
            App.Current.Host.Logger.Log(level, default, message, cause, static (text, _) => text);
    }
}
