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
        // Without a checkpoint to resume, the run record and the rest mean nothing; a new game would soon write over them.
        Data? kept = null;
        while (!NamesACheckpoint(Engine.Saves))
        {
            Engine.Log.Write("로딩 데이터 부족!!");
            Engine.Log.Write($"The saved checkpoint {Engine.Saves.Get(SaveKeys.Checkpoint) ?? "(none)"} is no checkpoint; the save is set aside.");
            kept ??= LoadLastingRecord();
            if (!Engine.Saves.Discard())
                break;
        }

        var runRecord = LoadRecord<VeskData>(SaveKeys.RunRecord, Serializer.Deserialize<VeskData>, HasValidQuests);
        veskData = runRecord ?? new();
        data = WithEveryEnding(LoadLastingRecord() ?? AsNewRun(kept) ?? new());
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

    /// <summary>Whether there is a checkpoint to resume, or no save at all. A run record with no checkpoint is as bad as a wrong one.</summary>
    static bool NamesACheckpoint(SaveStore saves) => saves.Get(SaveKeys.Checkpoint) switch
    {
        int number => TestCodeManager.Numbers.Contains(number),
        null => !saves.Has(SaveKeys.RunRecord),
        _ => false,
    };

    /// <summary>What outlasts a run, from a save that could not be resumed and had no good copy: a new run, as the chapter select gives.</summary>
    Data? AsNewRun(Data? record)
    {
        if (record is null)
            return null;
        (var held, data) = (data, record);
        data.DroneBook = 0;
        data.isShootPoolGuard = data.isDeadGateKeeper = data.isBindGateKeeper = false;
        PackFor(RunStart.Port);
        data = held;
        return record;
    }

    /// <summary>The lasting record field by field: a field that cannot be read keeps its fresh value, and the whole text is kept aside.</summary>
    Data? LoadLastingRecord()
    {
        var bad = new List<string>();
        try
        {
            if (Serializer.DeserializeFields<Data>(Engine.Saves.Get(SaveKeys.LastingRecord) as string, bad) is { } record)
            {
                if (bad is not [])
                {
                    KeepAside(SaveKeys.LastingRecord);
                    Engine.Log.Write($"Of the saved \"{SaveKeys.LastingRecord}\", {string.Join(", ", bad)} could not be read and start afresh.");
                }
                return record;
            }
        }
        catch (FormatException fault)
        {
            Engine.Log.Write(fault.Message);
        }
        SetAside(SaveKeys.LastingRecord);
        return null;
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
        if (KeepAside(key) is not { } aside)
            return;
        Engine.Saves.Delete(key);
        Engine.Log.Write($"The saved \"{key}\" cannot be read; it is kept as \"{aside}\".");
    }

    /// <summary>Copies a value to a key of its own, unless it is kept there already. The key, or null for no value.</summary>
    string? KeepAside(string key)
    {
        if (Engine.Saves.Get(key) is not { } value)
            return null;
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{key}.damaged-{number}")
            .First(name => !Engine.Saves.Has(name) || value.Equals(Engine.Saves.Get(name)));
        Engine.Saves.Set(aside, value);
        return aside;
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
