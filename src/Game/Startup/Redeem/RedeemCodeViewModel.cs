/*
 * Checks a typed code and sends it to the server in two parts. The view calls onSubmit, which
 * OnInitialize sets once the account is loaded; in return the view supplies onShow and onPurge,
 * which show it and empty its field.
 */
using Engine.Binding;
using Game.Framework.Saves;
using Game.Net.Lobby;
using Game.UI.Dialogs;

namespace Game.Startup.Redeem;

/// <summary>Sends a gift code that is well formed.</summary>
public sealed class RedeemCodeViewModel : ViewModel
{
    static readonly TextId GuestsCannot = new(260);
    static readonly TextId Malformed = new(990);

    public Action<int, IReadOnlyList<string>, string>? onSubmit;
    public Action? onShow;
    public Action? onPurge;

    SVPlayerInfo account = null!;

    public void OnSubmit(int wordLength, IReadOnlyList<string> codeRules, string text)
    {
        if (account.IsGuest())
        {
            DialogManager.Bubbles.Create(GuestsCannot);
            return;
        }

        var code = text.ToUpperInvariant();
        // The length is tested first, so with a wordLength of 9 an empty text never reaches the
        // slice.
        if (code.Length != wordLength || !codeRules.Contains(code[..1]))
        {
            DialogManager.Bubbles.Create(Malformed);
            return;
        }

        Log.Info($"prefixCode:{code[..1]}");
        // With 9 letters and the rules T and S, "tabcdefgh" goes out as "T" and "ABCDEFGH".
        WorldMapSender.SendRedeemCode(Player.Instance.NinId, code[..1], code[1..]);
    }

    protected override void OnInitialize()
    {
        account = SaveManager.Instance.GetSaveData<SVPlayerInfo>();
        onSubmit = OnSubmit;
    }

    protected override void OnReveal() => onShow?.Invoke();
}
