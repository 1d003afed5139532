namespace Game.Events.Adverts;

/// <summary>The way into the offer of a reward for an advert or a voucher.</summary>
public static class AdvertisingMain
{
    /// <summary>The kinds of reward, by the numbers that the server knows them by.</summary>
    public enum EType
    {
        Visitor = 1,
        ExhibitionRotated,
        HeroRemove,
        AdStore,
        FishSpawner,
        Airdrop,
        WorldTour,
    }

    /// <summary>A build without the advert scene makes no offers.</summary>
    public static bool IsAvailable => Scenes.Exists(nameof(EScene.AdvertisingScene));

    public static void DispatchEvent(object target, EType type, int textId, int value, ELocal local, List<string> replaceNames) =>
        LoadingSceneManager.Instance.ChangeScene(
            EScene.AdvertisingScene,
            SceneMode.Additive,
            () => new AdvertisingEvent(target)
            {
                TextId = textId,
                ReplaceNames = replaceNames,
                Kind = type,
                Value = value,
                Local = local,
            });
}
