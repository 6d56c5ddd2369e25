/*
 * Checks how DataManager keeps two files: game.dat for the game in progress and persistent.dat for
 * what the player owns. SaveWorld supplies the folder, the scenes and the log, and can make reads,
 * writes or moves fail. OpenMenu loads the files, EnterGameFromMenu goes on to the game scene
 * where the managers receive the values, and SaveProgress gathers them again. The damage tests
 * share one rule: an unreadable file is kept, under a name ending in .damaged or in its place, and
 * not overwritten.
 */
using Tilda.Game.Save;
using Tilda.Platform.Logging;
using GameData = DataManager.GameData;
using PersistentData = DataManager.PersistentData;

namespace Tilda.Game.Tests.Save;

public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// Logged once for each failed attempt to read game.dat, so counting this message counts the
    /// attempts.
    /// </summary>
    private const string Failed = "Failed to load progression.";
    private readonly SaveWorld save = new();

    public void Dispose() => save.Dispose();

    /// <summary>
    /// The values differ from those of a new game, so a field that was not restored shows up. The
    /// charge of 37.9 has a fraction on purpose for the rounding check, and night 9 falls in the
    /// diary's second phase. Each call builds a new record, so a test can compare against a fresh
    /// one.
    /// </summary>
    private static GameData SavedGame() => new()
    {
        night = 9,
        remainingEntries = ["丁"],
        remainingIntros = ["六", "七"],
        dialogueKeys = [3, 11],
        courage = 42.5f,
        money = 23,
        batteryLife = 37.9f,
        chocolateAmount = 2,
        batteryAmount = 4,
        sanity = 30,
        social = 61,
        care = 44,
        action = 70,
        currentNode = 512,
        currentGameState = (int)Gamestate.Shop,
        currentDiaryEntry = "image:2",
    };

    [Fact]
    public void First_run_in_the_menu_creates_the_player_file_and_no_progress()
    {
        save.OpenMenu();
        // Five more frames give a late write or a retry the chance to show itself before the files
        // and the log are checked.
        save.Host.Step(5);

        var persistent = save.Read<PersistentData>("persistent.dat");
        Assert.Equal([], persistent.comics);
        Assert.Equal([], persistent.plushies);
        Assert.Equal([], persistent.selectedPlushies);
        Assert.Equal((1, 5, true, false), (persistent.tickets, persistent.ownedTickets, persistent.haptic, persistent.tutorialPlayed));
        Assert.Equal(["No persistent data found.", "Persistent data saved."], save.Log.Messages(LogLevel.Info));
        Assert.False(save.Exists("game.dat"));
        Assert.Null(save.Data.currentData);
    }

    [Fact]
    public void The_menu_reads_a_saved_game_into_memory_without_writing_it()
    {
        save.Write("game.dat", SavedGame());
        byte[] before = save.Bytes("game.dat");
        save.OpenMenu();
        save.Host.Step();

        // Both records are serialised and their bytes compared, which covers the written fields at
        // once without an equality method on GameData.
        Assert.Equal(NrbfWriter.Write(SavedGame()), NrbfWriter.Write(save.Data.currentData!));
        Assert.Equal(Gamestate.Shop, save.Data.GetLastState());
        // The order is sanity, social, care, action.
        Assert.Equal([30, 61, 44, 70], save.Data.GetSavedStats());
        Assert.Equal(1, save.Log.Count("Progression loaded."));
        Assert.Equal(before, save.Bytes("game.dat"));
    }

    [Fact]
    public void Entering_the_game_with_no_save_writes_a_new_game_at_once()
    {
        save.EnterGameFromMenu();

        var written = save.Read<GameData>("game.dat");
        // The file and the record in memory must match, so the new game was written as it stands
        // and not changed afterwards.
        Assert.Equal(NrbfWriter.Write(save.Data.currentData!), NrbfWriter.Write(written));
        Assert.Equal((1, 100f, 0, 100f, 1, 3, 50, 100, 0), (written.night, written.courage, written.money, written.batteryLife,
            written.chocolateAmount, written.batteryAmount, written.sanity, written.currentNode, written.currentGameState));
        Assert.Equal(save.Diary.GetRemainingIntros(), written.remainingIntros);
        Assert.Equal(1, save.Log.Count("No save file found."));
        Assert.Equal(1, save.Log.Count("Progression saved. Current node: 100"));
    }

    [Fact]
    public void A_saved_game_is_handed_back_to_the_managers_when_the_game_scene_is_created()
    {
        save.Write("game.dat", SavedGame());
        save.EnterGameFromMenu();

        Assert.Equal(9, save.Game.Night);
        Assert.Equal(Gamestate.Shop, save.Game.CurrentGameState);
        Assert.Equal(42.5f, save.Player.Courage);
        Assert.Equal(23, save.Player.Money);
        Assert.Equal(37.9f, save.Flashlight.BatteryLife);
        // The flashlight gets the exact 37.9, while the record held by the manager has dropped the
        // fraction after the handover.
        Assert.Equal(37f, save.Data.currentData!.batteryLife);
        Assert.Equal((2, 4), (save.Inventory.ChocolateAmount, save.Inventory.BatteryAmount));
        Assert.Equal(512, save.Dialogue.currentNodeID);
        Assert.Equal([30, 61, 44, 70], save.Dialogue.GetStats());
        Assert.Equal([3, 11], save.Dialogue.DialogueKeys);
        // Night 9 is in the second phase: its lists are the saved ones, the first phase's are not.
        Assert.Equal(["六", "七"], save.Diary.mainPhases[1].intros);
        Assert.Equal(["丁"], save.Diary.mainPhases[1].entries);
        Assert.NotEqual(["六", "七"], save.Diary.mainPhases[0].intros);
    }

    [Fact]
    public void A_save_gathers_the_live_values_and_reads_back_the_same()
    {
        save.EnterGameFromMenu();
        save.Game.Night = 3;
        save.Player.Money = 17;
        save.Dialogue.AddKeyToList(5);
        save.Dialogue.currentNodeID = 140;
        save.Game.LoadGameState(Gamestate.Choice);

        save.Data.SaveProgress();

        var written = save.Read<GameData>("game.dat");
        // The record holds the dialogue manager's own list and not a copy, so a key added later is
        // in the record at once. Replacing the list on one side would break that link.
        Assert.Same(save.Dialogue.DialogueKeys, save.Data.currentData!.dialogueKeys);
        Assert.Equal(NrbfWriter.Write(save.Data.currentData), NrbfWriter.Write(written));
        Assert.Equal((3, 17, 140, (int)Gamestate.Choice), (written.night, written.money, written.currentNode, written.currentGameState));
        Assert.Equal([5], written.dialogueKeys);
        Assert.Equal(1, save.Log.Count("Progression saved. Current node: 140"));
    }

    [Fact]
    public void An_unreadable_save_fails_30_times_one_a_frame_then_is_moved_aside_for_a_new_game()
    {
        // The first 200 bytes are a valid beginning that stops short, as a write cut off halfway
        // would leave it.
        byte[] damaged = NrbfWriter.Write(SavedGame())[..200];
        File.WriteAllBytes(save.PathOf("game.dat"), damaged);
        save.OpenMenu();

        // Each step makes one attempt, so after frame 7 there are seven failures. The file is
        // still in place after the thirtieth, and the steps that follow move it aside.
        for (int frame = 1; frame <= 30; frame++)
        {
            save.Host.Step();
            Assert.Equal(frame, save.Log.Count(Failed));
        }
        Assert.True(save.Exists("game.dat"));
        save.Host.Step(5);

        Assert.Equal(30, save.Log.Count(Failed));
        Assert.Equal(0, save.Log.Count("Progression loaded."));
        Assert.Null(save.Data.currentData);
        Assert.Equal(damaged, save.Bytes("game.dat.damaged"));
        Assert.Contains(save.Errors, m => m.Contains("game.dat.damaged"));
        Assert.False(save.Exists("game.dat"));

        // With the damaged file out of the way, the game scene finds no save and starts at night
        // 1. Writing that game must leave the copy alone.
        save.OpenGame();

        Assert.Equal(1, save.Log.Count("No save file found."));
        Assert.Equal(1, save.Read<GameData>("game.dat").night);
        Assert.Equal(damaged, save.Bytes("game.dat.damaged"));
    }

    [Fact]
    public void A_game_scene_that_saves_while_an_unreadable_file_is_retried_keeps_that_file()
    {
        File.WriteAllBytes(save.PathOf("game.dat"), [1, 2, 3]);
        save.OpenGame();
        save.Host.Step(40);   // the game manager's first run sets night 1 up and saves it

        // The save ends the retries after a single failure. If they went on, the manager would
        // read the new file and log that progress was loaded.
        Assert.Equal(1, save.Log.Count(Failed));
        Assert.Equal([1, 2, 3], save.Bytes("game.dat.damaged"));
        var written = save.Read<GameData>("game.dat");
        Assert.Equal((1, (int)Gamestate.Game), (written.night, written.currentGameState));
        Assert.Equal(0, save.Log.Count("Progression loaded."));
    }

    [Fact]
    public void A_file_that_cannot_be_opened_counts_as_a_failed_attempt()
    {
        save.Write("game.dat", SavedGame());
        // The next two reads fail and the third works, so three frames are enough. The file itself
        // is sound, and a passing fault must not cost the player the game.
        save.Folder.FailingReads = 2;
        save.OpenMenu();
        save.Host.Step(3);

        Assert.Equal(2, save.Log.Count(Failed));
        Assert.Equal(1, save.Log.Count("Progression loaded."));
        Assert.Equal(9, save.Data.currentData!.night);
    }

    [Fact]
    public void A_write_error_is_logged_and_the_game_goes_on_with_the_record_it_holds()
    {
        save.EnterGameFromMenu();
        // The bytes are taken before the fault, to prove that a failed write leaves the old file
        // whole.
        byte[] before = save.Bytes("game.dat");
        save.Folder.WritesFail = true;
        save.Game.Night = 4;

        // Each round tries to write both files, so three failures of each stand against the single
        // error expected for each.
        for (int i = 0; i < 3; i++)
        {
            save.Data.SaveProgress();
            save.Data.ChangeHaptic();
            save.Host.Step(3);
        }

        Assert.Equal(4, save.Data.currentData!.night);
        Assert.Equal(before, save.Bytes("game.dat"));
        // Told once a file, not at every save.
        Assert.Single(save.Errors, m => m.Contains("game.dat") && m.Contains("No space left on device"));
        Assert.Single(save.Errors, m => m.Contains("persistent.dat") && m.Contains("No space left on device"));
        Assert.Equal(1, save.Log.Count("Progression saved. Current node: 100"));  // only the new game's, before the fault
        Assert.Equal(1, save.Log.Count("Persistent data saved."));                   // only the first run's

        // A successful save makes the next failure worth reporting again, which brings the errors
        // for game.dat to two.
        save.Folder.WritesFail = false;
        save.Data.SaveProgress();
        Assert.Equal(4, save.Read<GameData>("game.dat").night);
        // A disk that fails again later is told again.
        save.Folder.WritesFail = true;
        save.Data.SaveProgress();
        Assert.Equal(2, save.Errors.Count(m => m.Contains("game.dat")));
    }

    [Fact]
    public void A_data_folder_deleted_while_playing_gets_both_files_back_at_the_next_save()
    {
        save.EnterGameFromMenu();
        save.Data.OwnedPlushies.Add(3);
        save.Data.SavePersistent();
        Directory.Delete(save.Folder.Path, recursive: true);

        save.Game.Night = 5;
        // SaveProgress alone brings back both files. The player file is rebuilt from memory,
        // including the plushie added before the folder went.
        save.Data.SaveProgress();

        Assert.Equal(5, save.Read<GameData>("game.dat").night);
        Assert.Equal([3], save.Read<PersistentData>("persistent.dat").plushies);
        Assert.Empty(save.Errors);
    }

    [Fact]
    public void A_damaged_player_file_is_moved_aside_before_anything_writes_over_it()
    {
        byte[] damaged = [0, 1, 0, 0, 0, 255, 255];
        File.WriteAllBytes(save.PathOf("persistent.dat"), damaged);
        save.OpenMenu();

        // No step is needed here: the player file is moved aside during loading, without the
        // repeated attempts that game.dat gets.
        Assert.Equal(damaged, save.Bytes("persistent.dat.damaged"));
        Assert.Contains(save.Errors, m => m.Contains("persistent.dat.damaged"));
        Assert.False(save.Exists("persistent.dat"));

        // Until something is saved there is no player file. This first save starts from the
        // default record, where haptic is true, so the change writes false.
        save.Data.ChangeHaptic();

        Assert.False(save.Read<PersistentData>("persistent.dat").haptic);
        Assert.Equal(damaged, save.Bytes("persistent.dat.damaged"));
    }

    [Fact]
    public void A_damaged_player_file_that_cannot_be_moved_is_never_written_over()
    {
        byte[] damaged = [0, 1, 0, 0, 0, 255, 255];
        File.WriteAllBytes(save.PathOf("persistent.dat"), damaged);
        // When the damaged file cannot be moved, the manager has to give up saving the player's
        // record, because a write would destroy the one copy.
        save.Folder.MovesFail = true;
        save.OpenMenu();

        save.Data.ChangeHaptic();

        Assert.Equal(damaged, save.Bytes("persistent.dat"));
        Assert.Contains(save.Errors, m => m.Contains("could not be moved aside"));
        Assert.Contains(save.Errors, m => m.Contains("persistent.dat not written"));
        Assert.Equal(0, save.Log.Count("Persistent data saved."));
    }

    [Fact]
    public void The_player_file_is_taken_over_and_its_ticket_limit_applies_at_once()
    {
        save.Write("persistent.dat", new PersistentData
        {
            comics = [2, 5], plushies = [1], selectedPlushies = null, tickets = 3, ownedTickets = 14, haptic = false, tutorialPlayed = true,
        });
        save.OpenMenu();

        var data = save.Data;
        Assert.Equal([2, 5], data.OwnedComics);
        Assert.Equal([1], data.OwnedPlushies);
        // The file holds null for this list, and the manager turns it into an empty one, so
        // callers can use it without a check.
        Assert.Equal([], data.SelectedPlushies);
        // The limit of 14 is applied while loading, without another ticket having to be bought.
        Assert.Equal((3, false, true, true), (data.Tickets, data.HapticEnabled, data.TutorialPlayed, data.TicketsDisabled));
        Assert.Equal(1, save.Log.Count("Persistent data loaded."));
    }

    [Fact]
    public void Deleting_the_progress_ends_the_game_in_memory_and_only_when_there_is_a_file()
    {
        save.EnterGameFromMenu();
        save.Dialogue.currentNodeID = 333;
        // The file is removed behind the manager's back, so the first DeleteProgress finds nothing
        // and must leave the record and the dialogue node alone.
        File.Delete(save.PathOf("game.dat"));

        save.Data.DeleteProgress();
        Assert.NotNull(save.Data.currentData);
        Assert.Equal(333, save.Dialogue.currentNodeID);

        // Saving puts the file back. The second delete then clears the record and returns the
        // dialogue to node 100, but keeps the player file.
        save.Data.SaveProgress();
        save.Data.DeleteProgress();
        Assert.Null(save.Data.currentData);
        Assert.Equal(100, save.Dialogue.currentNodeID);
        Assert.False(save.Exists("game.dat"));
        Assert.True(save.Exists("persistent.dat"));
    }

    [Fact]
    public void Tickets_stop_at_fourteen_bought()
    {
        save.OpenMenu();
        var data = save.Data;
        // A first run starts with 5 bought, so eight more make 13, one below the limit. The ninth
        // makes 14, and the tickets held go from 1 to 10.
        for (int bought = 5; bought < 13; bought++)
        {
            data.AddTicket();
        }
        Assert.False(data.TicketsDisabled);

        data.AddTicket();

        Assert.True(data.TicketsDisabled);
        Assert.Equal(1 + 9, data.Tickets);
    }

    [Fact]
    public void Without_a_manager_the_accessor_logs_and_a_later_scene_keeps_the_first_one()
    {
        // Reading Instance is itself what logs the message, so it is read once, before any scene
        // has a manager.
        Assert.Null(DataManager.Instance);
        Assert.Equal(1, save.Log.Count("Missing DataManager from the scene"));

        save.OpenMenu();
        var first = save.Data;
        save.OpenGame();
        save.Host.Step();

        // The manager outlives the change of scene, and the search shows that the game scene did
        // not leave a second one beside it.
        Assert.Same(first, DataManager.Instance);
        Assert.Single(save.World.FindAll<DataManager>());
    }
}
