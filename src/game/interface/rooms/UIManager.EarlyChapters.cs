/*
 * Sets up the checkpoints below 700 in two halves: StageEarlyChapters runs behind the fade,
 * BeginEarlyChapters once the screen is clear. Both choose by Game.GameIndex, sometimes narrowed
 * by the room, and a checkpoint that matches no case gets nothing in that half. Staging follows
 * the general clean-up and the placing of the player, so it can override the defaults set there.
 */
using static Vesk.Game.GameManager.RoomPosition;

namespace Vesk.Game;

// The prologue and chapters 1 to 4, by checkpoint: what is set up behind the fade, and what begins after it.
public sealed partial class UIManager
{
    /// <summary>The lamp-town manager is waiting in the factory's hall to make his offer.</summary>
    bool ChoiceIsDue => Here == factory && Quests.FactorySelectMemeber == QuestState.Unassigned && Data.PillRecipe != 0;

    /// <summary>
    /// Music, caption and light have already been chosen from the room the caller set. A room
    /// assigned in here therefore steers just what reads Here later, such as EntryFacing,
    /// HoldForGreeting and the half that runs after the fade.
    /// </summary>
    void StageEarlyChapters()
    {
        // The fan forgets that it was running whenever its chapter is switched off.
        if (Here == seawork && Game.GameIndex >= 9)
            Game.SetSeaworkAnim(true, false);

        switch (Game.GameIndex)
        {
            case 0 or 1:
                // Checkpoint 1 stays under water, without rain, if the player is already there.
                // Otherwise 0 leads to port and 1 to ship, both in the rain.
                var isDiving = Game.GameIndex == 1 && Here == RoomPosition.underWater;
                Enter(isDiving ? Here : Game.GameIndex == 0 ? port : ship);
                // ClearLeftovers has just shown the bar again, so it has to be hidden anew on each
                // rebuild.
                BottomRect.Hide();
                Effects.SetRain(!isDiving);
                break;
            case 2:
                Effects.wideScreenH.Enabled = false;
                Enter(room);
                break;
            case 3 or 4:
                Enter(room);
                break;
            case 5 or 9:
                // Checkpoint 9 shares the room but never this lock.
                if (Game.GameIndex == 5 && Dialogue.Store.GetInt("oldManIndex") == 4)
                    LockControls();
                Enter(seawork);
                break;
            case 10:
                // The margin is switched off at the start of each rebuild, so the vent must ask
                // for it again.
                Game.SetCameraYmargin(true);
                Player.SetCrawlIdle();
                VentCrawlGameUI.Show();
                Game.roomPosition = vent;
                break;
            case 11 or 12:
                Game.roomPosition = wareHouse;
                Game.warehouseManager.Show();
                break;
            case 17:
                LockControls();
                DrinkMan.Show();
                break;
            case 20:
                SteelDoorkeeper.Get<SteelDoorKeeper>().SetPopPos();
                break;
            case 25:
                // ClearLeftovers hides these on each rebuild, so they are seen at this checkpoint
                // only if shown here.
                Checkpoints.Part3InitObjects.ForEach(extra => extra.Show());
                break;
            case 38 when Here == machineroom && Game.FactoryManagerEvent_1.IsOn:
                Game.FactoryManagerEvent_1.Get<FactoryManagerEvent_1>().EventStart();
                break;
            case 42:
                Game.SetCamearTarget(Game.Player);
                Game.FactorySickPerson.Get<Factorysickperson>().SickEventEnd();
                LockControls();
                break;
            // The same test decides after the fade whether the selection talk starts.
            case 402 when ChoiceIsDue:
                Game.PharmercyDoor.Enabled = false;
                break;
            case 504:
                BottomRect.Hide();
                break;
        }

        void Enter(RoomPosition place)
        {
            Game.roomPosition = place;
            FaceRight(Game.Player);
        }
    }

    void BeginEarlyChapters()
    {
        switch (Game.GameIndex)
        {
            case 0:
                DragTutorial.Show();
                break;
            case 2:
                Status = GameStatus.DO_SOMETHING;
                Player.SetForceIdle();
                Part1Effect.Show();
                Game.StartPart1();
                break;
            case 5:
                Game.SetSeaWorkRoutine();
                break;
            case 11:
                Game.warehouseManager.Get<WarehouseManger>().MoveStart();
                break;
            case 17:
                DrinkMan.Get<DrinkManController>().StartDrinkmanEvent();
                break;
            case 25:
                Dialogue.Start("SkyTownInit");
                break;
            // At checkpoint 38 the room decides who speaks. In machineroom the quest talk also
            // needs FactoryQuestManager to be on, and in other rooms nothing starts.
            case 38 when Here == factorymanagerroom:
                Game.FactoryManager.StartOwnConversation();
                break;
            case 38 when Here == machineroom && Game.FactoryManager.Get<FactoryManagerController>().FactoryQuestManager.IsOn:
                Game.FactoryQuest.StartOwnConversation();
                break;
            case 41:
                Game.FactorySickPerson.Get<Factorysickperson>().StartSickEvent();
                break;
            case 42:
                SummonAfterTheCollapse();
                break;
            case 402 when ChoiceIsDue:
                Game.StartSelectConverstaion();
                break;
        }
    }

    void SummonAfterTheCollapse()
    {
        if (Here == machineroom)
        {
            Game.FactoryManagerEvent_2.Show();
            Game.FactoryManagerEvent_2.Get<FactoryManagerEvent_2>().EventStart();
        }
        else if (Here == factorymanagerroom)
        {
            Dialogue.Start("FactoryManager3", Game.FactoryManagerEvent_2);
        }
    }
}
