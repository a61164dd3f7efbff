namespace Vesk.Game;

/// <summary>The save store, for whatever in the scene keeps a key of its own.</summary>
public sealed class SaveManager : Component
{
    public static SaveManager Instance => Engine.Current.Scene.First<SaveManager>()!;

    /// <summary>Stores a bool, an int, a float or a string.</summary>
    public void SaveData(string title, object saveType) => Engine.Saves.Set(title, saveType);

    /// <summary>Null when nothing is stored under the key.</summary>
    public object? LoadData(string title) => Engine.Saves.Get(title);
}
