using Game.Data.Dialogs;
using Game.Data.Texts;
using Game.Framework.BackKey;
using Game.Framework.Repositories;
using Game.UI.Dialogs.Layouts;
using Game.UI.Rewards;
using Values = System.Collections.Generic.IReadOnlyList<string>;

namespace Game.UI.Dialogs;

/// <summary>
/// Shows the rows of the dialog table in sixteen layouts. There is no queue: a second dialog opens over the first, and
/// <see cref="Hide"/> closes them all. Layouts 3, 5 and 15 hide after their callback; the others leave that to it.
/// </summary>
public sealed class DialogHandler : Component
{
    public enum ViewType
    {
        Type1 = 1, Type2, Type3, Type4, Type5, Type6, Type7, Type8, Type9, Type10, Type11, Type12, Type13, Type14, Type15, Type16,
    }

    const float CollectSeconds = 3;

    /// <summary>The one capacity that money buys with diamonds; the others cost coins.</summary>
    const int WarehouseDialog = 39;

    // Each layout is built the first time it is shown: a game opens a few of them, and all sixteen held some 300 nodes
    // from the launch on. Their builders are called by a switch, not kept as functions, which would bring every layout's
    // class in with the handler.
    readonly DialogLayout?[] layouts = new DialogLayout?[(int)ViewType.Type16];

    // Counts the dialogs opened, so that a closer knows whether its own is still the one shown.
    int opened;

    public required Node bgView { get; init; }

    public Action? onShow { get; set; }
    public Action? onHide { get; set; }

    /// <summary>Runs in place of a dialog for the rows of layout 16.</summary>
    public Action<ViewType>? RepeatLoginAction { get; set; }

    public static DialogHandler Build()
    {
        var shade = Ui.Shade().Inactive();
        return new Node("Dialog", shade).Add(new DialogHandler { bgView = shade });
    }

    public static ViewType LayoutOf(int id) => (ViewType)RowOf(id).ViewType;

    public void Show(int id, Action? action1, Action? action2 = null) => Show(id, replaceArray: null, action1, action2);

    /// <summary>Shows a row of layout 1, 2, 3 or 11. The other layouts have their own methods.</summary>
    public void Show(int id, Values? replaceArray, Action? action1, Action? action2 = null)
    {
        if (TextOf(id) is not { } text)
            return;
        switch (LayoutOf(id))
        {
            case ViewType.Type1 or ViewType.Type11: ShowType1(text, replaceArray, action1); break;
            case ViewType.Type2: ShowType2(text, replaceArray); break;
            case ViewType.Type3: ShowType3(text, replaceArray, action1, action2); break;
            case ViewType.Type16: ShowType16(); break;
        }
    }

    /// <summary>Shows a row of layout 13, with a goods' icon that leads to where it can be had.</summary>
    public void Show(int id, int goodsId, Values? replaceArray, Action? action1)
    {
        if (TextOf(id) is { } text && LayoutOf(id) == ViewType.Type13)
            ShowType13(goodsId, text, replaceArray, action1);
    }

    public void ShowType1(string content, Values? replaceArray, Action? onCallback) =>
        Open<DialogType1>(ViewType.Type1, content, replaceArray).OnButton1 = onCallback ?? Hide;

    public void ShowType2(string content, Values? replaceArray) => Open<DialogType2>(ViewType.Type2, content, replaceArray);

    public void ShowType3(string content, Values? replaceArray, Action? action1, Action? action2)
    {
        var dialog = Open<DialogType3>(ViewType.Type3, content, replaceArray);
        (dialog.OnConfirm, dialog.OnCancel) = (ThenClose(action1), ThenClose(action2));
        CatchBackKey();
    }

    public void ShowType4(IEnumerable<GoodsRewardDef> rewardArray, Action? onCallback)
    {
        var dialog = GetDialog<DialogType4>(ViewType.Type4);
        dialog.SetRewards(rewardArray);
        dialog.OnButton1 = onCallback;
        Show();
    }

    /// <summary>A question with a price: <paramref name="text2"/> beside the icon of <paramref name="goodsId"/>.</summary>
    public void ShowType5(int id, Values? replaceArray, string text2, int goodsId, Action? action1, Action? action2)
    {
        if (OpenRow<DialogType5>(ViewType.Type5, id, replaceArray) is not { } dialog)
            return;
        dialog.SetCost(BBCodeConverter.ConvertText(text2));
        dialog.icon.Sprite = IconRepository.Instance.GetSprite(goodsId);
        (dialog.OnButton1, dialog.OnButton2) = (ThenClose(action1), ThenClose(action2));
        CatchBackKey();
    }

    public void ShowType6(int id, Values? replaceArray, int goodsId, Action? action1)
    {
        if (OpenRow<DialogType6>(ViewType.Type6, id, replaceArray) is not { } dialog)
            return;
        dialog.SetFigure(goodsId);
        dialog.OnButton = action1;
    }

    public void ShowType7(int id, Values? replaceArray, string imagePath, Action? action1, Action? action2) =>
        Type7(id, replaceArray, imagePath, ViewType.Type7, action1, action2);

    public void ShowType14(int id, Values? replaceArray, string imagePath, Action? action1, Action? action2) =>
        Type7(id, replaceArray, imagePath, ViewType.Type14, action1, action2);

    /// <summary>Raises a capacity from <paramref name="min"/> to <paramref name="max"/>, for money or for materials.</summary>
    public void ShowType8(
        int dialogId, int price, string content, IReadOnlyList<GoodsItem> materialList, int min, int max, DialogType8.EType type,
        Action? action1, Action? action2)
    {
        // Refused before anything shows: a half-filled dialog would keep the buttons of the one before.
        ArgumentOutOfRangeException.ThrowIfGreaterThan(materialList.Count, DialogType8.MostMaterials, nameof(materialList));
        if (TextOf(dialogId) is not { } text)
            return;
        var dialog = GetDialog<DialogType8>(ViewType.Type8);
        dialog.SetContent(text);
        dialog.SetMinMax(min, max);
        dialog.SetCost(price, dialogId == WarehouseDialog ? GoodsConverter.DIAMOND : GoodsConverter.GOLD);
        dialog.SetName(content);
        dialog.SetType(type);
        dialog.SetMaterials(materialList);
        Show();
        dialog.OnButton1 = type == DialogType8.EType.Money ? action1 : null;
        dialog.OnButton2 = type == DialogType8.EType.Material ? action1 : null;
        dialog.OnClose = action2;
        Log.Info("ShowType 8");
    }

    /// <param name="callback">Follows the coins' flight.</param>
    /// <param name="delay">The dialog hides itself after three seconds.</param>
    public void ShowType10(int coin, int visitorCount, Action? action1, Action? callback, bool delay)
    {
        var dialog = GetDialog<DialogType10>(ViewType.Type10);
        dialog.SetCoin(coin);
        dialog.SetVisitorCount(visitorCount);
        dialog.collect.Interactable = true;
        dialog.OnGetButton = () =>
        {
            dialog.emitter.onCompleted = callback;
            dialog.emitter.Create(GoodsConverter.GOLD, coin);
            action1?.Invoke();
            dialog.collect.Interactable = false;
        };
        Show();
        if (delay)
            dialog.After(CollectSeconds, Hide);
    }

    /// <summary>A notice that cannot be dismissed.</summary>
    public void ShowType11(string content) => Open<DialogType1>(ViewType.Type11, content, null);

    public void ShowType12(int[] goodsId, int[] counts, Action? callback)
    {
        var dialog = GetDialog<DialogType12>(ViewType.Type12);
        dialog.SetGoods(goodsId, counts);
        (dialog.OnYes, dialog.OnNo) = (callback, Hide);
        Show();
    }

    public void ShowType13(int goodsId, string content, Values? replaceArray, Action? onCallback)
    {
        var dialog = Open<DialogType13>(ViewType.Type13, content, replaceArray);
        dialog.SetGoodsId(goodsId);
        dialog.onClick = onCallback ?? Hide;
        CatchBackKey();
    }

    /// <param name="content1">The cost line.</param>
    /// <param name="content2">What is bought, shown as it stands.</param>
    public void ShowType15(int id, string content1, string content2, Action? action1, Action? action2)
    {
        var title = BBCodeConverter.ReplaceTitle(id);
        var dialog = GetDialog<DialogType15>(ViewType.Type15);
        dialog.SetTitle(title);
        dialog.SetContent(content2);
        dialog.SetCost(content1);
        (dialog.OnButton1, dialog.OnButton2) = (ThenClose(action1), ThenClose(action2));
        Show();
        CatchBackKey();
    }

    public void ShowType16() => RepeatLoginAction?.Invoke(ViewType.Type16);

    /// <summary>Brings up the background and the canvas.</summary>
    public void Show()
    {
        bgView.Active = true;
        onShow?.Invoke();
    }

    /// <summary>
    /// Closes the dialog that was opened last, if it is still up and no other has opened since: for a question whose
    /// subject can end while the player thinks, such as the price of finishing what is about to finish anyway.
    /// </summary>
    public Action CloserOfLast()
    {
        var mark = opened;
        return () =>
        {
            if (opened == mark && bgView.Active)
                Hide();
        };
    }

    public void Hide()
    {
        foreach (var dialog in layouts)
            dialog?.Node.Active = false;
        bgView.Active = false;
        // Whoever closed them, the dialogs' back-key entry goes with them: one left behind would sit under the screens
        // opened later and refuse the next dialog's, so that the back key closed a screen under its open dialog.
        ReleaseBackKey();
        onHide?.Invoke();
    }

    /// <summary>A dialog is up.</summary>
    public bool IsShown => bgView.Active;

    /// <summary>
    /// The back key over the dialogs: it closes them when the newest took the key, and otherwise waits for one of their
    /// buttons. Either way nothing behind them closes while they are up.
    /// </summary>
    public void GoBack()
    {
        if (CustomEscapeManager.Existing?.Holds(Node) == true)
            Hide();
    }

    /// <summary>
    /// Activates a layout, in front of any that is already up. The shade moves in between, so that the dialog behind,
    /// title ribbon and all, lies under it and never reads as part of the new one.
    /// </summary>
    public T GetDialog<T>(ViewType layout) where T : DialogLayout
    {
        var index = (int)layout - 1;
        var dialog = (T)(layouts[index] ??= Make(index));

        dialog.Node.SiblingIndex = Node.Children.Count;
        bgView.SiblingIndex = Node.Children.Count - 2;
        dialog.Node.Active = true;
        return dialog;
    }

    DialogLayout Make(int index)
    {
        var layout = Build((ViewType)(index + 1));
        layout.Node.Named($"Type{index + 1}").Inactive().SetParent(Node);
        return layout;
    }

    static DialogLayout Build(ViewType layout) => layout switch
    {
        ViewType.Type1 => DialogType1.Build(),
        ViewType.Type2 => DialogType2.Build(),
        ViewType.Type3 => DialogType3.Build(),
        ViewType.Type4 => DialogType4.Build(),
        ViewType.Type5 => DialogType5.Build(),
        ViewType.Type6 => DialogType6.Build(),
        ViewType.Type7 or ViewType.Type14 => DialogType7.Build(),
        ViewType.Type8 => DialogType8.Build(),
        ViewType.Type9 => DialogType9.Build(),
        ViewType.Type10 => DialogType10.Build(),
        ViewType.Type11 => DialogType1.BuildNotice(),
        ViewType.Type12 => DialogType12.Build(),
        ViewType.Type13 => DialogType13.Build(),
        ViewType.Type15 => DialogType15.Build(),
        _ => DialogType16.Build(),
    };

    static DialogDef RowOf(int id) => FileManager.Instance.Get<DialogObject>().Get(id);

    static string? TextOf(int id) => FileManager.Instance.Get<TextObject>().GetById(RowOf(id).TextId)?.TxtContent;

    void Type7(int id, Values? replaceArray, string imagePath, ViewType layout, Action? action1, Action? action2)
    {
        if (OpenRow<DialogType7>(layout, id, replaceArray) is not { } dialog)
            return;
        dialog.picture.Sprite = IconRepository.Instance.GetSprite(imagePath);
        (dialog.OnButton, dialog.OnCancel) = (action1 + ReleaseBackKey, action2 + ReleaseBackKey);
        CatchBackKey();
    }

    T Open<T>(ViewType layout, string content, Values? replaceArray) where T : TextDialog
    {
        opened++;
        var dialog = GetDialog<T>(layout);
        dialog.SetContent(BBCodeConverter.ReplaceText(content, replaceArray).Replace(BBCodeConverter.SymbolTarget, ""));
        Show();
        return dialog;
    }

    /// <summary>Opens a layout with the text and the title of a row; none when the text is missing.</summary>
    T? OpenRow<T>(ViewType layout, int id, Values? replaceArray) where T : TextDialog
    {
        if (TextOf(id) is not { } text)
            return null;
        var title = BBCodeConverter.ReplaceTitle(id);
        var dialog = Open<T>(layout, text, replaceArray);
        dialog.SetTitle(title);
        return dialog;
    }

    Action ThenClose(Action? action) => action + Hide + ReleaseBackKey;

    /// <summary>
    /// The entry goes on top even when one was left from a dialog closed without the back key, so that the key closes
    /// this dialog before the screen that opened it.
    /// </summary>
    void CatchBackKey()
    {
        ReleaseBackKey();
        CustomEscapeManager.Existing?.Register(Node, Hide, purge: true);
    }

    void ReleaseBackKey() => CustomEscapeManager.Existing?.Unregister(Node);
}
