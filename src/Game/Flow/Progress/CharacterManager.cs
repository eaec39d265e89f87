using Tarnhold.App.Levels;
using Tarnhold.Game.Battle.Characters;
using Tarnhold.Game.Merge.Items;
using Tarnhold.Game.Merge.Items.Inventories;
using Tarnhold.Persistence.Saving;

namespace Tarnhold.Game.Flow.Progress;

/// <summary>Owns the saved record of the playable characters: who is selected, who has joined, what each has.</summary>
public sealed class CharacterManager : Component, ISaveable
{
    public const string SaveKey = "CHARACTERS_DATA";

    private readonly List<CharacterHandler> _characters = [];

    private Data _data = new();

    public event Action<CharacterType>? SelectedCharacterChanged;

    public event Action<CharacterType>? CharacterOpened;

    public CharacterType SelectedCharacter
    {
        get => _data.SelectedCharacter;
        set
        {
            _data.SelectedCharacter = value;
            SelectedCharacterChanged?.Invoke(value);
        }
    }

    private List<CharacterData> Records => _data.CharacterDatas ??= [];

    public void Init()
    {
        SaveManager.Register(this);
        RestoreState(null);
    }

    /// <summary>The character's record, new if need be. From now on the character is asked at every save.</summary>
    public CharacterData GetCharacterData(CharacterHandler handler)
    {
        if (!_characters.Contains(handler))
            _characters.Add(handler);

        var record = Records.Find(data => data.CharacterType == handler.CharacterType);
        if (record is null)
            Records.Add(record = new CharacterData { CharacterType = handler.CharacterType });
        return record;
    }

    public void OpenCharacter(CharacterType type)
    {
        Records.First(data => data.CharacterType == type).IsOpened = true;
        CharacterOpened?.Invoke(type);
    }

    public object? CaptureState()
    {
        foreach (var character in _characters)
            character.UpdateCharacterData();
        SaveManager.Save(SaveKey, _data);
        return null;
    }

    public void RestoreState(object? state)
    {
        _data = SaveManager.Load(SaveKey, new Data());
        if (_data.CharacterDatas is null)
            _data = new Data { SelectedCharacter = CharacterType.Warrior, CharacterDatas = [] };

        // A damaged record may name characters that the game does not have.
        _data.CharacterDatas.RemoveAll(data => data is null || !Enum.IsDefined(data.CharacterType));
        if (!Enum.IsDefined(_data.SelectedCharacter))
            _data.SelectedCharacter = CharacterType.Warrior;
        foreach (var record in _data.CharacterDatas)
            record.SavedItems = [.. WearableItems(record.SavedItems ?? [])];
    }

    /// <summary>What a character wore, less what an update has taken away, each at a level that the game has.</summary>
    private IEnumerable<Item> WearableItems(Item[] saved)
    {
        foreach (var item in saved.Where(item => item is not null && item.Type != ItemType.None))
        {
            item.Level = ItemManagementConfig.Instance.RestoredLevel(item.Type, item.Level, this);
            if (item.Level > 0)
                yield return item;
        }
    }

    protected override void WhenDestroyed() => SaveManager.UnRegister(this);

    /// <summary>The record as it is stored.</summary>
    public sealed class Data
    {
        public CharacterType SelectedCharacter;
        public List<CharacterData>? CharacterDatas;
    }
}
