namespace Common.Wire;

/// <summary>The task screen's commands.</summary>
public static class TaskExtension
{
    public const string Code = "M";

    public const string EnterTask = "a";
}
