/*
 * Pairs a sign-in request's status with the portal's parsed reply, judges success and turns error
 * numbers into messages for the player.
 */
using System.Diagnostics.CodeAnalysis;
using Game.Startup.Portal.Sdk;

namespace Game.Startup.Portal;

/// <summary>The outcome of an e-mail sign-in.</summary>
public sealed record LoginResultWrapper(int Status, SignInResult? Result)
{
    /// <summary>
    /// Both parts must agree: a null Result fails whatever the status, and status 0, the SDK's sign
    /// for no answer, fails too.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Result))]
    public bool IsSuccess => Status is >= 100 and <= 300 && Result is { IsOk: true };

    public string GetErrorMessage()
    {
        switch (Result?.Error)
        {
            case 100 or 103 or 104:
                return "Sign-in failed.\nCheck your e-mail address and password.";
            case 102:
                return "The account is locked.\nReset its password to continue.";
            // A null Result also lands here and logs an empty id.
            default:
                Log.Error($"Error id:{Result?.Error}");
                return "System error.";
        }
    }
}
