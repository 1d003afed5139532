using Engine.Binding;

namespace Game.Startup.Rating;

/// <summary>What the rating pop-up's two buttons do.</summary>
public sealed class RatingViewModel : ViewModel
{
    /// <summary>Unset in this build, which is in no store.</summary>
    public Action? onOpenUrl;

    /// <summary>Takes a count of stars.</summary>
    public Action<int>? onClose;
}
