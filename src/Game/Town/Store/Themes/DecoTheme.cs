using static Game.Town.Store.BuildingStore;

namespace Game.Town.Store.Themes;

/// <summary>A collection of decorations, as the store presents it.</summary>
/// <param name="TabId">The tab id of its store rows.</param>
/// <param name="Showpieces">The decorations on its banner, from left to right.</param>
public sealed record DecoTheme(
    int TabId, string Name, EArea Area, TextId Title, TextId Blurb, Tone Tone, Color Ground, IReadOnlyList<int> Showpieces)
{
    public static IReadOnlyList<DecoTheme> All { get; } =
    [
        new(2, "Garden", EArea.Outside, new(2808), new(2812), Tone.Confirm, Theme.Grass,
            [801000009, 801000006, 801000007, 801000002]),
        new(3, "Beach", EArea.Outside, new(2809), new(2813), Tone.Gold, Theme.Sand,
            [802000001, 802000003, 802000005, 802000002]),
        new(4, "Harbour", EArea.Outside, new(2810), new(2814), Tone.Sea, Theme.Stone,
            [803000001, 803000004, 803000003, 803000007]),
        new(5, "Gallery", EArea.Inside, new(2811), new(2815), Tone.Violet, Theme.Inset,
            [804000004, 804000001, 804000005, 804000002]),
    ];
}
