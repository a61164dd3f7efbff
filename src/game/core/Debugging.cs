namespace Vesk.Game;

// Nothing in the shipped scene calls these; bind one to a button while working on the game.
public sealed partial class GameManager
{
    public void Test() => Engine.Log.Write($"{Dialogue.Store.GetInt("ClickCount")}");

    public void Quest_1Complete() => Engine.Log.Write("퀘슽 성공");

    public void TestQuestComplete() => Effects.SetCompleteGameUI(ObjectName.watering);

    public void saveData_Button() => SaveData();

    public void SyncDialogueData() => Checkpoints.CheckDialogueData();

    public void NewData() => data = WithEveryEnding(new());

    /// <summary>Sends nothing: the game has no mail to send.</summary>
    public void SendMail() { }

    /// <summary>Switches conversations between English and the chosen language.</summary>
    public void ChangeEnglish()
    {
        isChangeLang = !isChangeLang;
        Engine.Language.Current = isChangeLang ? Language.English : (Language)data.language;
    }
}

public sealed partial class TestCodeManager
{
    public void PauseTest() => Effects.LightEffect();

    public void TestEnding() => UI.TestEnding();

    public void ResetQuest(bool bInit)
    {
        Store.Reset();
        Game.ResetQuestData();
    }

    public void LoadNewScene(bool bInit) => Engine.RequestScene(VeskGame.MainScene);
}
