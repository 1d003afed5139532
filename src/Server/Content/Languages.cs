namespace Server.Content;

/// <summary>The endings of localised columns.</summary>
static class Languages
{
    public static readonly IReadOnlyList<string> All = ["en", "tw", "cn", "jp"];
}
