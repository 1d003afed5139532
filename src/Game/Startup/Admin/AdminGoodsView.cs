using System.Globalization;
using Game.Data.Catalogue;

namespace Game.Startup.Admin;

/// <summary>Grants any amount of a goods, picked from a list that can be narrowed by the start of its id.</summary>
public sealed class AdminGoodsView : Component
{
    const int FirstCategory = 300;
    const int LastCategory = 998;
    const char Decorations = '8';

    public required Dropdown options;
    public required TextInput count;
    public required TextInput filter;
    public required Button btnSend;

    public int[] excludedCategories = [];

    /// <summary>Character codes, not the digits' values.</summary>
    public int[] excludedFirstDigits = [];

    /// <summary>The categories whose advanced fish are listed too.</summary>
    public int[] includedCategories = [];

    /// <summary>Goods whose description, in lower case, begins with one of these are left out.</summary>
    public string[] filterWords = [];

    List<GoodsDef> grantable = [];
    List<GoodsDef> listed = [];

    protected override void OnStart()
    {
        var table = FileManager.Instance.Get<GoodsDefObject>();
        grantable =
        [
            .. Enumerable.Range(FirstCategory, LastCategory - FirstCategory + 1)
                .Where(category => IsOffered(category) && table.ContainsCategoryId(category))
                .SelectMany(table.GetGoodsByCategoryId).Where(IsOffered),
        ];
        List("");
        count.Text = "0";
        filter.Changed += List;
        btnSend.Clicked += Grant;
    }

    bool IsOffered(int category)
    {
        var first = $"{category}"[0];
        return first != Decorations && !excludedFirstDigits.Contains(first) && !excludedCategories.Contains(category);
    }

    bool IsOffered(GoodsDef goods) =>
        (!GoodsConverter.IsAdvance(goods.GoodsId)
            || includedCategories.Contains(GoodsConverter.ConvertToCategoryId(goods.GoodsId)))
        && !filterWords.Any(word => goods.GoodsDesc.ToLowerInvariant().StartsWith(word, StringComparison.Ordinal));

    void List(string idStart)
    {
        listed = grantable.FindAll(goods => $"{goods.GoodsId}".StartsWith(idStart, StringComparison.Ordinal));
        options.Options = listed.ConvertAll(goods => $"{goods.StrName}({goods.GoodsId})");
        options.Value = 0;
        options.Interactable = listed.Count > 0;
    }

    void Grant()
    {
        if (listed.Count == 0 || !int.TryParse(count.Text, CultureInfo.InvariantCulture, out var amount) || amount <= 0)
            return;
        var goodsId = listed[options.Value].GoodsId;
        AdminView.Confirm(() => AdminSender.SendUpdateGoods(goodsId, amount));
    }
}
