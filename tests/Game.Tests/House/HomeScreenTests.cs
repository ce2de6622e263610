/*
 * Drives the home screen by clicking real buttons and sending Escape, then reads back panel
 * states, saved values and mute flags. Most cases start from `Home`, which seeds the store before
 * the scene loads, while the pause cases come in through a level and share
 * `HomeFromThePauseShowsTheHouse`. Actions that load the scene anew must be followed by
 * `Reloaded`, since the change shows up a frame or so later. `Gm` and `Ui` are looked up on each
 * use, so assertions after a reload read the new scene's objects.
 */
using Household.Engine;

namespace Household.Game.Tests;

/// <summary>The house's home screen: its settings, its levels screen and its way out of the game.</summary>
public sealed class HomeScreenTests
{
    /// <summary>
    /// `more` runs after the defaults, so a case can add keys or overwrite these ones before the
    /// scene loads.
    /// </summary>
    static HouseGame Home(Action<IPrefsStore>? more = null) => new(s =>
    {
        s.SetInt(PrefKeys.Level, 4);
        s.SetInt(PrefKeys.Start, 1);
        s.SetInt(PrefKeys.Main, 1);
        s.SetInt(PrefKeys.Neww, 1);
        more?.Invoke(s);
    });

    // Saved music, saved sound.
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(0, 0)]
    public void SavedSettingsHoldFromTheStartOfTheHouse(int music, int sound)
    {
        var house = Home(s =>
        {
            s.SetInt(PrefKeys.Music, music);
            s.SetInt(PrefKeys.Sound, sound);
        });

        // Music is muted per source, on both `thi` and `stop`, while sound pauses the global
        // listener. With saved music 0 and sound 1, both sources are mute, the listener runs and
        // the label reads "Music: off".
        Assert.Equal(music == 0, house.Gm.thi!.Mute);
        Assert.Equal(music == 0, house.Ui.stop!.Mute);
        Assert.Equal(sound == 0, AudioListener.Pause);
        house.Press(nameof(HouseSettings.Setting));
        Assert.Equal(music == 1 ? "Music: on" : "Music: off", house.Game.Component<SoundSwitches>("HouseSettings").musicLabel.Text);
    }

    [Fact]
    public void AFreshStorePlaysMusicAndSound()
    {
        // Neither key has been saved here, so a missing value has to count as on, unlike a saved
        // 0.
        var house = new HouseGame();
        Assert.False(house.Gm.thi!.Mute);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void MusicSwitchedOffOnTheCardStaysOffInTheNextLevel()
    {
        var house = Home();
        // `Home` saves no music value, so music starts on and a single press switches it off. The
        // restart then loads the scene again, which proves the choice was stored and not just held
        // by the old audio source.
        house.Press(nameof(HouseSettings.Setting));
        house.Press(nameof(SoundSwitches.Music));
        house.Press(nameof(HouseSettings.Back));
        house.Press(nameof(UIManage.LevelPanel));
        house.StartLevel();
        house.Ui.Restart();
        house.Reloaded();

        Assert.True(house.Gm.thi!.Mute);
        Assert.False(AudioListener.Pause);
    }

    [Fact]
    public void AnOpenTileOfTheLevelsScreenLeadsToThatLevelsMission()
    {
        var house = Home(s => s.SetInt(PrefKeys.ULockLevel, 6));
        house.Press(nameof(UIManage.LevelPanel1));
        // With 6 as the saved unlock value, tile 7 must offer no clickable button, while tile 2
        // lies well within the range.
        Assert.Null(house.Shown("LevelTile7"));

        house.Press("LevelTile2");
        house.Reloaded();

        Assert.Equal(2, house.Level);
        Assert.True(house.Ui.levelText[2].ActiveInHierarchy);
        Assert.False(house.Active("mainMenuPanel"));
        house.StartLevel();
        Assert.True(house.Gm.levels[2].ActiveSelf);
    }

    [Fact]
    public void EscapeOnTheHomeScreenAsksWhetherToQuit()
    {
        var house = Home();
        house.Game.Key(Key.Escape);
        Assert.True(house.Active("exitPanel"));
        // The second Escape closes the question without quitting; a quit is requested once
        // "exityes" is pressed.
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("exitPanel"));
        Assert.False(house.Game.Runtime.QuitRequested);

        house.Press(nameof(HouseExit.Exit));
        house.Press("exityes");
        Assert.True(house.Game.Runtime.QuitRequested);
    }

    [Fact]
    public void EscapeGoesBackFromTheHomeScreensCards()
    {
        var house = Home();
        house.Press(nameof(HouseSettings.Setting));
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("settingPanel"));
        Assert.False(house.Active("exitPanel"));

        house.Press(nameof(UIManage.LevelPanel1));
        house.Game.Key(Key.Escape);
        // Leaving the levels screen goes through a scene load, unlike closing the settings card
        // above, so the frames must run before the panels are checked.
        house.Reloaded();
        Assert.True(house.Active("mainMenuPanel"));
        Assert.False(house.Active("mainmennu"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    public void HomeFromALevelsPauseShowsTheHouseBehindTheMenu(int level)
    {
        var house = HouseGame.AtLevel(level);
        HomeFromThePauseShowsTheHouse(house);
    }

    // The first level won and left with Home rather than Next: the first run's arrangement stays,
    // and the second level, picked from the levels screen, must still be seen, as the house
    // behind the menu after it.
    [Fact]
    public void TheSecondLevelPickedAfterTheFirstWasLeftWithHomeIsSeenAndSoIsTheHouseAfterIt()
    {
        var house = new HouseGame();
        house.Seconds(1f);
        house.StartLevel();
        house.Win();
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        house.Press(nameof(UIManage.LevelPanel1));
        // Tiles count from 0, so "LevelTile1" is the second level.
        house.Press("LevelTile1");
        house.Reloaded();
        Assert.True(house.Active("TextPanel"));
        Assert.NotNull(Camera.Main);

        HomeFromThePauseShowsTheHouse(house);
    }

    /// <summary>Starts the level on the card, goes Home from its pause, and sees her in the house behind the menu.</summary>
    static void HomeFromThePauseShowsTheHouse(HouseGame house)
    {
        // The mission card must already be up, because `StartLevel` presses its OK button and
        // fails if that cannot be clicked.
        house.StartLevel();
        house.Press(nameof(UIManage.Paused));
        house.Press(nameof(UIManage.Home));
        house.Reloaded();
        Assert.True(house.Active("mainMenuPanel"));
        Assert.NotNull(Camera.Main);
        house.Play("home", ["expect-in-view tag:Player"]);
    }

    [Fact]
    public void EscapeClosesTheStarsShortNoteAloneAndTheNextAsksWhetherToQuit()
    {
        var house = Home(s =>
        {
            // One star is too few for this task, so the attempt ends in the note, which needs the
            // 2.3 seconds to appear, and the star count must still be 1 afterwards.
            s.SetInt(PrefKeys.Task, 2);
            s.SetInt(PrefKeys.Earning, 1);
        });
        house.Press(nameof(UIManage.TaskPanel));
        house.Press(nameof(UIManage.DoitAnimation));
        house.Seconds(2.3f);
        Assert.True(house.Active("enoughPanel"));

        house.Game.Key(Key.Escape);
        Assert.False(house.Active("enoughPanel"));
        Assert.False(house.Active("exitPanel"));
        Assert.Equal(1, house.Stars);

        house.Game.Key(Key.Escape);
        Assert.True(house.Active("exitPanel"));
    }

    [Fact]
    public void EscapeClosesTheWardrobeAloneAndTheNextAsksWhetherToQuit()
    {
        var house = Home();
        house.Press("store");
        // One Escape must close one layer: if the same key press also reached the menu beneath,
        // the exit question would open at once.
        house.Game.Key(Key.Escape);
        Assert.False(house.Active("storePanel"));
        Assert.False(house.Active("exitPanel"));
        Assert.True(house.Active("mainMenuPanel"));

        house.Game.Key(Key.Escape);
        Assert.True(house.Active("exitPanel"));
    }
}
