using Engine.Binding;
using Game.Data.Skills;
using Game.User.Fish;

namespace Game.Fish.Residents;

/// <summary>
/// The panel from which a hero is chosen for a building or a train: the fish tapped last, its skill text, and the submit.
/// Each screen gives its own source of skill texts and decides for itself what the submitted fish does.
/// </summary>
public sealed class BuildingSettingViewModel : ViewModel
{
    public const string Slot = "FishBuildingEditSlot";

    const int Submitted = -1;

    readonly PlayerFishRecord _playerFishRecord;
    readonly IFishSkillDesc _fishSkillDesc;

    /// <summary>The record id of the fish picked last; 0 before any pick and -1 after a submission.</summary>
    int _currentSelectId;

    public BuildingSettingViewModel(PlayerFishRecord fishRecord, IFishSkillDesc fishSkillDesc)
    {
        (_playerFishRecord, _fishSkillDesc) = (fishRecord, fishSkillDesc);
        OnClose = OnCancel = Hide;
        OnOk = OnSend;
        OnPick = DoPick;
    }

    /// <summary>Only a change moves the panel, so until the first <see cref="Show"/> it stays where its screen put it.</summary>
    public Bindable<bool> Visible { get; } = new(false);

    public Bindable<string> Desc { get; } = new("", Notify.OnEveryWrite);

    /// <summary>The rank tab of the list.</summary>
    public Bindable<int> SelectTag { get; } = new(0, Notify.OnEveryWrite);

    /// <summary>A fish was picked: its record id.</summary>
    public Action<int>? OnPickDirty { get; set; }

    /// <summary>Takes the record id and the goods id of a tapped fish.</summary>
    public Action<int, int>? OnPick { get; set; }

    /// <summary>Takes the record id of the fish sent.</summary>
    public Action<int>? OnSubmit { get; set; }

    public Action<PlayerFishRecordDef>? OnUpdateSlot { get; set; }
    public Action? OnClose { get; set; }
    public Action? OnCancel { get; set; }
    public Action? OnOk { get; set; }

    /// <summary>Starts the list in the view's own kind of assignment.</summary>
    public Action? DoStartAction { get; set; }

    public int CurrentSelectId => _currentSelectId;

    public void DoStart() => DoStartAction?.Invoke();

    public void Show() => Visible.Value = true;

    public void Hide() => Visible.Value = false;

    /// <summary>Redraws one fish's slot, after it took up or left a job.</summary>
    public void UpdateSlot(PlayerFishRecordDef record) => OnUpdateSlot?.Invoke(record);

    public void SetSelect(int id) => SelectTag.Value = id;

    public void DoPick(int id, int goodsId)
    {
        var row = _playerFishRecord.GetDef(id);
        Desc.Value = _fishSkillDesc.GetDesc(goodsId, row.Star);
        _currentSelectId = row.Id;
        Log.Info($"Picked fish {id}");
        OnPickDirty?.Invoke(row.Id);
    }

    /// <summary>Sends the picked fish once; a second press sends nothing until another fish is picked.</summary>
    public void OnSend()
    {
        if (_currentSelectId < 1)
            return;
        OnSubmit?.Invoke(_currentSelectId);
        Log.Info("Send to server");
        _currentSelectId = Submitted;
    }
}
