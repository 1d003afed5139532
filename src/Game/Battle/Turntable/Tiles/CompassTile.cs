/*
 * Holds what one tile shows and whether the head may use it. ChangeState sets the logical state at
 * once but may queue the dark animation for OnUpdate to play later. CompassGridHandler adds and
 * removes the attributes and asks CanPass and CanPick; the tile itself updates its attributes each
 * frame, which is how they start, run out and leave.
 */
using Game.Battle.Turntable.Tiles.Attributes.Basic;
using Game.Battle.Turntable.Tiles.Attributes.Impl;
using Game.UI.Clips;
using Game.UI.Display;

namespace Game.Battle.Turntable.Tiles;

/// <summary>One place of the ring: its jewel, its light and the monster's marks on it.</summary>
public sealed class CompassTile : Component
{
    public enum EState
    {
        Idle,
        On,
        Off,
        Fever,
        Hit,
    }

    const float AnimationSpeed = .5f;
    const int BlockMark = 0;

    public required CustomUIMovieClip mc;
    public required UIImageSwitch jewelImageSwitch;
    public required CompassTileStatusController statusController;
    public int position;

    readonly HashSet<AttributeBase> _attributes = [];
    readonly Queue<Action> _tasks = [];
    EState _currentState = EState.Idle;
    float _onToOffDurationSeconds;

    public int Id { get; set; }

    public int JewelId { get; set; }

    public int Position => position;

    public float DisappearSeconds { get; set; }

    public EState CurrentState => _currentState;

    /// <summary>A tile left by the head goes dark after a delay; every other change shows at once.</summary>
    public void ChangeState(EState state, bool loop)
    {
        if (state == EState.Off && _currentState == EState.On)
        {
            // The delay is copied now, so changing DisappearSeconds later does not affect a light
            // already fading. CurrentState reads Off while the tile still looks lit.
            _onToOffDurationSeconds = DisappearSeconds;
            _tasks.Enqueue(() => mc.SetAnimation($"{state}", loop, AnimationSpeed));
        }
        else
        {
            mc.SetAnimation($"{state}", loop, AnimationSpeed);
        }

        _currentState = state;
    }

    /// <summary>
    /// A skip mark stops passing and a seal stops picking; other marks, such as a jewel reset,
    /// matter only through Blocked.
    /// </summary>
    public bool CanPass() => !Blocked() && !_attributes.Any(attribute => attribute is SkipAttributesAttribute);

    public bool CanPick() => !Blocked() && !_attributes.Any(attribute => attribute is SealJewelAttribute);

    public void AddAttribute(AttributeBase attribute) => _attributes.Add(attribute);

    /// <summary>The blocked mark stays while any seal or skip still lives on the tile.</summary>
    public void RemoveAttribute(AttributeBase attribute)
    {
        _attributes.Remove(attribute);
        // The attribute is taken out first, so it does not count itself among the marks left.
        if (!_attributes.Any(IsBlocking))
            statusController.Hide(BlockMark);
    }

    public void UpdateDisplayByAttribute(AttributeBase attribute)
    {
        if (IsBlocking(attribute))
            statusController.Show(BlockMark);
    }

    public void ChangeJewelImage(int jewelId)
    {
        JewelId = jewelId;
        // Jewel ids count from 1 and the images from 0, so id 3 shows image 2.
        jewelImageSwitch.Show(jewelId - 1);
    }

    protected override void OnStart()
    {
        jewelImageSwitch.Show(JewelId - 1);
        mc.SetAnimation(nameof(EState.Off), false, AnimationSpeed);
    }

    protected override void OnUpdate()
    {
        if (_tasks.Count > 0)
        {
            // The countdown runs only while a change is queued, and at most one is played per
            // frame.
            _onToOffDurationSeconds -= Time.Delta;
            if (_onToOffDurationSeconds <= 0)
                _tasks.Dequeue()();
        }

        if (_attributes.Count == 0)
            return;
        // An attribute that ends removes itself from the set during Update, so the loop needs a
        // copy; looping over the set itself would throw.
        foreach (var attribute in _attributes.ToList())
            attribute.Update();
    }

    /// <summary>
    /// A hit tile is closed to passing and picking while it carries any attribute, whatever its
    /// kind; without one it stays open.
    /// </summary>
    bool Blocked() => _currentState == EState.Hit && _attributes.Count > 0;

    static bool IsBlocking(AttributeBase attribute) => attribute is SealJewelAttribute or SkipAttributesAttribute;
}
