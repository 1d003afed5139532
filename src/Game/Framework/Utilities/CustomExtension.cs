/*
 * Forwards registrations to the two managers and keeps no state of its own: singletons go to
 * SingletonManager, while handlers go to ExtensionManager, paired with the extension they serve,
 * for both registering and unregistering.
 */
using Game.Net.Dispatch;

namespace Game.Framework.Utilities;

/// <summary>Shortcuts for registering with the game's managers.</summary>
public static class CustomExtension
{
    public static void RegisterSingleton(ISingleton singleton) => SingletonManager.GetInstance().Register(singleton);

    public static void UnregisterSingleton(ISingleton singleton) => SingletonManager.GetInstance().Unregister(singleton);

    public static void RegisterHandler(IExtension extension, ExtensionManager.HandlerDelegate handler) =>
        ExtensionManager.Instance.Register(extension, handler);

    public static void UnRegisterHandler(IExtension extension, ExtensionManager.HandlerDelegate handler) =>
        ExtensionManager.Instance.UnRegister(extension, handler);
}
