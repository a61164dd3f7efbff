namespace Vesk.Platform;

/// <summary>The variables and quest states that conversations read and write. Using a name no script declares is an error.</summary>
public sealed class DialogueStore
{
    readonly Dictionary<string, object> authored = [];
    readonly Dictionary<string, object> values = [];

    /// <summary>Every entry: an int or a bool for a variable, a <see cref="QuestState"/> for a quest.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    public int GetInt(string variable) => Get<int>(variable);

    public bool GetBool(string variable) => Get<bool>(variable);

    public string GetQuest(string quest) => Get<string>(quest);

    public void Set(string variable, int value) => Put(variable, value);

    public void Set(string variable, bool value) => Put(variable, value);

    public void SetQuest(string quest, string state) =>
        Put(quest, QuestState.IsValid(state) ? state : throw new ArgumentException($"\"{state}\" is not a quest state.", nameof(state)));

    /// <summary>Puts every variable and quest back to its authored value. A running conversation goes on.</summary>
    public void Reset()
    {
        foreach (var (name, value) in authored)
            values[name] = value;
    }

    internal bool Declare(string name, object value) => authored.TryAdd(name, value) && values.TryAdd(name, value);

    internal void Put(string name, object value)
    {
        if (Find(name).GetType() != value.GetType())
            throw WrongKind(name);
        values[name] = value;
    }

    T Get<T>(string name) => Find(name) is T value ? value : throw WrongKind(name);

    object Find(string name) =>
        values.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"No script declares a variable or quest \"{name}\".");

    InvalidCastException WrongKind(string name) => new($"\"{name}\" is declared as another kind of value: {authored[name]}.");
}
