namespace Vesk.Game;

public sealed partial class GameManager
{
    const int EndingCount = (int)EndingType.non;

    /// <summary>Stores everything: both records, the room, the checkpoint and the music switch.</summary>
    public void SaveData()
    {
        SaveVeskData();
        Engine.Saves.Set(SaveKeys.Room, (int)roomPosition);
        Engine.Saves.Set(SaveKeys.Checkpoint, GameIndex);
        Engine.Saves.Set(SaveKeys.Music, data.BGM);
    }

    /// <summary>Stores both records.</summary>
    public void SaveVeskData()
    {
        Engine.Saves.Set(SaveKeys.RunRecord, Serializer.ObjectToStringSerialize(veskData));
        SaveNormalData();
    }

    /// <summary>Stores the lasting record.</summary>
    public void SaveNormalData() => Engine.Saves.Set(SaveKeys.LastingRecord, Serializer.ObjectToStringSerialize(data));

    public void SavePartPos() => Engine.Saves.Set(SaveKeys.Part, PartType);

    public void ResetQuestData()
    {
        veskData = new();
        SaveVeskData();
        Checkpoints.CheckDialogueData();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            SaveVeskData();
    }

    /// <summary>Reads each key by itself, so that a bad one costs nothing else. False when there was no run record to be had.</summary>
    bool Load()
    {
        var runRecord = LoadRecord<VeskData>(SaveKeys.RunRecord, Serializer.Deserialize<VeskData>, HasValidQuests);
        veskData = runRecord ?? new();
        data = WithEveryEnding(LoadRecord<Data>(SaveKeys.LastingRecord, Serializer.DeserializeData<Data>) ?? new());
        isReview = LoadValue<bool>(SaveKeys.Review) ?? false;
        if (LoadValue<bool>(SaveKeys.Light) is { } light)
            TurnLight(isLight = light);
        GameIndex = LoadValue<int>(SaveKeys.Checkpoint) ?? 0;
        Player.Show();
        if (LoadValue<int>(SaveKeys.Room) is { } room && Enum.IsDefined((RoomPosition)room))
        {
            roomPosition = (RoomPosition)room;
            UI.SetPositionText(roomPosition);
        }
        return runRecord is not null;
    }

    T? LoadRecord<T>(string key, Func<string?, T?> decode, Func<T, bool>? isSound = null) where T : class
    {
        try
        {
            if (decode(Engine.Saves.Get(key) as string) is { } record && isSound?.Invoke(record) != false)
                return record;
        }
        catch (FormatException fault)
        {
            Engine.Log.Write(fault.Message);
        }
        SetAside(key);
        return null;
    }

    T? LoadValue<T>(string key) where T : struct
    {
        if (Engine.Saves.Get(key) is T value)
            return value;
        SetAside(key);
        return null;
    }

    /// <summary>Moves an unreadable value to a key of its own, where the next save will not write over it.</summary>
    void SetAside(string key)
    {
        if (Engine.Saves.Get(key) is not { } value)
            return;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}.damaged-{number}").First(name => !Engine.Saves.Has(name));
        Engine.Saves.Set(aside, value);
        Engine.Saves.Delete(key);
        Engine.Log.Write($"The saved \"{key}\" cannot be read; it is kept as \"{aside}\".");
    }

    static bool HasValidQuests(VeskData record) =>
        typeof(VeskData).GetFields().Select(field => field.GetValue(record)).OfType<string>().All(QuestState.IsValid);

    static Data WithEveryEnding(Data record)
    {
        while (record.EndingList.Count < EndingCount)
            record.EndingList.Add(0);
        return record;
    }
}
