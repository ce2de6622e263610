/*
 * Plays the start-over question on a real SQLite save that lies in the same folder as the
 * settings. Home seeds that store with progress and switches, and each test then answers yes or no
 * through the settings screen. What follows is checked in the running game, in the store it goes
 * on using, and in the files of the folder, where a copy set aside is found by its name.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>Starting over from the settings: the question says what is lost, the progress goes, the old save stays aside.</summary>
public sealed class StartOverRoadTests : IDisposable
{
    readonly SettingsFolder folder = new();
    readonly string savePath;
    readonly SqlitePrefsStore store;

    public StartOverRoadTests()
    {
        savePath = Path.Combine(folder.Path, "progress.db");
        Log.ToConsole = false;
        store = SqlitePrefsStore.Open(savePath);
    }

    public void Dispose()
    {
        // The database has to be closed before its folder is deleted, as an open file can block
        // the deletion on some systems.
        store.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The values are chosen to be told apart from a new game's: level 12 and 4321 coins. Music is
    /// off so that a switch put back to on would be noticed.
    /// </summary>
    HouseGame Home() => new(s =>
    {
        s.SetInt(PrefKeys.Level, 12);
        s.SetInt(PrefKeys.ULockLevel, 12);
        s.SetInt(PrefKeys.Coins, 4321);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.Main, 1);
        s.SetInt(PrefKeys.Neww, 1);
        s.SetInt(PrefKeys.Music, 0);
        s.SetInt(PrefKeys.Sound, 1);
        folder.Start();
    }, over: store);

    [Fact]
    public void Confirmed_it_clears_the_progress_keeps_the_old_save_aside_and_opens_the_first_day()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SettingsPanel.StartOver));
        var notice = house.Game.Component<UIText>("StartOverNotice").Text;
        // The notice must name each thing that is lost and also say that the old save is kept.
        foreach (var lost in new[] { "levels", "coins", "stars", "furniture", "outfits", "restaurant", "kept aside" })
            Assert.Contains(lost, notice);

        house.Press(nameof(SettingsPanel.StartOverYes));
        house.Reloaded();

        Assert.Equal(SceneNames.GamePlay, house.Game.SceneName);
        // Levels count from zero, so 0 is the first day.
        Assert.Equal(0, house.Level);
        Assert.False(store.HasKey(PrefKeys.ULockLevel));
        // A new game begins with 1000 coins, so neither the old 4321 nor an empty purse is right
        // here.
        Assert.Equal(1000, house.Coins);
        Assert.True(house.Active("TextPanel"));
        // The music switch is a setting, not progress.
        Assert.Equal(0, store.GetInt(PrefKeys.Music));

        // The name goes on after the fixed part, hence the pattern. Exactly one such file may
        // exist after one start over.
        var kept = Assert.Single(Directory.GetFiles(folder.Path, "progress.db.before-start-over-*"));
        // Opening the file as a store proves that it is a working save with the old values, not
        // just a file with the right name.
        using var old = SqlitePrefsStore.Open(kept);
        Assert.Equal(12, old.GetInt(PrefKeys.Level));
        Assert.Equal(4321, old.GetInt(PrefKeys.Coins));
    }

    [Fact]
    public void Its_way_back_keeps_everything()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SettingsPanel.StartOver));
        house.Press(nameof(SettingsPanel.StartOverNo));

        // No leads back to the settings card, and the empty search below shows that no copy is
        // made before the player confirms.
        Assert.True(house.Active("SettingsCard"));
        Assert.Equal(12, house.Level);
        Assert.Equal(4321, house.Coins);
        Assert.Empty(Directory.GetFiles(folder.Path, "progress.db.before-start-over-*"));
    }

    [Fact]
    public void The_progress_written_after_a_start_over_reaches_the_new_save()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SettingsPanel.StartOver));
        house.Press(nameof(SettingsPanel.StartOverYes));
        house.Reloaded();
        // Uses the store object that was opened before the start over. It has to write to the new
        // save by now and not to the one set aside.
        store.SetInt(PrefKeys.Coins, 77);
        // Closing and opening again reads the value from disk. The clean-up disposes the store
        // once more, so a second Dispose has to do no harm.
        store.Dispose();

        using var reopened = SqlitePrefsStore.Open(savePath);
        Assert.Equal(77, reopened.GetInt(PrefKeys.Coins));
        Assert.False(reopened.HasKey(PrefKeys.ULockLevel));
    }
}
